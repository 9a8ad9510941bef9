using DariVor.Features.LandingPositionIndicator;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>A glider taken where the track curves away behind it, and left to fly on over the sea.</summary>
public sealed class LandingMarkerTests : IDisposable
{
    /// <summary>A marker at least this far from the camera counts as far ahead, out over the sea.</summary>
    private const float FarAhead = 40;

    /// <summary>Some twenty seconds: longer than any glide lasts.</summary>
    private const int MostFrames = 1200;

    private readonly Playtest game = Launch.Booted();

    public LandingMarkerTests() => GliderOverTheLagoon.TakeAndLetGo(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// However far ahead the glide is heading, the marker spans a tenth of the picture's width: of its own size it
    /// would be a few pixels, lost among the waves.
    /// </summary>
    [Fact]
    public void The_spot_a_glide_heads_for_far_out_over_the_sea_is_large_enough_to_make_out()
    {
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var patch = marker.Find("Patch") ?? throw new InvalidOperationException("The marker has no patch.");
        var lens = CameraController.Instance.MainCamera;
        var (farFrames, narrowest, frames) = (0, float.MaxValue, 0);
        while (Racer.isGliderOpened && IsRacing)
        {
            Assert.True(++frames < MostFrames, $"The glide still went on after {MostFrames} frames.");
            game.Frames();
            var (centre, eye) = (patch.Position, lens.Node.Position);
            if (!marker.ActiveInHierarchy || Vector3.Distance(centre, eye) < FarAhead)
                continue;
            var across = lens.Node.Right * Vector3.Distance(patch.TransformPoint(Vector3.UnitX), centre);
            var width = lens.WorldToViewportPoint(centre + across).X - lens.WorldToViewportPoint(centre - across).X;
            (farFrames, narrowest) = (farFrames + 1, MathF.Min(narrowest, width));
        }
        Assert.True(farFrames > 30, $"The marker lay far ahead in only {farFrames} frames.");
        Assert.True(narrowest > 0.1f, $"The marker spanned {narrowest:P0} of the picture's width.");
    }
}
