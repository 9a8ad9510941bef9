namespace DariVor.Content.Kit;

public sealed partial class Shape
{
    private readonly Dictionary<float, Mesh> meshes = [];

    /// <summary>
    /// The shape as one mesh, built when first drawn. A shape has one mesh for each detail, so keep the shape in a
    /// static field and all its copies are drawn together.
    /// </summary>
    public Mesh ToMesh(float detail = Detail.Near)
    {
        lock (meshes)
            return meshes.GetValueOrDefault(detail) ?? (meshes[detail] = new Mesh(() => Bake(Build(detail))));
    }

    /// <summary>The two simpler meshes, taking over at the given distances.</summary>
    public Lod[] ToLods(float middle, float far) => [new(middle, ToMesh(Detail.Middle)), new(far, ToMesh(Detail.Far))];

    /// <summary>A renderer for the shape, which halves its detail at <paramref name="lodFrom"/> and again further off.</summary>
    public MeshRenderer ToRenderer(Material? material = null, float? lodFrom = null) =>
        new()
        {
            Mesh = ToMesh(),
            Material = material ?? Material.Lit,
            Lods = lodFrom is { } distance ? ToLods(distance, distance * 2.5f) : [],
        };

    /// <summary>A new node that draws the shape.</summary>
    public Node ToNode(string name, Material? material = null, float? lodFrom = null) =>
        new Node(name).With(ToRenderer(material, lodFrom));

    private static MeshData Bake(Geometry geometry)
    {
        var known = new Dictionary<ModelVertex, int>();
        var vertices = new List<ModelVertex>();
        var indices = geometry.Indices.Select(index => Share(geometry.Vertices[index])).ToArray();
        return new MeshData
        {
            Positions = [.. vertices.Select(v => v.Position)],
            Normals = [.. vertices.Select(v => v.Normal)],
            Colors = [.. vertices.Select(v => v.Color ?? Color.White)],
            Indices = indices,
            Skin = vertices.Exists(v => v.Bone != ModelVertex.Unbound)
                ? [.. vertices.Select(v => new BoneWeight((byte)Math.Max(v.Bone, 0), (byte)v.SecondBone, v.Blend))]
                : null,
        };

        int Share(ModelVertex vertex)
        {
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            return known[vertex];
        }
    }
}
