/*
 * Tests a vector for NaN, which an equality comparison cannot find.
 */
namespace DariVor.Common;

public static class Vector3Extended
{
    public static bool ContainsNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);
}
