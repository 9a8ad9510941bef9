namespace DariVor.Engine;

/// <summary>An immutable smooth curve, evaluated by the distance along it. Any number of splines may share one.</summary>
public sealed class SplinePath
{
    private const float KnotSpacing = 1f;
    private const int MeasuringSteps = 512;
    private const int SearchStride = 4;
    private const float SettledWithin = 0.01f;
    private const int MaxRefinements = 6;

    private readonly Vector3[] positions;
    private readonly Vector3[] tangents;
    private readonly float spacing;

    private SplinePath(Vector3[] positions, Vector3[] tangents, float length)
    {
        this.positions = positions;
        this.tangents = tangents;
        Length = length;
        spacing = length / (positions.Length - 1);
    }

    public float Length { get; }

    /// <summary>The path that a function traces as its argument runs from 0 to 1, at whatever pace.</summary>
    public static SplinePath Trace(Func<float, Vector3> position, Func<float, Vector3> direction)
    {
        var travelled = new float[MeasuringSteps + 1];
        for (var i = 1; i <= MeasuringSteps; i++)
            travelled[i] =
                travelled[i - 1]
                + Vector3.Distance(position((i - 1f) / MeasuringSteps), position((float)i / MeasuringSteps));

        var length = travelled[^1];
        var spans = Math.Max(1, (int)MathF.Ceiling(length / KnotSpacing));
        var positions = new Vector3[spans + 1];
        var tangents = new Vector3[spans + 1];
        for (int knot = 0, step = 0; knot <= spans; knot++)
        {
            var distance = length * knot / spans;
            while (step < MeasuringSteps - 1 && travelled[step + 1] < distance)
                step++;
            var within = (distance - travelled[step]) / (travelled[step + 1] - travelled[step]);
            var t = knot == spans ? 1 : (step + within) / MeasuringSteps;
            positions[knot] = position(t);
            tangents[knot] = Vector3.Normalize(direction(t));
        }
        return new SplinePath(positions, tangents, length);
    }

    /// <summary>A smooth path through two or more points.</summary>
    public static SplinePath Through(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        return Trace(t => At(t).Position, t => At(t).Velocity);

        (Vector3 Position, Vector3 Velocity) At(float t)
        {
            var along = t * (points.Length - 1);
            var i = Math.Min((int)along, points.Length - 2);
            return Hermite(points[i], Slope(i), points[i + 1], Slope(i + 1), along - i);
        }

        Vector3 Slope(int i)
        {
            int before = Math.Max(i - 1, 0),
                after = Math.Min(i + 1, points.Length - 1);
            return (points[after] - points[before]) / (after - before);
        }
    }

    /// <summary>The same curve from its end to its start.</summary>
    public SplinePath Reversed() =>
        new([.. Enumerable.Reverse(positions)], [.. Enumerable.Reverse(tangents).Select(t => -t)], Length);

    /// <summary>The point at a distance from the start, clamped to the ends.</summary>
    public Frame At(float distance)
    {
        var (position, velocity) = Interpolate(distance);
        return Frame.Facing(position, velocity);
    }

    public Vector3 PositionAt(float distance) => Interpolate(distance).Position;

    /// <summary>The distance from the start at which the path comes nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var nearest = positions.Length - 1;
        var least = Vector3.DistanceSquared(positions[nearest], point);
        for (var i = 0; i < positions.Length; i += SearchStride)
        {
            var squared = Vector3.DistanceSquared(positions[i], point);
            if (squared < least)
                (least, nearest) = (squared, i);
        }
        return Project(point, nearest * spacing + Vector3.Dot(point - positions[nearest], tangents[nearest]));
    }

    /// <summary>As <see cref="Project(Vector3)"/>, for when the answer is known to lie near a guess.</summary>
    public float Project(Vector3 point, float guess)
    {
        var distance = Math.Clamp(guess, 0, Length);
        var maxStride = SearchStride * spacing / 2;
        for (var i = 0; i < MaxRefinements; i++)
        {
            var (position, velocity) = Interpolate(distance);
            var ahead = Math.Clamp(Vector3.Dot(point - position, velocity) / spacing, -maxStride, maxStride);
            var previous = distance;
            distance = Math.Clamp(distance + ahead, 0, Length);
            if (MathF.Abs(distance - previous) < SettledWithin)
                break;
            // Far outside a bend the steps overshoot, so each may only be smaller than the last.
            maxStride = MathF.Abs(ahead) * 0.75f;
        }
        return distance;
    }

    private (Vector3 Position, Vector3 Velocity) Interpolate(float distance)
    {
        var along = Math.Clamp(distance / spacing, 0, positions.Length - 1);
        var i = Math.Min((int)along, positions.Length - 2);
        return Hermite(positions[i], tangents[i] * spacing, positions[i + 1], tangents[i + 1] * spacing, along - i);
    }

    private static (Vector3 Position, Vector3 Velocity) Hermite(
        Vector3 from,
        Vector3 fromSlope,
        Vector3 to,
        Vector3 toSlope,
        float t
    )
    {
        var chord = to - from;
        var square = 3 * chord - 2 * fromSlope - toSlope;
        var cube = fromSlope + toSlope - 2 * chord;
        return (from + t * (fromSlope + t * (square + t * cube)), fromSlope + t * (2 * square + 3 * t * cube));
    }
}
