/*
 * Each of the eight lattice corners around a point hashes to a fixed value, and nested lerps along
 * x, y and z blend them.
 */
namespace DariVor.Content.Kit;

/// <summary>Repeatable value noise between -1 and 1, with bumps about one unit wide.</summary>
public static class SmoothNoise
{
    /// <summary>
    /// At y = 0.5 the ease is 0.25 * (3 - 1) = 0.5, so lattice layers 0 and 1 count equally.
    /// </summary>
    public static float At(float x, float z, int seed = 0) => At(new Vector3(x, 0.5f, z), seed);

    public static float At(Vector3 point, int seed = 0)
    {
        // Floor, not a bare cast, keeps cells continuous below zero: -0.25 falls in cell -1, 0.75
        // of the way across.
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var within = point - new Vector3(x, y, z);
        var ease = within * within * (new Vector3(3) - 2 * within);
        return float.Lerp(Plane(z), Plane(z + 1), ease.Z);

        float Plane(int k) => float.Lerp(Row(y, k), Row(y + 1, k), ease.Y);
        float Row(int j, int k) => float.Lerp(Corner(x, j, k, seed), Corner(x + 1, j, k, seed), ease.X);
    }

    private static float Corner(int x, int y, int z, int seed)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177));
        hash = unchecked((hash ^ (hash >> 13)) * 1103515245);
        // The low 16 bits map 0 to -1 and 65535 to 1.
        return ((hash ^ (hash >> 16)) & 0xffff) / 32767.5f - 1;
    }
}
