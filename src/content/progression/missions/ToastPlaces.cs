using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>
/// Where the mission toast comes to rest, so that it never hides a button, a balance, a counter or another notice
/// while it is read, nor the panel of a popup or dialog that is open. It drops in from the top, under what a screen
/// keeps there; in a race the top, the edges and the sky ahead are full of counters and score notices, so there it
/// rises into the water behind the racer. Over a popup, whose dimmer covers the screen's own bars, it stands at the
/// top edge or else rises at the bottom one, wherever the panel leaves room; over a popup that fills the screen it
/// stands at the top edge all the same, as its layer is above every popup's. A toast at rest glides to its new place
/// when what is under it changes, and comes in again from the other edge when that is where it now belongs.
/// </summary>
public sealed partial class ToastPlaces : Component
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

    /// <summary>How long a glide to a new place takes to cover most of the way; it slows as it arrives.</summary>
    private const float GlideSeconds = 0.05f;

    private (bool FromBelow, float Inset) place;
    private bool isResting;
    private float restsAt;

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

    /// <summary>Gives the toast the place that the screen and the open panels leave it now.</summary>
    public void FindPlace()
    {
        if (Clear() is var clear && clear != place)
            Move(clear);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Place(On(null));
    }

    protected override void OnLateFrame()
    {
        if (!Toast.ActiveSelf)
        {
            isResting = false;
            return;
        }
        FindPlace();
        Glide();
    }

    private void Move((bool FromBelow, float Inset) to)
    {
        var turns = to.FromBelow != place.FromBelow;
        Place(to);
        if (!isResting || !turns)
            return;
        restsAt = Hidden.Position.Y;
        Toast.Position = Toast.Position with { Y = restsAt };
    }

    /// <summary>
    /// A toast at rest follows its place; one on its way, in or out, heads there by itself. It is at rest from when it
    /// reaches its place until something else moves it, which is its way out.
    /// </summary>
    private void Glide()
    {
        var (y, to) = (Toast.Position.Y, Shown.Position.Y);
        isResting = isResting ? MathF.Abs(y - restsAt) < 0.01f : MathF.Abs(y - to) < 1;
        if (!isResting)
            return;
        var share = 1 - MathF.Exp(-Time.UnscaledDelta / GlideSeconds);
        restsAt = MathF.Abs(to - y) < 0.5f ? to : y + (to - y) * share;
        Toast.Position = Toast.Position with { Y = restsAt };
    }

    private void Place((bool FromBelow, float Inset) at)
    {
        place = at;
        var reach = at.Inset + MissionsInstaller.ToastHeight + ShadeReach;
        Shade.Size = Shade.Size with { Y = MathF.Max(MathF.Min(reach, RoomFrom(at.FromBelow)), reach - ShadeReach) };
        if (at.FromBelow)
        {
            Shown.Bottom(at.Inset);
            Hidden.Bottom(Away);
            Shade.Bottom().Tilted(0);
        }
        else
        {
            Shown.Top(at.Inset);
            Hidden.Top(Away);
            Shade.Top().Tilted(180);
        }
    }
}
