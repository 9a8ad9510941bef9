/*
 * Builds the worldwide ranking page and returns its screen component. The page makes its own
 * full-size tap layer and passes the button to LeaderboardPanel, which then adds none over its
 * rows and switches this one off, label included, until the board needs it. The screen gets the
 * confetti, the video button and the board.
 */
using Zuntra.Meta;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

public static class WorldwidePage
{
    public static WorldwideLeaderboardScreen Build()
    {
        // The tap layer lies under the video button, and nothing else on the page stops the pointer.
        var tapLayer = Layer(
                "TapToContinue",
                Label("TAP_TO_CONTINUE", 52).Bottom(232).With(new Bobbing { Reach = new(0, 8) })
            )
            .With(new HitArea())
            .With(new Button(), out var tap);
        var page = Layer(
            "Worldwide",
            Backdrop(Tone.Blue),
            UIEffects.ConfettiRain().Inactive().As(out var confetti),
            Stack(
                    0,
                    0,
                    Rays(760, Palette.White.WithAlpha(0.5f)),
                    Icon(Icons.Globe, 260),
                    Icon(Icons.Crown, 150).Centre(-56, 140).Tilted(22)
                )
                .Top(290),
            Ribbon("WORLD_RANKING").Top(390),
            LeaderboardPanel.Build(LeaderboardConst.Worldwide, out var board, tap).Top(570),
            tapLayer,
            VideoButton("DOUBLE_POINTS", Leaderboard.DoublePointsPlacement, out var video, 720).Bottom(360)
        );
        // Set afterwards because the board is built earlier in the page's argument list than the
        // video button it refers to.
        board._rvButtonRectTransform = video.RectNode;
        return page.View(
            new WorldwideLeaderboardScreen
            {
                Transition = Transitions.Fade,
                topConfettiFxObject = confetti,
                rvButtonObject = video,
                worldwideLeaderboard = board,
            }
        );
    }
}
