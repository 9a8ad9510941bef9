using DariVor.Content.Kit;
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed class CameraTests
{
    private static CameraController Rig => CameraController.Instance;

    [Theory]
    [InlineData(true, 77)]
    [InlineData(false, 70)]
    public void A_jump_widens_the_view_and_the_landing_restores_it(bool isFitted, float resting)
    {
        using var game = Launch.Booted(
            $$"""{ "ProperCameraFOVRemoteConfig": { "IsEnabled": {{Json.Write(isFitted)}} } }"""
        );
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.JumpTheRim();
        pilot.RideFor(0.7f);
        Assert.Equal(88, Rig.MainCamera.FieldOfView, 0.1f);

        pilot.Land();
        pilot.RideFor(1.6f);
        Assert.Equal(resting, Rig.MainCamera.FieldOfView, 0.1f);
    }

    [Fact]
    public void The_zoomed_out_pose_replaces_only_that_of_open_tubes()
    {
        using var game = Launch.Booted("""{ "ZoomedOutCameraRemoteConfig": { "IsEnabled": true } }""");
        game.StartRace();
        game.Seconds(0.5f);

        Assert.Equal(-6.72f, Rig.MainCamera.Node.LocalPosition.Z, 0.01f);
        Assert.NotEqual(-6.72f, Rig.GetCameraTubeTransform(TubeType.Closed).Position.Z);
    }

    /// <summary>
    /// A racer high up either wall of an open tube, as one left alone is after the bumps of the pack, is wholly in the
    /// picture, with a little room at the side: the camera's slide towards the wall stops at a unit, and the pose over
    /// open tubes stands far enough back for the rest.
    /// </summary>
    [Theory]
    [InlineData(-90)]
    [InlineData(90)]
    public void A_racer_high_on_the_wall_of_an_open_tube_is_wholly_in_the_picture(float roll)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.HoldRoll(roll, seconds: 1.5f);
        var (left, right, frames) = (1f, 0f, 0);
        pilot.HoldRoll(
            roll,
            () =>
            {
                Assert.Equal(TubeType.Normal, Autopilot.Racer.GetCurrentTubeType());
                var (from, to) = Across(Autopilot.Racer.CharVisualContainer);
                (left, right) = (MathF.Min(left, from), MathF.Max(right, to));
                return ++frames == 60;
            }
        );
        Assert.InRange(MathF.Abs(Autopilot.Roll), 85, 95);
        Assert.True(left > 0.02f && right < 0.98f, $"The racer spans {left:0.00} to {right:0.00} of the picture.");
    }

    /// <summary>Where what is drawn of a racer reaches across the picture, from its left to its right.</summary>
    private static (float From, float To) Across(Node racer)
    {
        var (lens, from, to) = (Rig.MainCamera, 1f, 0f);
        PosedFigure.Visit(
            racer,
            point =>
            {
                var x = lens.WorldToViewportPoint(point).X;
                (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
            }
        );
        return (from, to);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_slides_towards_the_climbed_wall_through_a_boost_and_after_it(bool shakes)
    {
        using var game = Launch.Booted(
            $$"""{ "NewVFXRemoteConfiguration": { "CameraShake": {{Json.Write(shakes)}} } }"""
        );
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideFor(1);
        Autopilot.Racer.Boost(null, CharController.LevelBoostDuration, useVFX: false);

        // A whole slide is a unit; the shake may add a quarter.
        foreach (var seconds in new[] { 0.6f, 0.6f })
        {
            pilot.HoldRoll(60, seconds);
            Assert.InRange(Rig.MainCamera.Node.LocalPosition.X, 0.5f, 1.1f);
        }
    }
}
