namespace DariVor.Content.Track;

/// <summary>The outlines of a slide's cross-section. U tells the tube's material which part it is colouring.</summary>
internal static class TubeProfiles
{
    public const float RimRadius = 0.3f;
    public const float WallThickness = 0.35f;

    /// <summary>
    /// How far up each wall the water runs: past the floaties of the racers that wait farthest up the wall at the
    /// start, at 50 degrees, so that the line-up waits in the water rather than on the dry slide.
    /// </summary>
    private const float WaterHalfArc = 58f;
    private const float WaterDepth = 0.06f;
    private const float GlintAngle = 66f;
    private const float RimU = 1.5f;
    private const float ShellU = 2.5f;

    public static TubeSection WaterOf(TubeSection section) =>
        section.Grown(-WaterDepth) with
        {
            HalfArc = WaterHalfArc,
        };

    public static ProfilePoint[] Channel(TubeSection section, TubeDetail detail) =>
        Arc(section, BothSides(detail.Inside), facing: -1, angle => 0.99f * angle / detail.Inside[^1]);

    public static ProfilePoint[] Shell(TubeSection section, TubeDetail detail) =>
        Arc(section.Grown(WallThickness), BothSides(detail.Outside), facing: 1, _ => ShellU);

    public static ProfilePoint[] Water(TubeSection section, TubeDetail detail)
    {
        var water = WaterOf(section);
        var corners = BothSides(detail.Inside.Where(angle => angle <= WaterHalfArc));
        return Arc(water, corners, facing: -1, angle => water.PointAt(angle).X / water.PointAt(WaterHalfArc).X);
    }

    /// <summary>The upper half of a closed tube. U is 1 along its two glints and 0 elsewhere.</summary>
    public static ProfilePoint[] Canopy(TubeSection section, TubeDetail detail) =>
        Arc(section.Grown(0.1f), Overhead(detail), facing: 1, angle => MathF.Abs(angle - 180) == GlintAngle ? 1 : 0);

    public static IEnumerable<float> Overhead(TubeDetail detail) =>
        BothSides(detail.Inside).Select(angle => 180 + angle);

    /// <summary>A roll on one edge, flush with the wall that racers ride.</summary>
    public static ProfilePoint[] Rim(TubeSection section, TubeDetail detail, int side) =>
        Bead(RimCentre(section, side), RimRadius, detail.RimSides, from: side > 0 ? 180 : 0);

    public static Vector2 RimCentre(TubeSection section, int side) =>
        section.Grown(RimRadius).PointAt(side * TubeDetail.Near.Inside[^1]);

    /// <summary>A circle, or part of one, in the rim's colour.</summary>
    public static ProfilePoint[] Bead(Vector2 centre, float radius, int sides, float from = 0, float sweep = 360) =>
        [
            .. Enumerable
                .Range(0, sides + 1)
                .Select(i => MathF.SinCos((from + sweep * i / sides) * Maths.Deg2Rad))
                .Select(turn => new Vector2(turn.Cos, turn.Sin))
                .Select(normal => new ProfilePoint(centre + normal * radius, normal, RimU)),
        ];

    public static IEnumerable<float> BothSides(IEnumerable<float> angles) =>
        angles.Union(angles.Where(angle => angle > 0).Select(angle => -angle)).Order();

    private static ProfilePoint[] Arc(
        TubeSection section,
        IEnumerable<float> angles,
        int facing,
        Func<float, float> u
    ) =>
        [
            .. from angle in angles
            let point = section.PointAt(angle)
            select new ProfilePoint(point, section.OutwardNormal(point) * facing, u(angle)),
        ];
}
