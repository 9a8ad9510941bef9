namespace DariVor.Engine;

/// <summary>The space that particles are drawn into, and the plane that they face in it. A canvas has no eye.</summary>
internal readonly record struct ParticleStage(Matrix4x4 ToList, Vector3 Right, Vector3 Up, Vector3? Eye)
{
    public (Vector3 Across, Vector3 Along) AxesTurned(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return (Right * cos + Up * sin, Up * cos - Right * sin);
    }

    public (Vector3 Across, Vector3 Along) AxesAlong(Vector3 velocity, Vector3 at)
    {
        var across = Vector3.Cross(velocity, at - Eye ?? Vector3.UnitZ).Normalized;
        return across == Vector3.Zero ? (Right, Up) : (across, velocity.Normalized);
    }
}
