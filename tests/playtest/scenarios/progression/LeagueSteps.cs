using DariVor.Features.Leagues;
using Zuntra.Meta;

namespace DariVor.Playtesting;

public static class LeagueSteps
{
    extension(Playtest game)
    {
        /// <summary>Closes the worldwide board, or sits through the tower and leaves it, if either has come up.</summary>
        public void PassRankings()
        {
            var screen = UIManager.Instance.CurrentScreen;
            if (screen is WorldwideLeaderboardScreen { worldwideLeaderboard.IsInteractionCanvasVisible: true } board)
                game.Tap(board.worldwideLeaderboard._interactionCanvas);
            if (screen is not LeaguesScreen tower || !game.CanTap(tower.BackButton))
                return;
            game.ClimbTheTower();
            game.Tap(tower.BackButton);
            game.WaitForScreen<MainMenuScreen>();
        }

        /// <summary>Takes every rank and reward that is waiting on the open tower.</summary>
        public void ClimbTheTower() =>
            game.WaitUntil(
                () =>
                {
                    if (
                        UIManager.Instance.CurrentPopup is LeagueUpOverlayPopup popup
                        && game.CanTap(popup._continueButton)
                    )
                        game.Tap(popup._continueButton);
                    if (UIManager.Instance.CurrentScreen is CardPackScreen or CardPackOpeningScreen)
                        game.ClickThroughPack();
                    return UIManager.Instance.CurrentScreen is LeaguesScreen
                        && !LeaguesManager.Instance.SceneView.IsClimbing;
                },
                seconds: 240
            );
    }
}
