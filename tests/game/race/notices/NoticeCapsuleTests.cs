using DariVor.Content.Kit;
using DariVor.Features.SkipIts;
using DariVor.Playtesting;
using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

/// <summary>What a notice's capsule takes of the screen, from its pop to its fade.</summary>
public sealed class NoticeCapsuleTests
{
    private static readonly DateTime Saturday = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// Each notice that a race sends, in every language the game speaks, one after another as a touch-down, a kill, the
    /// shark and a gem would send them, and one at the left edge: the capsule keeps the screen's margin at both its
    /// ends even at the top of its pop, its words shrink to fit it rather than spill out of it or under the smallest
    /// print, and two capsules of a column keep a clear band between them, or they read as one shape.
    /// </summary>
    [Fact]
    public void Every_capsule_keeps_the_margins_its_words_and_a_gap_to_its_neighbour_in_every_language()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var scores = ScoreManager.Instance;
        Action[] senders =
        [
            () => scores.BonusAirCoins(999, showNotification: true, landedOnTube: true),
            scores.BonusPerfectLandCoin,
            scores.BonusKillCoin,
            () =>
                Notices.NewNotif(
                    new NotifInfo()
                        .SetText(Localization.Get("SHARK_MODE"))
                        .SetIconID(NotifInfo.SharkIcon)
                        .SetIsBig(true)
                        .SetIsLong(true)
                ),
            () => Notices.NewNotif(new NotifInfoCoin(999).SetIconID(NotifInfo.GemIcon).SetHeight(0.6f).SetIsBig(true)),
            // Mirrored, at the other edge.
            () =>
                Notices.NewNotif(
                    new NotifInfoCoin(999)
                        .SetText(Localization.Get("PERFECT_LANDING"))
                        .SetIconID(NotifInfo.CoinIcon)
                        .SetSide(NotifSide.LEFT)
                        .SetIsBig(true)
                ),
        ];
        List<string> faults = [];
        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            for (var frame = 0; frame < 360 && (frame < senders.Length * 10 || Notices.Notices.Count > 0); frame++)
            {
                if (frame % 10 == 0 && frame / 10 < senders.Length)
                    senders[frame / 10]();
                game.Frames();
                faults.AddRange(Faults().Select(fault => $"In {language}, {fault}"));
            }
            Assert.Empty(Notices.Notices);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }

    private static IEnumerable<string> Faults()
    {
        var shown = Shown(Notices);
        foreach (var notice in shown)
        {
            var (capsule, words) = (Capsule(notice).ScreenRect, notice.m_Text);
            var name = $"'{words.Text}'";
            if (capsule.X < Widgets.Margin - 0.5f || capsule.XMax > Screen.Width - Widgets.Margin + 0.5f)
                yield return $"{name}'s capsule spans {capsule.X:0} to {capsule.XMax:0}";
            if (words.RenderedSize.X > words.RectNode.Rect.Width + 0.5f)
                yield return $"{name} spills out of its {words.RectNode.Rect.Width:0}";
            var drawnSize = words.RenderedFontSize * words.RectNode.ScreenRect.Height / words.RectNode.Rect.Height;
            // Only once it has popped up to its size: on its way it is drawn smaller on purpose.
            if (Maths.Approximately(notice.Line.LocalScale.Y, Scale(notice)) && drawnSize < Widgets.SmallestSize - 0.5f)
                yield return $"{name} is drawn at {drawnSize:0}";
        }
        foreach (var (upper, lower) in Neighbours(shown))
            if (Apart(Corners(Capsule(upper)), Corners(Capsule(lower))) is var gap and < ClearBand)
                yield return $"the capsules of '{upper.m_Text.Text}' and '{lower.m_Text.Text}' are {gap:0.0} apart";
    }

    /// <summary>Each notice and the next below it in its column.</summary>
    private static IEnumerable<(Notification Upper, Notification Lower)> Neighbours(List<Notification> shown) =>
        shown
            .GroupBy(notice => notice.RectNode.AnchorMin.X)
            .SelectMany(column =>
            {
                var high = column.OrderByDescending(notice => Capsule(notice).ScreenRect.Center.Y).ToList();
                return high.Zip(high.Skip(1));
            });

    private static float Scale(Notification notice) => notice.m_Info is { IsBig: true } ? notice.BigScale : 1;

    /// <summary>
    /// A line is tilted about its outer end, so its inner end reaches lower, at either side: a panel whose top lies
    /// just under that end, though well under the outer one, is still one it would cover.
    /// </summary>
    [Theory]
    [InlineData(NotifSide.RIGHT)]
    [InlineData(NotifSide.LEFT)]
    public void A_tilted_line_drops_below_a_panel_that_only_its_inner_end_would_cover(NotifSide side)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var info = new NotifInfoCoin(999).SetText(Localization.Get("PERFECT_LANDING")).SetSide(side);
        var notice = Notices.NewNotif(info);
        game.Seconds(0.4f);

        var drawn = notice.Line.ScreenRect;
        var panel = new Rect(0, drawn.Y - 200 + 4, Screen.Width, 200);
        notice.DropBelow(panel);
        Assert.False(notice.Line.ScreenRect.Overlaps(panel), $"The line at {notice.Line.ScreenRect} covers {panel}.");
    }

    /// <summary>
    /// With the start boost's shark, its notice comes with the countdown, while a line-up fills the panel over the
    /// track: the cup round's grid, or the dinosaurs' tray of cards on a Saturday from the third cup on. Drawn over
    /// every screen, it covered the rivals' cards. It stands clear of the line-up all its life.
    /// </summary>
    [Theory]
    [InlineData("cup round")]
    [InlineData("dinosaurs")]
    public void The_sharks_notice_keeps_off_the_line_up_all_through_the_countdown(string race)
    {
        var dinosaurs = race == "dinosaurs";
        var setup = dinosaurs
            ? new PlaytestSetup { Date = Saturday, Expects = [typeof(SkipItsIntroPopup)] }.AtCup(3)
            : new PlaytestSetup();
        using var game = Playtest.Launch(setup);
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        GameManager.Instance.EnableSharkMode();
        if (dinosaurs)
            JurassicRaceManager.Instance.LoadAndPlay();
        else
            game.PressPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        var lineUp = dinosaurs ? screen.playersContainer : screen.playerProfilesGridUI.RectNode;
        var (framesShown, overlaps) = (0, new List<string>());
        while (!GameManager.GameStarted)
        {
            game.Frames();
            if (!lineUp.ActiveInHierarchy)
                continue;
            foreach (var notice in Shown(Notices))
            {
                framesShown++;
                if (Capsule(notice).ScreenRect.Overlaps(lineUp.ScreenRect))
                    overlaps.Add($"at {Time.Now:0.00} s, '{notice.m_Text.Text}' at {Capsule(notice).ScreenRect}");
            }
        }
        Assert.True(framesShown > 60, $"The shark's notice showed over the line-up in {framesShown} frames.");
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps.Take(5)));
    }
}
