namespace DariVor.Engine.UI;

/// <summary>Searches the screen's canvases in the reverse of their drawing order.</summary>
internal static class HitTester
{
    public static Graphic? Find(Vector2 point)
    {
        var layers = Canvases.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            // Most of the screen takes no hits, so the walk above the layer waits until something under it does.
            var canvas = layers[i];
            if (Search(canvas.Node, point, isLayer: true) is Graphic hit && IsOpenToInput(canvas.Node))
                return hit;
        }
        return null;
    }

    private static bool IsOpenToInput(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (UIParts.Of(node).Group is { BlocksRaycasts: false })
                return false;
        return true;
    }

    private static Graphic? Search(Node node, Vector2 point, bool isLayer)
    {
        // One look at the components answers whether the node continues the layer, blocks, masks and can be hit.
        var parts = UIParts.Of(node);
        if (!isLayer && parts.Canvas is { } canvas && !(canvas.Enabled && !canvas.OverrideSorting))
            return null;
        if (parts.Group is { BlocksRaycasts: false } || (parts.Mask is { } mask && !mask.RectNode.Contains(point)))
            return null;
        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child is { ActiveSelf: true, IsDoomed: false } && Search(child, point, isLayer: false) is Graphic hit)
                return hit;
        }
        if (!parts.TakesHits)
            return null;
        foreach (var component in node.ComponentSpan)
            if (component is Graphic { Enabled: true, RaycastTarget: true } graphic && graphic.Covers(point))
                return graphic;
        return null;
    }
}
