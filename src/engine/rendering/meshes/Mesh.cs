namespace DariVor.Engine;

/// <summary>
/// An immutable shape, built when it is first needed or, before that, by the <see cref="MeshBuilder"/>. Renderers that
/// share one are drawn together.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<MeshData> data;
    private Bounds? bounds;

    /// <param name="build">May run on the mesh builder's worker, where reading the game's state throws. A thread that needs the mesh
    /// while another builds it waits for that one.</param>
    public Mesh(Func<MeshData> build)
    {
        data = new(build, LazyThreadSafetyMode.ExecutionAndPublication);
        MeshBuilder.Note(this);
    }

    public Mesh(MeshData data) => this.data = new(data);

    /// <summary>With its bounds known beforehand, a mesh is not needed until a camera sees it.</summary>
    public Mesh(Bounds bounds, Func<MeshData> build)
        : this(build) => this.bounds = bounds;

    public MeshData Data => data.Value;

    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    /// <summary>Whether its bounds are known, so that reading them makes nothing.</summary>
    internal bool IsMeasured => bounds is not null;
}
