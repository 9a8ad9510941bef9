using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Track;

/// <summary>
/// A strip of a tube's inner wall about the point that a rider rolled so far lies on, in that point's frame: across
/// along the wall's tangent, up along its normal, forward along the track. Widths are measured along the wall.
/// </summary>
internal sealed class WallStrip
{
    private const float Step = 0.5f;

    private readonly TubeSection section;

    // How far along the wall each step of angle lies from the bottom, from one rim to the other.
    private readonly float[] arcs;
    private readonly Vector2 centre;
    private readonly Vector2 normal;
    private readonly float centreArc;

    public WallStrip(TubeSection section, float roll)
    {
        this.section = section;
        var steps = (int)(2 * section.HalfArc / Step);
        arcs = new float[steps + 1];
        for (var i = 1; i <= steps; i++)
            arcs[i] = arcs[i - 1] + Vector2.Distance(Point(AngleOf(i - 1)), Point(AngleOf(i)));
        var zero = arcs[steps / 2];
        for (var i = 0; i <= steps; i++)
            arcs[i] -= zero;

        // The rider's ray goes down its rolled pivot, and meets the wall where the section points that way.
        var down = Quaternion.Euler(0, 0, roll) * Vector3.Down;
        var angle = float.RadiansToDegrees(MathF.Atan2(down.X, -down.Y));
        (centre, normal, centreArc) = (Point(angle), Inward(Point(angle)), ArcTo(angle));
    }

    /// <summary>How far along the wall from the bottom a point at that angle lies.</summary>
    public float ArcTo(float angle)
    {
        var at = Math.Clamp((angle + section.HalfArc) / Step, 0, arcs.Length - 1);
        var i = Math.Min((int)at, arcs.Length - 2);
        return Maths.Lerp(arcs[i], arcs[i + 1], at - i);
    }

    /// <summary>
    /// A sheet that far inside the wall, centred on the point but kept within <paramref name="reach"/> of the bottom
    /// along the wall, so that it is cut where the water ends rather than climbing past it.
    /// </summary>
    public Shape Layer(float halfWidth, float depth, float height, float reach)
    {
        var (from, to) = (Math.Max(centreArc - halfWidth, -reach), Math.Min(centreArc + halfWidth, reach));
        return Sheet(
                (u, v) =>
                {
                    var point = Point(AngleAt(Maths.Lerp(from, to, u)));
                    var offset = point + height * Inward(point) - centre;
                    return new(
                        Vector2.Dot(offset, new(normal.Y, -normal.X)),
                        Vector2.Dot(offset, normal),
                        (v - 0.5f) * depth
                    );
                },
                columns: 12,
                rows: 1
            )
            .TwoSided();
    }

    private float AngleAt(float arc)
    {
        var found = Array.BinarySearch(arcs, arc);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, arcs.Length - 2);
        var t = Math.Clamp((arc - arcs[i]) / (arcs[i + 1] - arcs[i]), 0, 1);
        return AngleOf(i) + t * Step;
    }

    private float AngleOf(int i) => i * Step - section.HalfArc;

    private Vector2 Point(float angle) => section.PointAt(angle);

    private Vector2 Inward(Vector2 point) => -section.OutwardNormal(point);
}
