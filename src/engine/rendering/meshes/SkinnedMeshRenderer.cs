namespace DariVor.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    // Limbs swing outside the shape they were modelled in.
    private const float Reach = 1.6f;

    /// <summary>
    /// For each bone, the move from where the mesh was modelled to where it is posed, in the node's space
    /// (inverse bind matrix times posed matrix). While empty, the mesh is drawn as modelled.
    /// </summary>
    public Matrix4x4[] Bones { get; set; } = [];

    public override Bounds LocalBounds =>
        Bounds.Around(Mesh.Bounds.Center, new Vector3(Mesh.Bounds.Extents.Length() * Reach));

    public override IEnumerable<Vector3> PosedPositions()
    {
        var (data, bones) = (Mesh.Data, PoseBones().ToArray());
        return Enumerable.Range(0, data.Positions.Length).Select(i => Posed(data, i, bones));
    }

    /// <summary>Where a vertex of a mesh lies in the node's space once its bones are posed; as modelled without.</summary>
    public static Vector3 Posed(MeshData data, int vertex, ReadOnlySpan<Matrix4x4> bones)
    {
        var position = data.Positions[vertex];
        if (bones.IsEmpty || data.Skin is not { } skin)
            return position;
        var weight = skin[vertex];
        var first = Vector3.Transform(position, bones[weight.First]);
        return weight.SecondWeight <= 0
            ? first
            : Vector3.Lerp(first, Vector3.Transform(position, bones[weight.Second]), weight.SecondWeight);
    }

    /// <summary>Called only when a camera sees the mesh: override it to pose the bones no sooner than needed.</summary>
    public virtual ReadOnlySpan<Matrix4x4> PoseBones() => Bones;
}
