using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// Textured, coloured triangles, drawn in the order they were added. Neighbours with the same
/// <see cref="State"/> form one batch. Once grown, it allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private bool mayStartBatch = true;
    private int sealedBatches;

    /// <summary>Applies to the triangles added from now on.</summary>
    public DrawState State
    {
        get;
        set
        {
            field = value;
            mayStartBatch = true;
        }
    }

    public Span<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Switches to a sprite's texture and returns where the sprite lies in it (y is its top edge).</summary>
    public Rect Use(Sprite sprite)
    {
        var region = sprite.Region;
        Use(region.Texture);
        return region.Uv;
    }

    public void Use(Texture? texture)
    {
        if (State.Texture != texture)
            State = State with { Texture = texture };
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector2 uv, Color color) =>
        AddVertex(new DrawVertex(position, uv, color.Packed));

    public int AddVertex(in DrawVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (mayStartBatch && (batches.Count == sealedBatches || batches[^1].State != State))
            batches.Add(new DrawBatch(State, indices.Count, 0));
        mayStartBatch = false;
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    /// <summary>Joins four vertices given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Shows the part <paramref name="uv"/> of the current texture upright between four corners.</summary>
    public void AddQuad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Rect uv,
        Color color
    )
    {
        uint packed = color.Packed;
        float right = uv.X + uv.Width;
        float bottom = uv.Y + uv.Height;
        AddQuad(
            AddVertex(new DrawVertex(bottomLeft, new(uv.X, bottom), packed)),
            AddVertex(new DrawVertex(topLeft, new(uv.X, uv.Y), packed)),
            AddVertex(new DrawVertex(topRight, new(right, uv.Y), packed)),
            AddVertex(new DrawVertex(bottomRight, new(right, bottom), packed))
        );
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Seal();
    }

    internal void Tint(int firstVertex, Color tint)
    {
        foreach (ref var vertex in Vertices[firstVertex..])
        {
            uint c = vertex.Color;
            vertex.Color = (Color.FromBytes((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24)) * tint).Packed;
        }
    }

    /// <summary>Resets the state and keeps what follows out of the batches so far.</summary>
    internal void Seal()
    {
        State = default;
        sealedBatches = batches.Count;
    }
}
