namespace DariVor.Engine;

/// <summary>
/// A path placed in the world by its node, which must not be scaled. A percent is a share of the length, 0 to 1.
/// </summary>
public sealed class Spline : Component
{
    public required SplinePath Path { get; init; }

    public float Length => Path.Length;

    public Frame Evaluate(float percent) => Path.At(percent * Length).Transformed(Node.WorldMatrix);

    /// <summary>The point at a percent, facing a direction of travel.</summary>
    public Frame Evaluate(float percent, SplineDirection direction) =>
        direction == SplineDirection.Forward ? Evaluate(percent) : Evaluate(percent).Reversed;

    public Vector3 EvaluatePosition(float percent) =>
        Vector3.Transform(Path.PositionAt(percent * Length), Node.WorldMatrix);

    /// <summary>The percent at which the spline comes nearest to a point of the world.</summary>
    public float Project(Vector3 point)
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
        return Path.Project(Vector3.Transform(point, toLocal)) / Length;
    }
}
