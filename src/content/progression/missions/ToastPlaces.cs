using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>
/// Where the mission toast comes to rest on each screen, so that it never hides a button, a balance, a counter or
/// another notice while it is read. It drops in from the top, under what a screen keeps there; in a race the top,
/// the edges and the sky ahead are full of counters and score notices, so there it rises into the water behind the
/// racer. A screen that opens under a toast takes it to its place there, with the screen's own change.
/// </summary>
public sealed class ToastPlaces : Component
{
    /// <summary>Under the currency bar, over a screen's title.</summary>
    private const float UnderTheBalances = 168;

    /// <summary>Under the home screen's header row.</summary>
    private const float UnderTheHeader = 336;

    /// <summary>Under the round's counters and cup.</summary>
    private const float UnderTheRoundCounters = 344;

    /// <summary>Out of sight beyond either edge.</summary>
    private const float Away = -MissionsInstaller.ToastHeight - 24;

    /// <summary>How far the dimming reaches beyond the toast.</summary>
    private const float ShadeReach = 96;

    public required RectNode Toast { get; init; }
    public required RectNode Shown { get; init; }
    public required RectNode Hidden { get; init; }

    /// <summary>Dims the edge that the toast comes from, a little beyond it.</summary>
    public required RectNode Shade { get; init; }

    /// <summary>From the top edge; or, in a race, from the bottom one.</summary>
    public static (bool FromBelow, float Inset) On(UIScreen? screen) =>
        screen switch
        {
            InGameScreen => (true, Margin),
            MainMenuScreen => (false, UnderTheHeader),
            EliminationRaceScreen => (false, UnderTheRoundCounters),
            _ => (false, UnderTheBalances),
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        Place(On(null));
    }

    protected override void OnFirstFrame() =>
        Listen(() => ref UIManager.Instance.OnScreenOpened, screen => Follow(On(screen)));

    private void Follow((bool FromBelow, float Inset) place)
    {
        // A toast at rest moves with its place; one on its way heads there by itself.
        var resting = Toast.ActiveSelf && MathF.Abs(Toast.Position.Y - Shown.Position.Y) < 1;
        Place(place);
        if (resting)
            Toast.Position = Toast.Position with { Y = Shown.Position.Y };
    }

    private void Place((bool FromBelow, float Inset) place)
    {
        var reach = place.Inset + MissionsInstaller.ToastHeight + ShadeReach;
        Shade.Size = Shade.Size with { Y = reach };
        if (place.FromBelow)
        {
            Shown.Bottom(place.Inset);
            Hidden.Bottom(Away);
            Shade.Bottom().Tilted(0);
        }
        else
        {
            Shown.Top(place.Inset);
            Hidden.Top(Away);
            Shade.Top().Tilted(180);
        }
    }
}
