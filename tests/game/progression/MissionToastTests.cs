/*
 * Measures where the toast of a finished mission stands on the screen, and checks that it hides
 * nothing the player taps or reads and that its bar is full on landing. A test brings the game to
 * a screen, has the toast manager show a mission and lets the drop play out, since a rectangle
 * read too early is not the resting place. Needed then gathers the rectangles to keep clear, and
 * Covers compares each with the toast. Covers also serves the popup tests of this class.
 */
namespace DariVor.Tests;

public sealed partial class MissionToastTests
{
    public enum Where
    {
        Home,
        Race,
        RoundResult,
    }

    [Theory]
    [InlineData(Where.Home)]
    [InlineData(Where.Race)]
    [InlineData(Where.RoundResult)]
    public void A_finished_mission_s_toast_rests_clear_of_every_button_balance_and_counter(Where where)
    {
        using var game = Launch.Booted();
        var screen = GoTo(game, where);
        var toast = game.Find<MissionsToastView>();

        // Show is called directly, so the mission need not be finished. Empty slots are null and
        // are skipped.
        MissionsToastManager.Instance.Show(
            MissionsManager.Instance.ActiveMissions.First(mission => mission is not null)!
        );
        game.WaitUntil(() => toast.Node.ActiveSelf);
        game.Seconds(1.2f);
        Assert.True(toast.Node.ActiveSelf, "The toast left before it came to rest.");
        var rests = toast.RectNode.ScreenRect;

        // Needed is a lazy iterator, so ToList fixes its rectangles at the moment the toast was
        // measured. The check for an empty list keeps the loop below from passing without
        // comparing anything.
        var needed = Needed(screen, toast.Node).ToList();
        Assert.NotEmpty(needed);
        Assert.True(rests.Y >= 0 && rests.YMax <= Screen.Size.Y, $"The toast at {rests} is off the screen.");
        foreach (var (what, rect) in needed)
            Assert.False(Covers(rests, rect), $"The toast at {rests} covers {what} at {rect}.");
    }

    /// <summary>
    /// The toast says the mission is done, so its bar must read full on the first frame that it stands where it is shown,
    /// not some frames later.
    /// </summary>
    [Fact]
    public void A_finished_mission_s_bar_is_full_when_its_toast_comes_to_rest()
    {
        using var game = Launch.Booted();
        GoTo(game, Where.Race);
        var toast = game.Find<MissionsToastView>();
        MissionsToastManager.Instance.Show(
            MissionsManager.Instance.ActiveMissions.First(mission => mission is not null)!
        );
        game.WaitUntil(() => toast.Node.ActiveSelf);

        // It waits a moment where it is hidden, and its drop may pass through the place on its way: it has come to
        // rest on the first of two frames in a row on the place.
        var place = toast._inPosition.Position.Y;
        var (landed, fill) = (false, 0f);
        game.WaitUntil(() =>
        {
            var stands = MathF.Abs(toast.Node.Position.Y - place) < 0.01f;
            // Uses landed from the frame before, so it must come before the assignment below. On
            // the first frame in place, rested is false and the bar's fill is stored; on the
            // second it is true and that fill is kept, so a bar that fills one frame late is
            // caught. A frame off the place sets landed back to false.
            var rested = landed && stands;
            (landed, fill) = (stands, rested ? fill : toast._fillBar.FillAmount);
            return rested;
        });

        Assert.True(fill > 0.99f, $"The toast came to rest on a bar that reads {fill:P0}.");
    }

    [Fact]
    public void A_toast_at_rest_when_the_home_screen_opens_goes_to_its_place_there()
    {
        using var game = Launch.Booted();
        game.WaitForClearMenu();
        game.OpenTab<IAPShopScreen>();
        var toast = game.Find<MissionsToastView>();
        MissionsToastManager.Instance.Show(
            MissionsManager.Instance.ActiveMissions.First(mission => mission is not null)!
        );
        game.Seconds(1);

        var home = game.OpenTab<MainMenuScreen>();
        // The toast came to rest over the shop, and has this long to reach its place on the home
        // screen. It must still be showing, or the rectangles would prove nothing.
        game.Seconds(0.3f);
        Assert.True(toast.Node.ActiveSelf, "The toast left before the home screen came.");
        var rests = toast.RectNode.ScreenRect;
        foreach (var (what, rect) in Needed(home, toast.Node))
            Assert.False(Covers(rests, rect), $"The toast at {rests} covers {what} at {rect}.");
    }

    [Fact]
    public void In_a_race_the_toast_stays_clear_of_a_full_column_of_score_notices()
    {
        using var game = Launch.Booted();
        GoTo(game, Where.Race);
        var toast = game.Find<MissionsToastView>();
        var notices = InGameNotificationManager.Instance.NotificationView;

        MissionsToastManager.Instance.Show(
            MissionsManager.Instance.ActiveMissions.First(mission => mission is not null)!
        );
        var scores = ScoreManager.Instance;
        var seen = 0;
        // Runs for 60 frames at most, six deeds of ten frames each, and stops early once the toast
        // has gone. Each deed gives two bonuses, to keep the column filled.
        for (var deed = 0; deed < 6 && toast.Node.ActiveSelf; deed++)
        {
            scores.BonusPerfectLandCoin();
            scores.BonusAirCoins(99, showNotification: true, landedOnTube: true);
            for (var frame = 0; frame < 10; frame++, game.Frames())
                foreach (
                    var notice in notices.Notices.Where(notice => notice.Node.Require<CanvasGroup>().Alpha > 0.05f)
                )
                {
                    // The notice's first child is measured, not the notice node itself. Notices at
                    // an alpha of 0.05 or less count as gone.
                    var line = ((RectNode)notice.Node.Children[0]).ScreenRect;
                    Assert.False(
                        Covers(toast.RectNode.ScreenRect, line),
                        $"The toast covers the notice {notice.m_Text.Text} at {line}."
                    );
                    seen++;
                }
        }
        // Counts sightings, not separate notices: two notices in view for ten frames make 20. The
        // minimum keeps the test from passing on an almost empty column.
        Assert.True(seen > 50, $"Only {seen} notices were seen beside the toast.");
    }

    private static UIScreen GoTo(Playtest game, Where where)
    {
        switch (where)
        {
            case Where.Home:
                return game.WaitForClearMenu();
            case Where.Race:
                game.StartRace();
                var race = game.WaitForScreen<InGameScreen>();
                // The counters slide in from the edges.
                game.Seconds(1);
                return race;
            default:
                game.StartRace();
                // Ends the round at once instead of racing it, so the result screen comes without
                // any driving.
                EliminationRaceManager.Instance.ForceCompleteRace(4);
                game.WaitForResult();
                return game.Find<EliminationRaceScreen>();
        }
    }

    /// <summary>What is on show that the player taps or reads: buttons, balances and the race's counters.</summary>
    private static IEnumerable<(string What, Rect Where)> Needed(UIScreen screen, Node toast)
    {
        var whole = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        // The toast's own nodes are left out, or a button on it would count as covered by it.
        var itself = toast.SelfAndDescendants().ToHashSet();
        bool Shown(Component part) =>
            part.Node.ActiveInHierarchy
            && !itself.Contains(part.Node)
            && !Hidden(part.Node)
            && ((RectNode)part.Node).ScreenRect.Overlaps(whole);
        foreach (var button in Scenes.FindAll<Button>().Where(Shown))
            yield return (button.Node.Path, ((RectNode)button.Node).ScreenRect);
        foreach (var balance in Scenes.FindAll<CurrencyHUDWidget>().Where(Shown))
            yield return (balance.Node.Path, balance.RectNode.ScreenRect);
        // These counters are not put through Shown, so the place of one that is hidden just now
        // has to stay clear as well.
        if (screen is InGameScreen race)
        {
            yield return ("the progress bar", race.playerProgress.RectNode.ScreenRect);
            yield return ("the place", ((RectNode)race.playerPosText.Node.Parent!).ScreenRect);
            yield return ("the qualified count", race.qualificationPopUp.RectNode.ScreenRect);
            yield return ("the kill counter", race.killCountPopUpElimination.RectNode.ScreenRect);
            yield return ("the keys", race.chestRoomKeysPopUp.RectNode.ScreenRect);
        }
        if (screen is EliminationRaceScreen result)
        {
            yield return ("the remaining count", result.remainPopUp.RectNode.ScreenRect);
            yield return ("the cup", result.cupHUD.RectNode.ScreenRect);
        }
    }

    /// <summary>Under a canvas that is switched off or a group that is see-through.</summary>
    private static bool Hidden(Node node)
    {
        // Climbs from the node itself to the root, as a parent can hide all that is below it. Only
        // an alpha of exactly 0 hides, so a half-faded group still counts as shown.
        for (var each = node; each is not null; each = each.Parent)
            if (each.Get<Canvas>() is { Enabled: false } || each.Get<CanvasGroup>() is { Alpha: 0 })
                return true;
        return false;
    }

    /// <summary>
    /// The overlap must be more than one unit both ways, so touching edges and rounding do not
    /// count: 300 by 1 is clear, 2 by 2 is covered.
    /// </summary>
    private static bool Covers(Rect toast, Rect other) =>
        toast.Intersect(other).Size is var overlap && overlap.X > 1 && overlap.Y > 1;
}
