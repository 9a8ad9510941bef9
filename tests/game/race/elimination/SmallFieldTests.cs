namespace DariVor.Tests;

/// <summary>How large the racers of a small round stand on the water before the camera moves.</summary>
public sealed class SmallFieldTests
{
    /// <param name="share">Of the screen's height: the least that each racer stands, once it has room to grow.</param>
    [Theory]
    [InlineData(3, 0.16f)]
    [InlineData(4, 0.16f)]
    [InlineData(6, 0.14f)]
    public void A_small_field_grows_into_the_room_between_the_counters_and_the_shade(int field, float share)
    {
        using var game = ClosedRound.Launch(field, target: 1, place: 0);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var spots = scene.eliminationRacePlayerSpots;
        game.WaitUntil(() => spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
        game.Seconds(0.6f);

        foreach (var spot in spots.Where(spot => spot.Node.ActiveInHierarchy))
        {
            var drawn = SceneOnScreen.Drawn(camera, spot);
            Assert.True(
                drawn.Height >= Screen.Height * share,
                $"The racer of {spot.Index + 1} at {drawn} stands {drawn.Height / Screen.Height:P0} of the screen tall."
            );
        }
    }
}
