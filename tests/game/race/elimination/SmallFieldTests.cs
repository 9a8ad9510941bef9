namespace DariVor.Tests;

/// <summary>How large, and how clear of the shade under the coins, the racers of a small round stand before the camera moves.</summary>
public sealed class SmallFieldTests
{
    /// <param name="share">Of the screen's height: the least that each racer stands, once it has room to grow.</param>
    [Theory]
    [InlineData(3, 0.19f)]
    [InlineData(4, 0.19f)]
    [InlineData(6, 0.15f)]
    public void A_small_field_grows_into_the_room_between_the_counters_and_the_shade(int field, float share)
    {
        using var game = ClosedRound.Launch(field, target: 1, place: 0);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var spots = scene.eliminationRacePlayerSpots;
        game.WaitUntil(() => spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
        game.Seconds(0.6f);
        // The shade that darkens the coins and the buttons at the end would grey any racer or name that reached into it.
        var shade = game.Find<EliminationRaceScreen>().fadeBg.RectNode.ScreenRect.YMax;

        foreach (var spot in spots.Where(spot => spot.Node.ActiveInHierarchy))
        {
            var drawn = SceneOnScreen.Drawn(camera, spot);
            Assert.True(
                drawn.Height >= Screen.Height * share,
                $"The racer of {spot.Index + 1} at {drawn} stands {drawn.Height / Screen.Height:P0} of the screen tall."
            );
            var name = SceneOnScreen.OnScreen(camera, spot.nameText.RectNode, SceneOnScreen.Outlined(spot.nameText));
            Assert.True(
                Math.Min(drawn.Y, name.Y) >= shade,
                $"The racer of {spot.Index + 1} at {drawn}, named at {name}, reaches into the shade under {shade:0}."
            );
        }
    }
}
