using static DariVor.Tests.RaceNotices;

namespace DariVor.Tests;

public sealed class NoticeStackingTests
{
    [Theory]
    [InlineData(0.7f, 0.67f)]
    [InlineData(0.67f, 0.7f)]
    public void Notices_that_start_less_than_a_line_apart_stand_one_above_the_other(float older, float newer)
    {
        using var game = Launch.Booted();
        var first = Notices.NewNotif(new NotifInfoCoin(38).SetText("LANDING").SetHeight(older));
        var second = Notices.NewNotif(new NotifInfoCoin(10).SetText("PERFECT LANDING").SetHeight(newer));
        var before = second.RectNode.AnchoredPosition;
        Notices.NewNotif(new NotifInfoCoin(10).SetText("KILL").SetHeight(newer).SetSide(NotifSide.LEFT));
        game.Frames();

        float Middle(Notification notice) => notice.RectNode.ScreenRect.Center.Y;
        Assert.InRange(Middle(first) - Middle(second), first.Pitch - 0.1f, first.Pitch + 0.1f);
        Assert.Equal(before, second.RectNode.AnchoredPosition);
    }

    // Lines stacked a hair apart read as one block of text; the big style's lines are drawn larger and need more room.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stacked_notices_keep_a_clear_band_between_their_lines(bool big)
    {
        using var game = Launch.Booted();
        var older = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        var newer = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        game.Seconds(0.4f);

        var (upper, lower) = ((RectNode)older.Node.Children[0], (RectNode)newer.Node.Children[0]);
        var apart = upper.ScreenRect.Center.Y - lower.ScreenRect.Center.Y;
        var drawn = (upper.Size.Y * upper.LocalScale.Y + lower.Size.Y * lower.LocalScale.Y) / 2;
        Assert.True(apart - drawn >= 20, $"Lines {apart:F0} apart, drawn {drawn:F0} tall.");
    }

    // Each height that a sender gives, such as a gem's, picked up one after another. A line above another can come out
    // a hair less than a line in floating point: taken for running into it, it would have the stacking climb for good.
    [Theory]
    [InlineData(0.75f)]
    [InlineData(0.7f)]
    [InlineData(0.67f)]
    [InlineData(0.6f)]
    public void Notices_of_one_height_one_after_another_stand_a_line_apart(float height)
    {
        using var game = Launch.Booted();
        var sent = Enumerable
            .Range(0, 3)
            .Select(_ => Notices.NewNotif(new NotifInfoCoin(1).SetHeight(height)))
            .ToArray();

        // The third has pushed the oldest out of the column.
        var column = sent.Where(Notices.Notices.Contains).ToArray();
        Assert.Equal(sent[1..], column);
        var gaps = column.Zip(column[1..], (older, newer) => older.Stands - newer.Stands);
        var line = column[0].Pitch;
        Assert.All(gaps, gap => Assert.InRange(gap, line - 0.1f, line + 0.1f));
    }

    /// <summary>
    /// Notices a race sends in quick succession, in the language whose score texts are longest, plain and in the big style
    /// that some cohorts have: every frame, each capsule keeps a clear band to every other on the screen, or two read as
    /// one block, and stands clear of each piece of the race's display, or it hides what the piece shows.
    /// </summary>
    [Theory]
    [InlineData("a touch-down", false)]
    [InlineData("a touch-down", true)]
    [InlineData("a touch-down, the perfect landing first", true)]
    [InlineData("two kills", false)]
    [InlineData("two kills", true)]
    [InlineData("more than a column holds", false)]
    [InlineData("more than a column holds", true)]
    [InlineData("coins picked up one after another", true)]
    public void Notices_in_quick_succession_keep_apart_and_off_the_display(string deeds, bool big)
    {
        using var game = Launch.Booted(ShownPowerUps);
        ABTestLoader.Instance.miscImprovementsConfig.ActivateBigNotifications = big;
        Localization.TrySetLanguage(
            Localization.Languages.MaxBy(language =>
            {
                Localization.TrySetLanguage(language);
                return ((string[])["LANDING", "KILL", "PERFECT_LANDING"]).Sum(term => Localization.Get(term).Length);
            })!
        );
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        // A box taken: the power-up's dial stands in the place's stead, and lower, all through what follows.
        Autopilot.Racer.PowerupTriggered();
        game.Seconds(1);
        var display = Display(screen);
        Assert.True(screen.powerUpView.IsVisible);
        // Once slid in, each piece rests whole on the screen.
        var whole = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        Assert.All(
            display.Where(piece => piece.Where.ActiveInHierarchy),
            piece => Assert.Equal(piece.Where.ScreenRect, whole.Intersect(piece.Where.ScreenRect))
        );

        var scores = ScoreManager.Instance;
        void TouchDown()
        {
            scores.BonusAirCoins(99, showNotification: true, landedOnTube: true);
            scores.BonusPerfectLandCoin();
        }
        void Coin() => PlayerController.Instance.CoinCollect(1);
        (Action Deed, float Then)[] sequence = deeds switch
        {
            "a touch-down" => [(TouchDown, 0)],
            "a touch-down, the perfect landing first" =>
            [
                (scores.BonusPerfectLandCoin, 0),
                (() => scores.BonusAirCoins(99, showNotification: true, landedOnTube: true), 0),
            ],
            "two kills" => [(scores.BonusKillCoin, 0.1f), (scores.BonusKillCoin, 0)],
            "more than a column holds" =>
            [
                (TouchDown, 0.25f),
                (scores.BonusKillCoin, 0.15f),
                (scores.BonusKillCoin, 0.6f),
                (TouchDown, 0.9f),
                (scores.BonusKillCoin, 0),
            ],
            _ => [.. Enumerable.Repeat<(Action, float)>((Coin, 0.1f), 6)],
        };
        List<string> faults = [];
        var (frames, most) = (0, 0);
        foreach (var (deed, then) in sequence)
        {
            deed();
            Watch(then);
        }
        Watch(4);
        Assert.Empty(Notices.Notices);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
        Assert.True(frames > 60 && most >= 2, $"{frames} frames, {most} notices at most.");

        void Watch(float seconds)
        {
            // Each frame as drawn: a notice is laid out in the frame after it was sent.
            for (var end = Time.Now + seconds; ; frames++)
            {
                game.Frames();
                var shown = Notices.Notices.Where(notice => notice.Node.Require<CanvasGroup>().Alpha > 0).ToList();
                most = Math.Max(most, shown.Count);
                foreach (var (notice, i) in shown.Select((notice, i) => (notice, i)))
                {
                    var capsule = Corners(Capsule(notice));
                    foreach (var other in shown.Skip(i + 1))
                        if (Apart(capsule, Corners(Capsule(other))) is var gap and < ClearBand)
                            faults.Add(
                                $"At {Time.Now:0.00} s, '{notice.m_Text.Text}' and '{other.m_Text.Text}' are {gap:0} apart."
                            );
                    foreach (var (what, where) in display.Where(piece => piece.Where.ActiveInHierarchy))
                        if (Apart(capsule, Corners(where)) is var gap and < ClearOfDisplay)
                            faults.Add($"At {Time.Now:0.00} s, '{notice.m_Text.Text}' is {gap:0} from {what}.");
                }
                if (Time.Now >= end || Notices.Notices.Count == 0 && seconds > 1)
                    return;
            }
        }
    }

    /// <summary>A gap's width, so that a notice does not seem to hang from a piece of the display.</summary>
    private const float ClearOfDisplay = 16;

    private const string ShownPowerUps = """{"PowerUpsRemoteConfiguration": {"IsV2": true}}""";

    /// <summary>Each piece of the race's display that a notice could stand in front of.</summary>
    private static List<(string What, RectNode Where)> Display(InGameScreen screen) =>
        [
            ("the back button", screen.backButton.RectNode),
            ("the progress bar", screen.playerProgress.RectNode),
            ("the place", (RectNode)screen.playerPosText.Node.Parent!),
            ("the kill counter", screen.killCountPopUpElimination.RectNode),
            ("the qualified count", screen.qualificationPopUp.RectNode),
            ("the chest keys", screen.chestRoomKeysPopUp.RectNode),
            ("the power-up's dial", (RectNode)screen.powerUpView._viewGroup.Children[0]),
            ("the power-up's bar", screen.powerUpView._progressBarView.RectNode),
        ];
}
