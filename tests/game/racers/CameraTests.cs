using DariVor.Content.Kit;
using DariVor.Content.Track;
using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Tests;

public sealed class CameraTests
{
    private static CameraController Rig => CameraController.Instance;

    /// <summary>Further from the camera than the marker is ever seen at its own size.</summary>
    private const float FarOff = 20;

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

    /// <summary>
    /// A glide steered down onto the track has the marker on the tube while it is still far off, among the racers: it
    /// keeps its own size there, for grown it would stand over them.
    /// </summary>
    [Fact]
    public void The_marker_keeps_its_own_size_on_a_tube_however_far_off()
    {
        using var game = Launch.Booted(
            """{ "LandingPositionIndicatorRemoteConfig": { "DisplayAsShadow": true, "DisplayAs3dObject": true } }"""
        );
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic, 2);
        game.WithoutBoxes();
        game.StartRace();
        var indicator = LandingPositionIndicatorManager.Instance;
        var (marker, lens) = (indicator.landingPositionIndicatorTransform, Rig.MainCamera.Node);
        var (farOnTube, largest) = (0, 1f);
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var onTube =
                    indicator.landingPosition3dObjectRenderer.Material
                    != indicator.landingPosition3dObjectGameOverMaterial;
                if (!marker.ActiveInHierarchy || !onTube || Vector3.Distance(marker.Position, lens.Position) < FarOff)
                    return;
                (farOnTube, largest) = (farOnTube + 1, MathF.Max(largest, marker.LocalScale.X));
            },
        };
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Autopilot.Racer.isGliderOpened);
        pilot.Land();

        Assert.True(farOnTube > 10, $"The marker lay far off on the tube in only {farOnTube} frames.");
        Assert.Equal(1, largest, 0.001f);
    }

    [Fact]
    public void The_solid_marker_tells_a_landing_from_a_fall_and_brings_the_shadow()
    {
        using var game = Launch.Booted(
            """{ "LandingPositionIndicatorRemoteConfig": { "DisplayAsShadow": false, "DisplayAs3dObject": true } }"""
        );
        game.StartRace();
        var marker = LandingPositionIndicatorManager.Instance;
        var shadow = game.Find<PlayerBlobShadowProjectorManager>().playerBlobShadowProjectorRootTransform;
        HashSet<Material> looks = [];
        var pilot = new Autopilot(game) { Watch = () => looks.Add(marker.landingPosition3dObjectRenderer.Material) };

        pilot.JumpTheRim();
        Assert.True(shadow.ActiveSelf);
        pilot.Land();
        Assert.Contains(marker.landingPosition3dObjectPerfectLandingMaterial, looks);
        Assert.False(shadow.ActiveSelf || marker.landingPositionIndicatorTransform.ActiveSelf);

        pilot.SteerOffTheTrack();
        Assert.Same(marker.landingPosition3dObjectGameOverMaterial, marker.landingPosition3dObjectRenderer.Material);
        Assert.False(marker.landingPositionIndicatorTransform.ActiveSelf);
    }
}
