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
        var column = Enumerable
            .Range(0, 3)
            .Select(_ => Notices.NewNotif(new NotifInfoCoin(1).SetHeight(height)))
            .ToArray();

        var gaps = column.Zip(column[1..], (older, newer) => older.Stands - newer.Stands);
        var line = column[0].Pitch;
        Assert.All(gaps, gap => Assert.InRange(gap, line - 0.1f, line + 0.1f));
    }

    [Fact]
    public void A_full_column_of_score_notices_never_covers_the_place_the_kill_counter_or_the_qualified_count()
    {
        using var game = Launch.Booted();
        // The big style, as some cohorts have it, in the language whose score texts are longest.
        ABTestLoader.Instance.miscImprovementsConfig.ActivateBigNotifications = true;
        Localization.TrySetLanguage(
            Localization.Languages.MaxBy(language =>
            {
                Localization.TrySetLanguage(language);
                return ((string[])["LANDING", "KILL", "PERFECT_LANDING"]).Sum(term => Localization.Get(term).Length);
            })!
        );
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        game.Seconds(1);
        List<(string What, Rect Where)> counters =
        [
            ("the place", ((RectNode)screen.playerPosText.Node.Parent!).ScreenRect),
            ("the kill counter", screen.killCountPopUpElimination.RectNode.ScreenRect),
            ("the qualified count", screen.qualificationPopUp.RectNode.ScreenRect),
        ];
        // Once slid in, each rests whole on the screen.
        var whole = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        Assert.All(counters, counter => Assert.Equal(counter.Where, whole.Intersect(counter.Where)));

        // Two touch-downs, each a landing and a perfect one, with a kill between: more than a column holds.
        var scores = ScoreManager.Instance;
        void TouchDown()
        {
            scores.BonusPerfectLandCoin();
            scores.BonusAirCoins(99, showNotification: true, landedOnTube: true);
        }
        Action[] deeds = [TouchDown, scores.BonusKillCoin, TouchDown];
        var checkedFrames = 0;
        foreach (var deed in deeds)
        {
            deed();
            checkedFrames += Watch(0.25f);
        }
        checkedFrames += Watch(3);
        Assert.Empty(Notices.Notices);
        Assert.True(checkedFrames > 100);

        int Watch(float seconds)
        {
            var frames = 0;
            for (var end = Time.Now + seconds; Time.Now < end && Notices.Notices.Count > 0; frames++, game.Frames())
                foreach (
                    var notice in Notices.Notices.Where(notice => notice.Node.Require<CanvasGroup>().Alpha > 0.05f)
                )
                {
                    // The box around the tilted line, with the outline drawn beyond its letters.
                    var line = ((RectNode)notice.Node.Children[0]).ScreenRect.Grown(12);
                    foreach (var (what, where) in counters)
                        Assert.False(
                            line.Overlaps(where),
                            $"The notice {notice.m_Text.Text} at {line} covers {what} at {where}."
                        );
                }
            return frames;
        }
    }
}
