namespace DariVor.Engine;

/// <summary>
/// A cross-section: an arc of an ellipse centred on the path. Angles are in degrees as seen from that centre, 0
/// straight down and positive towards +X. A <paramref name="HalfArc"/> of 90 is a half-pipe and 180 a closed pipe.
/// </summary>
public readonly record struct TubeSection(float HalfWidth, float Depth, float HalfArc)
{
    private const int Refinements = 3;

    public bool IsClosed => HalfArc >= 180;

    /// <summary>The same arc on an ellipse that much further out (or, negative, further in).</summary>
    public TubeSection Grown(float by) => this with { HalfWidth = HalfWidth + by, Depth = Depth + by };

    public Vector2 PointAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var direction = new Vector2(sin, -cos);
        return direction / (direction / Radii).Length();
    }

    public Vector2 OutwardNormal(Vector2 point) => Vector2.Normalize(point / (Radii * Radii));

    internal Vector2 Radii => new(HalfWidth, Depth);

    /// <summary>The nearest point of the whole ellipse, found by sliding a guess along its circle of curvature.</summary>
    internal Vector2 Nearest(Vector2 point)
    {
        var radii = Radii;
        var target = Vector2.Abs(point);
        var evolute = new Vector2(1, -1) * (HalfWidth * HalfWidth - Depth * Depth) / radii;
        var unit = new Vector2(0.70710678f);
        for (var i = 0; i < Refinements; i++)
        {
            var centre = evolute * unit * unit * unit;
            var toTarget = target - centre;
            var scale = MathF.Sqrt((radii * unit - centre).LengthSquared() / (toTarget.LengthSquared() + 1e-12f));
            unit = Vector2.Normalize(Vector2.MaxNative((centre + toTarget * scale) / radii, new Vector2(1e-6f)));
        }
        return radii * unit * new Vector2(point.X < 0 ? -1 : 1, point.Y > 0 ? 1 : -1);
    }

    /// <summary>Where a line leaves the ellipse, or enters it, in multiples of its direction. NaN for a miss.</summary>
    internal float Crossing(Vector2 origin, Vector2 direction, bool leaving)
    {
        var start = origin / Radii;
        var heading = direction / Radii;
        var pace = heading.LengthSquared();
        var nearest = -Vector2.Dot(start, heading) / pace;
        var halfChord = MathF.Sqrt((1 - (start + heading * nearest).LengthSquared()) / pace);
        return leaving ? nearest + halfChord : nearest - halfChord;
    }
}
