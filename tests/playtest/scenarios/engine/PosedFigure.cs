namespace DariVor.Playtesting;

/// <summary>Where a model's drawn surfaces lie once posed: its body, and whatever it wears or holds.</summary>
public static class PosedFigure
{
    /// <summary>The box in world space round every posed vertex of the meshes shown under the node.</summary>
    public static Bounds Extent(Node model)
    {
        var extent = Bounds.Empty;
        Visit(model, point => extent = extent.Including(point));
        return extent;
    }

    /// <summary>
    /// Every posed vertex, in world space where it is drawn, of the meshes shown under the node: none of a node that is
    /// off, nor of a renderer that is off, for neither is drawn.
    /// </summary>
    public static void Visit(Node node, Action<Vector3> take)
    {
        if (!node.ActiveSelf)
            return;
        foreach (var renderer in node.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            var data = renderer.Mesh.Data;
            var bones = renderer is SkinnedMeshRenderer skin && data.Skin is not null ? skin.PoseBones() : default;
            var toWorld = node.DrawMatrix;
            for (var i = 0; i < data.Positions.Length; i++)
                take(Vector3.Transform(SkinnedMeshRenderer.Posed(data, i, bones), toWorld));
        }
        foreach (var child in node.Children)
            Visit(child, take);
    }
}
