using DariVor.Features.Leagues;
using Zuntra.Meta;

namespace DariVor.Playtesting;

public static class LeagueSteps
{
    /// <summary>A drag of this share of the screen's height moves the view by just short of where an arrow shows.</summary>
    private const float JustInReach = 0.24f;

    private static LeaguesSceneView Tower => LeaguesManager.Instance.SceneView;
    private static float ViewHeight => Tower._scrollCamera.Node.Position.Y;

    extension(Playtest game)
    {
        /// <summary>How high the band behind the currency bar starts, as a share of the screen's height.</summary>
        public float BandFoot => ((RectNode)game.Find<LeaguesScreen>().Node.Find("Band")!).ScreenRect.Y / Screen.Height;

        /// <summary>Each rank's medal and plate show whole below the band behind the currency bar, or not at all.</summary>
        public void AssertRanksClearOfTheBand()
        {
            var (camera, band) = (Tower._scrollCamera.cam, game.BandFoot);
            foreach (var rank in Tower._progressView.RankViews)
            {
                RectNode[] parts = [rank._rankImage.RectNode, (RectNode)rank._rankTitle.Node.Parent!];
                var (low, high) = (
                    parts.Min(part => Seen(part.ScreenRect.Y)),
                    parts.Max(part => Seen(part.ScreenRect.YMax))
                );
                Assert.True(
                    high <= band || low >= 1,
                    $"{rank.Data?.RankId} spans {low:F3} to {high:F3}, the band from {band:F3}."
                );

                float Seen(float y) => camera.WorldToViewportPoint(rank.Node.Position with { Y = y }).Y;
            }
        }

        /// <summary>
        /// After a drag that leaves the player's place within reach of the view, short of where an arrow would point to
        /// it, the player shows below the band or an arrow shows; then drags back. The drag takes the player towards the
        /// nearer edge, where the view's rest may already have moved it.
        /// </summary>
        public void AssertAShortDragKeepsThePlayerFound()
        {
            var screen = game.Find<LeaguesScreen>();
            var (rest, band) = (ViewHeight, game.BandFoot);
            var pull = (Seen(Tower._progressView.GetProgressPosition()) > band / 2 ? 1 : -1) * JustInReach;
            game.DragTheTower(pull);
            // The plate with the player's experience, and the floatie above it.
            var tag = Tower._progressView._playerProgressView.Node.Children[0];
            var parts = tag.Children.Select(part => ((RectNode)part).ScreenRect).ToList();
            var (low, high) = (
                Seen(tag.Position with { Y = parts.Min(part => part.Y) }),
                Seen(tag.Position with { Y = parts.Max(part => part.YMax) })
            );
            var seat = Seen(Tower._avatarView.Node.Position);
            Assert.True(
                low >= 0 && high <= band && seat <= band
                    || screen._upButton.Node.ActiveSelf
                    || screen._downButton.Node.ActiveSelf,
                $"{ViewHeight - rest:F1} units off its rest the player's tag spans {low:F3} to {high:F3} and its seat "
                    + $"is at {seat:F3}, the band from {band:F3}, and no arrow shows."
            );
            game.DragTheTower(-pull);
            Assert.Equal(rest, ViewHeight, 0.01f);

            static float Seen(Vector3 point) => Tower._scrollCamera.cam.WorldToViewportPoint(point).Y;
        }

        /// <summary>
        /// Drags the view down by a share of the screen's height, and holds still before letting go so that it does not
        /// coast.
        /// </summary>
        public void DragTheTower(float share)
        {
            var from = new Vector2(540, 960 - share * 960);
            game.Press(from);
            game.MoveTo(from + new Vector2(0, share * 1920), 0.3f);
            game.Seconds(0.3f);
            game.Release();
        }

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
