namespace DariVor.Desktop.Rendering;

/// <summary>One copy of a mesh, laid out as the surface shader reads it.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static MeshInstance Of(in Matrix4x4 m, Color tint) =>
        new(
            new(m.M11, m.M21, m.M31, m.M41),
            new(m.M12, m.M22, m.M32, m.M42),
            new(m.M13, m.M23, m.M33, m.M43),
            tint.ToVector()
        );
}
