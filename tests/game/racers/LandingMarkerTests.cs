using DariVor.Features.LandingPositionIndicator;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>Where the spot that a flight heads for is marked, and how it shows.</summary>
public sealed class LandingMarkerTests : IDisposable
{
    /// <summary>A marker at least this far from the camera counts as far ahead, out over the sea.</summary>
    private const float FarAhead = 40;

    /// <summary>Some twenty seconds: longer than any glide lasts.</summary>
    private const int MostFrames = 1200;

    /// <summary>The rider under its glider, seen from behind, and how far its middle lies over the skin's root.</summary>
    private static readonly Vector2 RiderSize = new(1.2f, 1.8f);
    private const float RiderMiddle = 0.9f;

    private readonly Playtest game = Launch.Booted();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// However far ahead the glide is heading, the marker spans a tenth of the picture's width: of its own size it
    /// would be a few pixels, lost among the waves. Far out ahead, below the rider, its ring is drawn whole.
    /// </summary>
    [Fact]
    public void The_spot_a_glide_heads_for_far_out_over_the_sea_is_large_enough_to_make_out()
    {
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
    /// The ring is drawn over all, and the camera looks along the flight, so as a flight begins the spot it heads for
    /// lies right behind the rider. There the ring is not drawn, or it stood across the rider's face.
    /// </summary>
    [Fact]
    public void A_flight_that_heads_for_a_spot_behind_the_rider_does_not_draw_its_ring_across_the_rider()
    {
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
