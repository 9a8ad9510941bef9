using System.Runtime.InteropServices;

namespace DariVor.Content.Kit;

public sealed partial class Shape
{
    // Most shapes are parts of others and never become a mesh of their own.
    private Dictionary<float, Mesh>? meshes;

    /// <summary>
    /// The shape as one mesh, built when first drawn. A shape has one mesh for each detail, so keep the shape in a
    /// static field and all its copies are drawn together.
    /// </summary>
    public Mesh ToMesh(float detail = Detail.Near)
    {
        var all = meshes ?? Interlocked.CompareExchange(ref meshes, [], null) ?? meshes;
        lock (all)
            return all.GetValueOrDefault(detail) ?? (all[detail] = new Mesh(() => Bake(Build(detail))));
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
        // Corners that meet exactly become one vertex.
        var known = new Dictionary<ModelVertex, int>(geometry.Vertices.Count);
        var vertices = new List<ModelVertex>(geometry.Vertices.Count);
        var indices = new int[geometry.Indices.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = geometry.Vertices[geometry.Indices[i]];
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var isKnown);
            if (!isKnown)
            {
                index = vertices.Count;
                vertices.Add(vertex);
            }
            indices[i] = index;
        }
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
    }
}
