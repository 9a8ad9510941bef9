using DariVor.Features.LandingPositionIndicator;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>The marker of where a flying racer will come down, as the camera sees it.</summary>
public sealed class LandingMarkerTests
{
    /// <summary>A marker at least this far from the camera counts as far ahead, out over the sea.</summary>
    private const float FarAhead = 40;

    /// <summary>Further from the camera than the marker is ever seen at its own size.</summary>
    private const float FarOff = 20;

    /// <summary>Some twenty seconds: longer than any glide lasts.</summary>
    private const int MostFrames = 1200;

    /// <summary>
    /// However far ahead the glide is heading, the marker spans a tenth of the picture's width: of its own size it
    /// would be a few pixels, lost among the waves. The glider is taken where the track curves away behind it, and
    /// left to fly on over the sea.
    /// </summary>
    [Fact]
    public void The_spot_a_glide_heads_for_far_out_over_the_sea_is_large_enough_to_make_out()
    {
        using var game = Launch.Booted();
        GliderOverTheLagoon.TakeAndLetGo(game);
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
    /// In units: how near behind the rider a wave or a wall may still hide the ring, and so how far behind the rider's
    /// drawn far side the ring may be tested. Seen from behind, a ring that close reads as lying at the rider's feet,
    /// where the water round the rider may lap over its edge; further back it must show whole.
    /// </summary>
    private const float JustBehind = 3;

    /// <summary>What a flight looks down onto: the tubes' walls from either face, their water, the pool and the ground.</summary>
    private static readonly int Scenery = Layers.TubeWalls | Layers.Mask(Layers.TubeWater, Layers.Pool, Layers.Ground);

    /// <summary>
    /// All the way down a flight the spot it heads for lies behind the rider, seen along the flight: the ring is drawn
    /// there, whole and unfaded, and tested as if it lay just behind the rider, so that the rider and the glider cover
    /// it where the two overlap while the waves and walls further back, which the spot in a round tube sinks into, do
    /// not. Both a plain jump from the rim and a glide steered down onto the tube.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_shows_all_the_way_down_and_never_over_the_rider(bool glide)
    {
        using var game = Launch.Booted();
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic, 2);
        game.WithoutBoxes();
        game.StartRace();
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var ring = marker.GetInChildren<WorldCanvasRenderer>()!;
        var camera = CameraController.Instance.MainCamera;
        var queue = new RenderQueue();
        var (flying, unfaded, farBehind, overRider, hiddenRim) = (0, 0, 0, 0, 0);
        List<string> misled = [];
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                if (Racer.IsOnTube || !marker.ActiveInHierarchy)
                    return;
                flying++;
                var view = camera.DrawView;
                queue.Gather(view, camera.CullingMask, camera.DetailRange);
                var unledToOffset = ring.ListToWorld * Matrix4x4.CreateTranslation(-view.Position);
                var (led, unled, riderFarSide) = ((DrawnRound?)null, (DrawnRound?)null, float.MinValue);
                foreach (var item in queue.Items)
                    if (item.Renderer == ring)
                        foreach (var batch in queue.Dynamic.Batches[item.Batches])
                            (led, unled) = (
                                new(queue.Dynamic, batch, item.ToOffset),
                                new(queue.Dynamic, batch, unledToOffset)
                            );
                    else if (item.Renderer is MeshRenderer part && part.Node.IsWithin(Racer.Node))
                        for (var corner = 0; corner < 8; corner++)
                        {
                            var at = Vector3.Transform(part.LocalBounds.Corner(corner), item.ToOffset);
                            riderFarSide = MathF.Max(riderFarSide, Vector3.Dot(at, view.Forward));
                        }
                if (led is null || unled is null)
                    return;
                unfaded += led.Opacity > 0.9f ? 1 : 0;
                var nearest = led.Nearest(view.Forward);
                // Unled, the ring is tested where it lies, and the rider covers it wherever it stands nearer.
                overRider += !ring.DepthTest || (ring.DepthLead > 0 && nearest < riderFarSide) ? 1 : 0;
                // Where it lies just behind the rider anyway it is tested there, and its rim may sink into the tube.
                var limit = riderFarSide + JustBehind;
                if (unled.Nearest(view.Forward) <= limit)
                    return;
                farBehind++;
                if (ring.DepthLead <= 0 || nearest < riderFarSide || nearest > limit)
                    misled.Add($"led by {ring.DepthLead:0.0} to {nearest - riderFarSide:0.0} behind the rider");
                hiddenRim += led.Rim().Count(point => CrossedBeyond(view, point, limit));
            },
        };
        if (glide)
            pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        else
            pilot.JumpTheRim();
        pilot.Land();

        Assert.True(flying > 30, $"The flight lasted {flying} frames.");
        Assert.True(unfaded > flying * 3 / 4, $"The ring was drawn unfaded in {unfaded} of {flying} frames.");
        Assert.Equal(0, overRider);
        Assert.True(
            farBehind > flying / 2,
            $"The ring lay far behind the rider in only {farBehind} of {flying} frames."
        );
        Assert.True(
            misled.Count == 0,
            $"Of {farBehind} frames far behind, {misled.Count} had the ring {string.Join("; ", misled.Take(3))}."
        );
        Assert.True(
            hiddenRim == 0,
            $"Scenery more than {JustBehind} behind the rider hid {hiddenRim} points of the ring's rim in {farBehind} frames."
        );
    }

    /// <summary>
    /// Whether scenery crosses the line of sight to a point drawn relative to the camera between a depth and the
    /// point, so standing in front of it.
    /// </summary>
    private static bool CrossedBeyond(in CameraView view, Vector3 point, float depth)
    {
        var (along, away) = (Vector3.Normalize(point), point.Length());
        var from = depth / Vector3.Dot(along, view.Forward);
        return from < away && Physics.Raycast(new(view.Position + along * from, along), out _, away - from, Scenery);
    }

    /// <summary>
    /// The round picture inside a list's quad, relative to the camera: its corners are clear, so they hide nothing,
    /// and its opacity is theirs.
    /// </summary>
    private sealed class DrawnRound
    {
        private const int RimPoints = 16;

        private readonly Vector3 middle,
            across,
            along;

        public DrawnRound(DrawList list, DrawBatch batch, Matrix4x4 toOffset)
        {
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            var corners = indices.ToArray().Distinct().Select(i => list.Vertices[i]).ToArray();
            var at = corners.Select(corner => Vector3.Transform(corner.Position, toOffset)).ToArray();
            middle = at.Aggregate(Vector3.Zero, (sum, point) => sum + point) / at.Length;
            (across, along) = ((at[1] - at[0]) / 2, (at[3] - at[0]) / 2);
            Opacity = corners.Min(corner => corner.Color >> 24) / 255f;
        }

        public float Opacity { get; }

        /// <summary>The depth of its nearest point along a view.</summary>
        public float Nearest(Vector3 forward) =>
            Vector3.Dot(middle, forward)
            - MathF.Sqrt(MathF.Pow(Vector3.Dot(across, forward), 2) + MathF.Pow(Vector3.Dot(along, forward), 2));

        /// <summary>Points evenly round its edge.</summary>
        public IEnumerable<Vector3> Rim() =>
            Enumerable
                .Range(0, RimPoints)
                .Select(step => step * MathF.Tau / RimPoints)
                .Select(angle => middle + across * MathF.Cos(angle) + along * MathF.Sin(angle));
    }
}
