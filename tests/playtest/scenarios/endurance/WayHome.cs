using System.Text.RegularExpressions;

namespace DariVor.Playtesting;

/// <summary>Gets from anywhere to the main menu as a stranger would: by trying what looks like a way out.</summary>
public static partial class WayHome
{
    /// <summary>Long enough to climb the whole tower of the leagues on the way.</summary>
    private const float LongestWay = 1200;
    private const float Pause = 0.4f;
    private const int LongestLook = 20;

    /// <summary>How many times a likely way out is tried for each try of any other control.</summary>
    private const int Preference = 6;

    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>The main menu's play button, if a finger could press it now.</summary>
    public static Node? PlayButton(Playtest game) =>
        UIManager.Instance.CurrentScreen is MainMenuScreen menu
            ? Reach.Named("PLAY", menu.Node).FirstOrDefault(game.CanTap)
            : null;

    /// <summary>Ends at a main menu that stays: nothing over it, no race behind it, and time running.</summary>
    public static void FindTheMenu(this Playtest game)
    {
        // Longer than the menu waits before it opens something of its own, such as an event's screen after 2 s.
        const int CalmLooks = 8;
        game.WaitUntilBooted();
        game.Web.IsOnline = true;
        var tries = new Dictionary<Selectable, int>();
        var deadline = Time.UnscaledNow + LongestWay;
        for (var calm = 0; calm < CalmLooks; game.Seconds(Pause))
        {
            if (Time.UnscaledNow > deadline)
                Assert.Fail($"There is no way to the menu from {Whereabouts(game)}");
            calm = IsHome(game) ? calm + 1 : 0;
            if (calm == 0)
                TrySomething(game, tries);
        }
    }

    private static bool IsHome(Playtest game) =>
        PlayButton(game) is not null
        && UIManager.Instance.CurrentPopup is null
        && !GameManager.GameStarted
        && Time.Scale == 1;

    private static void TrySomething(Playtest game, Dictionary<Selectable, int> tries)
    {
        int Cost(Selectable control) =>
            (tries.GetValueOrDefault(control) + 1) * (WayOut().IsMatch(control.Node.Name) ? 1 : Preference);

        if (game.Tappable().MinBy(Cost) is { } control)
        {
            tries[control] = tries.GetValueOrDefault(control) + 1;
            Log.Info($"{Monkey.Diary}tries {control.Node.Path}");
            game.Tap(control);
            // A way out may show itself only to somebody who waits.
            game.Seconds(Math.Min(tries[control] - 1, LongestLook));
        }
        else if (GameManager.GameStarted)
            game.Drag(Middle, Middle with { X = Screen.Width });
        else
            game.TapAt(Middle);
    }

    private static string Whereabouts(Playtest game) =>
        $"{UIManager.Instance.CurrentScreen} under {UIManager.Instance.CurrentPopup} at time scale {Time.Scale}. "
        + $"Within reach: {string.Join(", ", game.Tappable().Select(control => control.Node.Path))}";

    [GeneratedRegex("close|back|home|menu|thanks|continue|restart|claim|^ok$", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
