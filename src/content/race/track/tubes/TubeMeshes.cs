using System.Collections.Concurrent;
using static DariVor.Content.Track.TubeProfiles;

namespace DariVor.Content.Track;

/// <summary>The meshes of one piece, shared by all its copies. None is built until a camera sees it.</summary>
internal sealed class TubeMeshes
{
    public static readonly Mesh Nothing = new(() => new SweptMesh().ToData());

    // A piece holds a whole number of pairs of speed bands, so that they run on across its seams.
    private const float BandPairLength = 12f;

    private const float RibSpacing = 7f;
    private const float RibRadius = 0.16f;
    private const float PortalRadius = 0.5f;
    private static readonly int[] PortalSteps = [28, 16, 12];
    private static readonly int[] PortalSides = [8, 5, 4];

    private static readonly Color GlassTint = Color.Hex("#4fe6d8").WithAlpha(0.5f);
    private static readonly Color GlassGlint = Color.White.WithAlpha(0.75f);
    private static readonly ConcurrentDictionary<(SplinePath, TubeSection, SplineDirection), TubeMeshes> Cache = [];

    // Every piece of one section has the same portal, so that all of them are drawn together.
    private static readonly ConcurrentDictionary<TubeSection, Lod[]> Portals = [];

    private readonly SplinePath path;
    private readonly TubeSection section;
    private readonly float endV;

    private TubeMeshes((SplinePath Path, TubeSection Section, SplineDirection Flow) key)
    {
        (path, section) = (key.Path, key.Section);
        endV = MathF.Round(path.Length / BandPairLength) * BandPairLength * (int)key.Flow;

        // Equal bounds make the layers change their detail together, so that none pokes through another.
        var bounds = SweptMesh.BoundsAlong(path, MathF.Max(section.HalfWidth, section.Depth) + 2 * RimRadius);
        Slide = Levels(BuildSlide);
        Water = Levels(detail => Strip(TubeProfiles.Water(section, detail), detail));
        Canopy = Levels(BuildCanopy);
        Portal = Portals.GetOrAdd(section, PortalOf);

        Lod[] Levels(Func<TubeDetail, MeshData> build) =>
            [.. TubeDetail.All.Select(detail => new Lod(detail.From, new Mesh(bounds, () => build(detail))))];
    }

    public Lod[] Slide { get; }
    public Lod[] Water { get; }
    public Lod[] Canopy { get; }
    public Lod[] Portal { get; }

    public static TubeMeshes Of(SplinePath path, TubeSection section, SplineDirection flow) =>
        Cache.GetOrAdd((path, section, flow), static key => new TubeMeshes(key));

    // A portal is seen from far up the track; beyond the near distance its ring and bar take fewer steps.
    private static Lod[] PortalOf(TubeSection section) =>
        [
            .. TubeDetail.All.Select(
                (detail, level) =>
                    new Lod(
                        detail.From,
                        new Mesh(() =>
                            Hoop(
                                    new SweptMesh(),
                                    section,
                                    Frame.Facing(Vector3.Zero, Vector3.Forward),
                                    Degrees(0, 360, PortalSteps[level]),
                                    PortalRadius,
                                    PortalSides[level]
                                )
                                .ToData()
                        )
                    )
            ),
        ];

    private MeshData Strip(ProfilePoint[] outline, TubeDetail detail) =>
        new SweptMesh().Along(path, detail.RingSpacing, endV, outline).ToData();

    private MeshData BuildCanopy(TubeDetail detail)
    {
        var strip = Strip(TubeProfiles.Canopy(section, detail), detail);
        return strip with { Colors = strip.Uvs?.Select(uv => Color.Lerp(GlassTint, GlassGlint, uv.X)).ToArray() };
    }

    private MeshData BuildSlide(TubeDetail detail)
    {
        var mesh = new SweptMesh();
        foreach (
            var outline in new[]
            {
                Channel(section, detail),
                Shell(section, detail),
                Rim(section, detail, -1),
                Rim(section, detail, 1),
            }
        )
            mesh.Along(path, detail.RingSpacing, endV / TubeSceneController.TextureScale, outline);
        if (detail == TubeDetail.Far)
            return mesh.ToData();

        AddCollar(mesh, path.At(0), detail);
        AddCollar(mesh, path.At(path.Length), detail);
        var ribs = section.IsClosed ? Maths.RoundToInt(path.Length / RibSpacing) : 0;
        for (var rib = 1; rib < ribs; rib++)
            Hoop(mesh, section, path.At(path.Length * rib / ribs), Overhead(detail), RibRadius, detail.RimSides);
        return mesh.ToData();
    }

    /// <summary>The flange round the outside of a joint, which also closes the wall and the rims at an open end.</summary>
    private void AddCollar(SweptMesh mesh, Frame end, TubeDetail detail)
    {
        Hoop(mesh, section, end, BothSides(detail.Inside), RimRadius, detail.RimSides);
        foreach (var side in new[] { -1, 1 })
        {
            var centre = end.Across(RimCentre(section, side));
            var turns = Degrees(0, 360, detail.RimSides)
                .Select(yaw => Frame.Facing(centre, Quaternion.Euler(0, yaw, 0) * Vector3.Forward));
            mesh.Through([.. turns], 0, Bead(Vector2.Zero, RimRadius, 4, from: 90, sweep: 180));
        }
    }

    /// <summary>A round bar bent along the section, just outside the wall.</summary>
    private static SweptMesh Hoop(
        SweptMesh mesh,
        TubeSection section,
        Frame at,
        IEnumerable<float> angles,
        float radius,
        int sides
    )
    {
        var line = section.Grown(radius + 0.02f);
        var rings =
            from angle in angles
            let point = line.PointAt(angle)
            let outward = line.OutwardNormal(point)
            select new Frame(at.Across(point), at.DirectionAcross(new(-outward.Y, outward.X)), at.Forward);
        return mesh.Through([.. rings], 0, Bead(Vector2.Zero, radius, sides));
    }

    private static IEnumerable<float> Degrees(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => Maths.Lerp(from, to, (float)step / steps));
}
