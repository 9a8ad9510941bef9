using DariVor.Content.Racers;

namespace DariVor.Tests;

/// <summary>What the player sees of their own racer in the pool while the round's verdict comes up over it.</summary>
public sealed class PoolFinishTests
{
    /// <summary>
    /// The body dives deep and comes up slowly, but the racer is seen swimming at the surface all the while, in the
    /// picture of the camera that circles it, and neither the verdict's banner nor its medal lies over it.
    /// </summary>
    [Fact]
    public void The_player_swims_at_the_surface_in_sight_and_clear_of_the_verdict()
    {
        using var game = Launch.Booted();
        game.WithoutBoxes();
        game.StartRace();
        game.RideToThePoolBehind(1);
        var racer = PlayerController.Instance.characterController;
        var skin = racer.CharVisualContainer.Require<CharacterVisualContainer>().humanoidController!.Node;
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        var result = game.WaitForScreen<EliminationRaceScreen>();
        var deepest = 0f;
        void AtTheSurface()
        {
            deepest = MathF.Max(deepest, surface - racer.GetCurrentPosition().Y);
            Assert.InRange(skin.Position.Y, surface - SkinHeight.Treading - 0.01f, surface + 1);
        }
        game.WaitUntil(
            () =>
            {
                AtTheSurface();
                return result.qualifiedBanner.ActiveInHierarchy;
            },
            seconds: 10
        );
        // Once the banner has sprung to its size.
        game.Seconds(0.6f);

        var seen = SceneOnScreen.Drawn(CameraController.Instance.MainCamera, skin);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"The racer is drawn at {seen}.");
        foreach (var cover in new[] { result.qualifiedBanner, result.rankParentRectTransform }.Cast<RectNode>())
            Assert.False(
                cover.ScreenRect.Overlaps(seen),
                $"{cover.Name} at {cover.ScreenRect} covers the racer at {seen}."
            );
        // Until the round's scene takes the place of the pool.
        game.WaitUntil(
            () =>
            {
                AtTheSurface();
                return !result.qualifiedBanner.ActiveInHierarchy;
            },
            seconds: 5
        );
        Assert.True(deepest > 5, $"The body went only {deepest:0.0} under.");
    }
}
