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
        var data = Mesh.Data;
        var bones = PoseBones().ToArray();
        if (bones.Length == 0 || data.Skin is not { } skin)
            return data.Positions;
        return data.Positions.Select(
            (local, i) =>
                Vector3.Lerp(
                    Vector3.Transform(local, bones[skin[i].First]),
                    Vector3.Transform(local, bones[skin[i].Second]),
                    skin[i].SecondWeight
                )
        );
    }

    /// <summary>Called only when a camera sees the mesh: override it to pose the bones no sooner than needed.</summary>
    public virtual ReadOnlySpan<Matrix4x4> PoseBones() => Bones;
}
