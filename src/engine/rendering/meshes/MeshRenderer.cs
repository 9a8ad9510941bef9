namespace DariVor.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Resight();
        }
    }
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Levels of detail, nearest first.</summary>
    public Lod[] Lods { get; set; } = [];

    /// <summary>What a camera must see some of for this to be drawn, in the node's space.</summary>
    public virtual Bounds LocalBounds => Mesh.Bounds;

    /// <summary>Where each vertex of the mesh stands as it is drawn now, in the node's space.</summary>
    public virtual IEnumerable<Vector3> PosedPositions() => Mesh.Data.Positions;

    public Mesh MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var lod in Lods)
        {
            if (distance >= lod.Distance)
                mesh = lod.Mesh;
        }
        return mesh;
    }
}
