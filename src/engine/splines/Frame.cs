namespace DariVor.Engine;

/// <summary>A position with unit axes, such as a point of a spline.</summary>
public readonly record struct Frame(Vector3 Position, Vector3 Forward, Vector3 Right)
{
    public Vector3 Up => Vector3.Cross(Forward, Right);

    public Quaternion Rotation => Quaternion.LookRotation(Forward, Up);

    /// <summary>The same point facing the other way: half a turn about its own up axis.</summary>
    public Frame Reversed => new(Position, -Forward, -Right);

    /// <summary>The unbanked frame at a position, heading along a direction that must not be vertical.</summary>
    public static Frame Facing(Vector3 position, Vector3 direction) =>
        new(position, Vector3.Normalize(direction), Vector3.Normalize(new Vector3(direction.Z, 0, -direction.X)));

    /// <summary>The point of the cross-section that lies X to the right and Y up.</summary>
    public Vector3 Across(Vector2 point) => Position + DirectionAcross(point);

    public Vector3 DirectionAcross(Vector2 direction) => Right * direction.X + Up * direction.Y;

    /// <summary>A vector's parts along right, up and forward.</summary>
    public Vector3 Resolve(Vector3 vector) =>
        new(Vector3.Dot(vector, Right), Vector3.Dot(vector, Up), Vector3.Dot(vector, Forward));

    public Frame Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Position, matrix),
            Vector3.TransformNormal(Forward, matrix),
            Vector3.TransformNormal(Right, matrix)
        );
}
