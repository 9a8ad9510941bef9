using DariVor.Features.LandingPositionIndicator;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>Where the spot that a flight heads for is marked, and how it shows.</summary>
public sealed class LandingMarkerTests
{
    /// <summary>A marker at least this far from the camera counts as far ahead, out over the sea.</summary>
    private const float FarAhead = 40;

    /// <summary>Further from the camera than the marker is ever seen at its own size.</summary>
    private const float FarOff = 20;

    /// <summary>Some twenty seconds: longer than any glide lasts.</summary>
    private const int MostFrames = 1200;

    /// <summary>The rider under its glider, seen from behind, and how far its middle lies over the skin's root.</summary>
    private static readonly Vector2 RiderSize = new(1.2f, 1.8f);
    private const float RiderMiddle = 0.9f;

    /// <summary>
    /// However far ahead the glide is heading, the marker spans a tenth of the picture's width: of its own size it
    /// would be a few pixels, lost among the waves. Far out ahead, below the rider, its ring is drawn whole.
    /// </summary>
    [Fact]
    public void The_spot_a_glide_heads_for_far_out_over_the_sea_is_large_enough_to_make_out()
    {
        using var game = Launch.Booted();
        GliderOverTheLagoon.TakeAndLetGo(game);
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var patch = marker.Find("Patch") ?? throw new InvalidOperationException("The marker has no patch.");
        var ring = Ring(marker);
        var lens = CameraController.Instance.MainCamera;
        var (farFrames, narrowest, faintest, frames) = (0, float.MaxValue, 1f, 0);
        while (Racer.isGliderOpened && IsRacing)
        {
            Assert.True(++frames < MostFrames, $"The glide still went on after {MostFrames} frames.");
            game.Frames();
            var (centre, eye) = (patch.Position, lens.Node.Position);
            if (!marker.ActiveInHierarchy || Vector3.Distance(centre, eye) < FarAhead)
                continue;
            var across = lens.Node.Right * Vector3.Distance(patch.TransformPoint(Vector3.UnitX), centre);
            var width = lens.WorldToViewportPoint(centre + across).X - lens.WorldToViewportPoint(centre - across).X;
            (farFrames, narrowest, faintest) = (
                farFrames + 1,
                MathF.Min(narrowest, width),
                MathF.Min(faintest, ring.Alpha)
            );
        }
        Assert.True(farFrames > 30, $"The marker lay far ahead in only {farFrames} frames.");
        Assert.True(narrowest > 0.1f, $"The marker spanned {narrowest:P0} of the picture's width.");
        Assert.True(faintest == 1, $"Far ahead, the ring was drawn at an opacity of {faintest:0.00}.");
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
        var (marker, lens) = (indicator.landingPositionIndicatorTransform, CameraController.Instance.MainCamera.Node);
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

    /// <summary>
    /// The ring is drawn over all, and the camera looks along the flight, so as a flight begins the spot it heads for
    /// lies right behind the rider. There the ring is not drawn, or it stood across the rider's face.
    /// </summary>
    [Fact]
    public void A_flight_that_heads_for_a_spot_behind_the_rider_does_not_draw_its_ring_across_the_rider()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.JumpTheRim();
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var ring = Ring(marker);
        var lens = CameraController.Instance.MainCamera;
        var (behind, worst) = (0, 0f);
        pilot.Watch = () =>
        {
            if (!marker.ActiveInHierarchy)
                return;
            var middle = Racer.CharVisualContainer.Position + Vector3.Up * RiderMiddle;
            var spot = lens.WorldToScreenPoint(marker.Position).XY;
            if (lens.ScreenRectAround(middle, RiderSize) is { } rider && rider.Contains(spot))
                (behind, worst) = (behind + 1, MathF.Max(worst, ring.Alpha));
        };
        pilot.RideUntil(() => Racer.IsOnTube || !IsRacing, seconds: MostFrames / 60f);
        Assert.True(behind > 0, "The spot never lay behind the rider: the flight shows nothing of it.");
        Assert.True(worst == 0, $"Over the rider, the ring was drawn at an opacity of {worst:0.00}.");
    }

    private static CanvasGroup Ring(Node marker) =>
        marker.Find("Target")?.Get<CanvasGroup>() ?? throw new InvalidOperationException("The marker has no ring.");
}
