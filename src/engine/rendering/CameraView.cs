namespace DariVor.Engine;

/// <summary>Where a camera stands and what it takes in, at one moment. It looks along its +Z.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Projects a point given relative to <see cref="Position"/>, with depth from 0 to 1. Leaving the position out
    /// keeps the picture steady far from the origin.
    /// </summary>
    public Matrix4x4 OffsetToClip => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 179)),
            aspect,
            near,
            far
        );
}
