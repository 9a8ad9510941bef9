/*
 * Lays out the result screen of an endless run and hands its widgets to an
 * EndlessLeaderboardScreen. From top to bottom come a ribbon, the score, the leaderboard, the coin
 * tally, the total beside the button that doubles it, and the exits. The widgets are created first
 * and caught in out variables, which the screen's initialiser then reads.
 */
using DariVor.Content.Progression;
using Zuntra.Meta;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Content.Race.TallyWidgets;

namespace DariVor.Content.Endless;

public static class EndlessResultPage
{
    private const float TitleTop = 176;
    private const float ScoreTop = 332;
    private const float BoardTop = 520;
    /// <summary>
    /// Follows the board's height, so that a taller panel pushes the tally and both rows under it
    /// down.
    /// </summary>
    private const float TallyTop = BoardTop + LeaderboardPanel.Height + 8;
    /// <summary>
    /// Two halves and the gap of 32 make 984, as do 368 + 32 + 584 in the row of exits, so the
    /// edges of both rows line up.
    /// </summary>
    private const float HalfWidth = 476;
    /// <summary>
    /// Also decides where the exits start: 104 + 152 = 256 below TallyTop, which is 24 under the
    /// end of the row above, at 80 + 152 = 232.
    /// </summary>
    private const float ButtonHeight = 152;

    /// <summary>
    /// Later children are drawn over earlier ones, so the rays must come before the score that they
    /// shine behind. The two ribbons take the same place and would cover each other if shown
    /// together.
    /// </summary>
    public static EndlessLeaderboardScreen Build() =>
        Layer(
                "EndlessResult",
                Backdrop(Tone.Violet),
                Stack(0, 0, Rays(1100, Tone.Gold.Top.WithAlpha(0.7f))).Top(ScoreTop + 40).As(out var rays),
                // The confetti falls behind the board and the buttons, so the climbing ranks and names stay readable.
                UIEffects.ConfettiCannons().Inactive().As(out var confetti),
                Ribbon("ENDLESS_HIGH_SCORE", Tone.Gold, 700).Top(TitleTop).As(out var highScore),
                Ribbon("ENDLESS_YOUR_SCORE", Tone.Pink, 700).Top(TitleTop).As(out var yourScore),
                LeaderboardPanel.Build(LeaderboardConst.Endless, out var board).Top(BoardTop),
                EndlessHud.Build(out var hud, withBest: false).Top(ScoreTop),
                BackButton(out var back).TopLeft(Margin - 16, TitleTop + 8),
                TallyLine(48, out var line).Top(TallyTop),
                Row(
                        32,
                        TallyTotal(HalfWidth, ButtonHeight, 88, out var total).As(out var totalCard),
                        DoubleCoinsButton(
                            out var doubleReward,
                            out var doubled,
                            HalfWidth,
                            ButtonHeight,
                            videoSize: 96,
                            placement: EndlessLeaderboardScreen.DoubleRewardPlacement
                        )
                    )
                    .Top(TallyTop + 80),
                Row(
                        32,
                        Button("ENDLESS_LEAVE", Tone.Blue, out var leave, Icons.Home, 368, ButtonHeight),
                        Button("ENDLESS_PLAY_AGAIN", Tone.Green, out var again, Icons.Restart, 584, ButtonHeight)
                    )
                    .Top(TallyTop + 104 + ButtonHeight)
                    .As(out var exits)
            )
            .View(
                new EndlessLeaderboardScreen
                {
                    highScoreText = highScore,
                    yourScoreText = yourScore,
                    rayEffect = rays,
                    topConfettiFxObject = confetti,
                    endlessModeHUD = hud,
                    continueButtons = exits,
                    playAgainButton = again,
                    leaveButton = leave,
                    backButton = back,
                    endlessLeaderboard = board,
                    totalRewardObject = totalCard,
                    doubleRewardButton = doubleReward,
                    doubleRewardAmount = doubled,
                    Tally = line.CountingInto(total),
                }
            );
}
