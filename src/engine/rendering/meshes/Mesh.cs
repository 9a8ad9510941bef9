namespace DariVor.Engine;

/// <summary>An immutable shape, built when it is first needed. Renderers that share one are drawn together.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private Bounds? bounds;

    public Mesh(MeshData data)
        : this(() => data) { }

    /// <summary>With its bounds known beforehand, a mesh is not built until a camera sees it.</summary>
    public Mesh(Bounds bounds, Func<MeshData> build)
        : this(build) => this.bounds = bounds;

    public MeshData Data => field ??= build();

    public Bounds Bounds => bounds ??= Data.MeasureBounds();
}
