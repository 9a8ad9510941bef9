using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

/// <summary>How the column of notices takes runs of them that a race sends, frame by frame.</summary>
public sealed class NoticeSuccessionTests
{
    /// <summary>
    /// Notices a race sends in quick succession, in the language whose score texts are longest, plain and in the big style
    /// that some cohorts have, at the frame rates the game is played at: every frame, each capsule keeps a clear band to
    /// every other on the screen, or two read as one block, and stands clear of each piece of the race's display, or it
    /// hides what the piece shows. None goes from the screen while still plainly drawn, nor moves more than a small step
    /// in one frame: either reads as a flicker. Each notice of a short run is read, in its turn; of a long one, those
    /// that would come too late go unseen, and the column is empty soon after the run.
    /// </summary>
    [Theory]
    [InlineData("a touch-down", false, 60)]
    [InlineData("a touch-down", true, 60)]
    [InlineData("a touch-down, the perfect landing first", true, 60)]
    [InlineData("a touch-down and a gem", false, 60)]
    [InlineData("a touch-down and a gem", true, 30)]
    [InlineData("two kills", false, 60)]
    [InlineData("two kills", true, 60)]
    [InlineData("more than a column holds", false, 60)]
    [InlineData("more than a column holds", true, 60)]
    [InlineData("a chain of kills", false, 60)]
    [InlineData("a quick chain of kills", false, 60)]
    [InlineData("a quick chain of kills", true, 30)]
    [InlineData("coins picked up one after another", true, 60)]
    [InlineData("coins picked up one after another", true, 30)]
    [InlineData("a long run of kills", false, 60)]
    [InlineData("a long run of kills", true, 30)]
    public void Notices_in_quick_succession_keep_apart_off_the_display_and_are_read(string deeds, bool big, int fps)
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
        // A gem is picked up once in a race; a coin group and a magnet's row come one coin after another.
        var gem = RaceGemManager.Instance.GemTemplate.Instantiate();
        void Gem() => Autopilot.Racer.GemTriggered(gem);
        void Coin() => PlayerController.Instance.CoinCollect(1);
        (Action Deed, float Then)[] sequence = deeds switch
        {
            "a touch-down" => [(TouchDown, 0)],
            "a touch-down, the perfect landing first" =>
            [
                (scores.BonusPerfectLandCoin, 0),
                (() => scores.BonusAirCoins(99, showNotification: true, landedOnTube: true), 0),
            ],
            "a touch-down and a gem" => [(TouchDown, 0), (Gem, 0)],
            "two kills" => [(scores.BonusKillCoin, 0.1f), (scores.BonusKillCoin, 0)],
            "more than a column holds" =>
            [
                (TouchDown, 0.25f),
                (scores.BonusKillCoin, 0.15f),
                (scores.BonusKillCoin, 0.6f),
                (TouchDown, 0.9f),
                (scores.BonusKillCoin, 0),
            ],
            "a chain of kills" => [.. Enumerable.Repeat<(Action, float)>((scores.BonusKillCoin, 0.38f), 5)],
            "a quick chain of kills" => [.. Enumerable.Repeat<(Action, float)>((scores.BonusKillCoin, 0.1f), 5)],
            "a long run of kills" => [.. Enumerable.Repeat<(Action, float)>((scores.BonusKillCoin, 0.1f), 20)],
            _ => [.. Enumerable.Repeat<(Action, float)>((Coin, 0.1f), 6)],
        };
        game.FrameTime = 1f / fps;
        List<string> faults = [];
        var (frames, most) = (0, 0);
        var (moves, reading) = (new NoticeMoves(), new NoticeReading());
        foreach (var (deed, then) in sequence)
        {
            var before = Notices.Notices.ToList();
            deed();
            reading.Sent(before);
            Watch(then);
        }
        // Long enough for a burst to have waited its turn, and for the notices the race sends meanwhile to end.
        Watch(6);
        Assert.Empty(Notices.Notices);
        // The last one sent waits at most until it would be late, and is then read and leaves.
        Assert.True(reading.AllGone < 3, $"The last notice sent leaves {reading.AllGone:0.00} s after it was sent.");
        var longRun = sequence.Length > 10;
        faults.AddRange(reading.Faults(mayLetGo: longRun));
        // Yet the column is kept busy all through the run, with one at least in each half second of it.
        Assert.True(!longRun || reading.Read >= 2 * sequence.Sum(deed => deed.Then), $"{reading.Read} read.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
        Assert.True(frames > fps && most >= 2, $"{frames} frames, {most} notices at most.");

        void Watch(float seconds)
        {
            // Each frame as drawn: a notice is laid out in the frame after it was sent.
            for (var end = Time.Now + seconds; ; frames++)
            {
                game.Frames();
                var shown = Shown(Notices);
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
                faults.AddRange(moves.Since(shown));
                reading.Drawn(game.FrameTime);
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
