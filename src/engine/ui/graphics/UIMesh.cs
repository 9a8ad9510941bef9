namespace DariVor.Engine.UI;

/// <summary>A corner of a <see cref="UIMesh"/>. The normal is for the builder's own use; drawing ignores it.</summary>
public record struct UIVertex(Vector3 Position, Color Color, Vector2 Uv)
{
    public Vector3 Normal { get; set; } = Vector3.Back;
}

/// <summary>The triangles of a <see cref="MeshGraphic"/>.</summary>
public sealed class UIMesh
{
    public List<UIVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Replaces the whole mesh.</summary>
    public void Set(IEnumerable<UIVertex> vertices, IEnumerable<int> indices)
    {
        Clear();
        Vertices.AddRange(vertices);
        Indices.AddRange(indices);
    }
}
