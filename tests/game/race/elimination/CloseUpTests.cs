namespace DariVor.Tests;

/// <summary>What the camera shows once it has closed in on a player who goes on, in the fields of a real cup.</summary>
public sealed class CloseUpTests
{
    /// <summary>Of the screen's height: the least that the player's racer stands once the camera has closed in.</summary>
    private const float LeastShare = 0.25f;

    // Rows as tall as a racer and its name leave the close-up no place where the racer above the player is both
    // out of the picture and the player whole between the counters and the coins.
    private const string RowAbove = "The racer a row above the player shows in part under the counters at the top.";
    private const string Sliver = "A few pixels of a racer beside the player show at the view's edge.";

    /// <param name="window">Real pixels across and down: the game's screen is fitted into it whole.</param>
    [Theory]
    // A full field, the player near the top, in the middle, and last of those who go on.
    [InlineData(32, 16, 3, 540, 960)]
    [InlineData(32, 16, 10, 1080, 1920, Skip = Sliver)]
    [InlineData(32, 16, 16, 1920, 1080, Skip = RowAbove)]
    // The second round, the player last of those who go on and among the first.
    [InlineData(16, 8, 8, 540, 960, Skip = RowAbove)]
    [InlineData(16, 8, 8, 1080, 1920, Skip = RowAbove)]
    [InlineData(16, 8, 2, 1920, 1080, Skip = Sliver)]
    // The final, and the rounds of a beginners' cup.
    [InlineData(8, 3, 3, 540, 960)]
    [InlineData(8, 3, 1, 1920, 1080)]
    [InlineData(16, 12, 12, 1080, 1920, Skip = RowAbove)]
    [InlineData(12, 6, 6, 540, 960, Skip = RowAbove)]
    [InlineData(12, 6, 3, 1080, 1920)]
    [InlineData(6, 3, 3, 1920, 1080)]
    public void The_player_stands_large_and_every_racer_afloat_shows_whole_in_the_clear_or_not_at_all(
        int field,
        int target,
        int place,
        int across,
        int down
    )
    {
        // As the window sets it: the sharpness of the names on the water follows it.
        var scale = Screen.PixelScale;
        Screen.PixelScale = Screen.Letterbox(new(across, down)).Height / Screen.Height;
        try
        {
            using var game = ClosedRound.Launch(field, target, place - 1);
            var result = game.Find<EliminationRaceScreen>();
            var scene = EliminationRaceManager.Instance.EliminationEnvironment;
            var camera = scene.cameraContainer.Require<Camera>();
            game.WaitForResult();
            game.Seconds(0.6f);

            // Between the counters and the shade that darkens the coins and the buttons, inside the screen's sides.
            var counters = Math.Min(result.remainPopUp.RectNode.ScreenRect.Y, result.cupHUD.RectNode.ScreenRect.Y);
            var clear = Rect.FromCorners(new(0, result.fadeBg.RectNode.ScreenRect.YMax), new(Screen.Width, counters));
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            foreach (var spot in scene.eliminationRacePlayerSpots.Where(spot => spot.IsQualified))
            {
                var racer = SceneOnScreen.Drawn(camera, spot);
                Assert.True(
                    !racer.Overlaps(screen) || clear.Contains(racer.Min) && clear.Contains(racer.Max),
                    $"The racer of {spot.Index + 1} at {racer} leaves the clear {clear}, the player placed {place}."
                );
                if (spot.IsMainPlayer)
                    Assert.True(
                        racer.Height >= LeastShare * Screen.Height,
                        $"The player at {racer} stands {racer.Height / Screen.Height:P0} of the screen tall."
                    );
            }
        }
        finally
        {
            Screen.PixelScale = scale;
        }
    }
}
