namespace DariVor.Tests;

/// <summary>
/// How the camera frames the racers left afloat once it has closed in on a player who is through: the player large,
/// and each of the others whole or out of the picture.
/// </summary>
public sealed class CloseUpTests
{
    /// <summary>
    /// Of the screen's height: the least that the player on its floatie stands once the camera is near, about three
    /// quarters of its height in the nearest close-up, so that the close-up still reads as the player's own.
    /// </summary>
    private const float PlayerShare = 0.3f;

    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;

    [Theory]
    // Beside the winner in a field that few leave. A row below the first, as 5th of 12 or 3rd of 4, the racer above
    // stays cut as in a full field: no place near enough clears it.
    [InlineData(16, 4, 2)]
    // The winner of a full field, and the rounds that end a cup.
    [InlineData(32, 16, 0)]
    [InlineData(8, 3, 0)]
    [InlineData(8, 3, 2)]
    [InlineData(6, 3, 1)]
    [InlineData(3, 2, 1)]
    public void Closed_in_on_the_player_each_racer_afloat_shows_whole_or_not_at_all(int field, int target, int place)
    {
        using var game = ClosedRound.Launch(field, target, place);
        var result = game.Find<EliminationRaceScreen>();
        var exit = game.WaitForResult();
        game.Seconds(0.6f);
        var camera = Rounds.EliminationEnvironment.cameraContainer.Require<Camera>();
        Rect[] covers =
        [
            result.remainPopUp.RectNode.ScreenRect,
            result.cupHUD.RectNode.ScreenRect,
            ((RectNode)result.scoreGroup).ScreenRect,
            result.DoubleRewardButton.RectNode.ScreenRect,
            exit.RectNode.ScreenRect,
        ];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var afloat = Rounds
            .EliminationEnvironment.eliminationRacePlayerSpots.Where(spot => spot.IsQualified)
            .Select(spot => (spot, Drawn: SceneOnScreen.Drawn(camera, spot)))
            .ToList();

        Assert.Equal(target, afloat.Count);
        var player = afloat.Single(racer => racer.spot.IsMainPlayer).Drawn;
        Assert.True(
            player.Height >= Screen.Height * PlayerShare,
            $"The player at {player} stands {player.Height / Screen.Height:P0} of the screen tall."
        );
        foreach (var (spot, drawn) in afloat)
            Assert.True(
                !drawn.Overlaps(screen) || Whole(drawn) && !covers.Any(drawn.Overlaps),
                $"The racer of {spot.Index + 1} at {drawn}, the player {place + 1}th at {player}, is cut by the screen's edge or lies under {string.Join(", ", covers.Where(drawn.Overlaps))}."
            );
    }

    private static bool Whole(Rect drawn) =>
        drawn.X >= 0 && drawn.Y >= 0 && drawn.XMax <= Screen.Width && drawn.YMax <= Screen.Height;
}
