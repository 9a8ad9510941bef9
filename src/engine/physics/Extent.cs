using System.Runtime.Intrinsics;

namespace DariVor.Engine;

/// <summary>An axis-aligned box laid out for the broad phase, which tests thousands of them in each step.</summary>
internal readonly struct Extent(Vector3 min, Vector3 max)
{
    private readonly Vector128<float> min = min.AsVector128();
    private readonly Vector128<float> max = max.AsVector128();

    public Vector3 Min => min.AsVector3();
    public Vector3 Max => max.AsVector3();
    public Vector3 Centre => (Min + Max) / 2;

    public static Extent Around(Vector3 centre, float radius) =>
        new(centre - new Vector3(radius), centre + new Vector3(radius));

    public Extent Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Extent Union(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Holds the box all along the way by which it came here.</summary>
    public Extent SweptBack(Vector3 travel) => Union(new(Min - travel, Max - travel));

    public bool Overlaps(in Extent other) =>
        (Vector128.GreaterThan(min, other.max) | Vector128.GreaterThan(other.min, max)).ExtractMostSignificantBits()
        == 0;

    /// <summary>Whether a ray, given by the reciprocal of its direction, passes within a radius of the box.</summary>
    public bool IsCrossedBy(Vector3 origin, Vector3 reciprocal, float length, float radius)
    {
        var toMin = (Min - new Vector3(radius) - origin) * reciprocal;
        var toMax = (Max + new Vector3(radius) - origin) * reciprocal;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }

    /// <summary>The largest size of a vector's parts.</summary>
    public static float LargestPart(Vector3 vector)
    {
        var size = Vector3.Abs(vector);
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    /// <summary>Finite on every axis, so that a ray lying in a box's face gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));
}
