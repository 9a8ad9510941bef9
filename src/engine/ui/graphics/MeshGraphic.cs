namespace DariVor.Engine.UI;

/// <summary>A graphic made of plain triangles, whose texture coordinates span one sprite from its bottom left.</summary>
public abstract class MeshGraphic : Graphic, IShowsSprites
{
    private readonly UIMesh shape = new();

    IEnumerable<Sprite> IShowsSprites.Shown => Sprite is { } sprite ? [sprite] : [];

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fills an empty mesh, in local space.</summary>
    public abstract void PopulateMesh(UIMesh mesh);

    protected sealed override void BuildMesh(DrawList mesh)
    {
        shape.Clear();
        PopulateMesh(shape);
        var uv = mesh.Use(Sprite ?? Sprite.White);
        foreach (var vertex in shape.Vertices)
            mesh.AddVertex(vertex.Position, uv.Min + uv.Size * new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y), vertex.Color);
        for (int i = 0; i + 2 < shape.Indices.Count; i += 3)
            mesh.AddTriangle(shape.Indices[i], shape.Indices[i + 1], shape.Indices[i + 2]);
    }
}
