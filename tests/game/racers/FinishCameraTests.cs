namespace DariVor.Tests;

/// <summary>What the camera shows of the player from the finish jump into the pool.</summary>
public sealed class FinishCameraTests
{
    /// <summary>How long the camera may take to catch up with a diver that has gone under.</summary>
    private const float CatchUpSeconds = 0.5f;

    /// <summary>
    /// From the splash until the scene of those who go on covers the race, the camera shows the player's racer: within
    /// the picture, and on the same side of the pool's surface as the camera, as the water hides what is under it from
    /// above. A finisher dives deep before it comes up, and a camera that kept over the water showed the pool without
    /// it. Under the surface the camera sees through the water, and the world's sky is back once it is done.
    /// </summary>
    [Fact]
    public void The_camera_shows_the_diving_finisher_until_the_race_is_covered()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var sky = RenderSettings.Atmosphere;
        new Autopilot(game).RideUntil(() => Autopilot.Racer.IsFinishJump);
        var (racer, rig) = (Autopilot.Racer, CameraController.Instance);
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        game.WaitUntil(() => racer.enteredPool, 10);
        var entered = Time.Now;
        var (frames, under) = (0, 0);
        game.WaitUntil(
            () =>
            {
                if (!rig.MainCamera.Enabled)
                    return true;
                if (Time.Now - entered < CatchUpSeconds)
                    return false;
                var lens = rig.MainCamera;
                var (all, seen) = (0, 0);
                var eyeUnder = lens.Node.Position.Y < surface;
                PosedFigure.Visit(
                    racer.CharVisualContainer,
                    point =>
                    {
                        var at = lens.WorldToViewportPoint(point);
                        all++;
                        if (at is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } && point.Y < surface == eyeUnder)
                            seen++;
                    }
                );
                var when = Time.Now - entered;
                Assert.True(seen > 0.9f * all, $"{when:0.00} s after the splash {seen} of {all} points are seen");
                Assert.Equal(eyeUnder, rig.IsUnderwater);
                (frames, under) = (frames + 1, under + (eyeUnder ? 1 : 0));
                return false;
            },
            10
        );

        Assert.True(frames > 30 && under > 0, $"{under} of {frames} frames under the water");
        Assert.False(rig.IsUnderwater);
        Assert.Equal(sky, RenderSettings.Atmosphere);
    }
}
