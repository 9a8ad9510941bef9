namespace DariVor.Engine;

/// <summary>The space that a projection takes in.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Reaches(z) && Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
