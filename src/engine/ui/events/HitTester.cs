namespace DariVor.Engine.UI;

/// <summary>Searches the screen's canvases in the reverse of their drawing order.</summary>
internal static class HitTester
{
    public static Graphic? Find(Vector2 point)
    {
        var layers = Canvases.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var canvas = layers[i];
            if (IsOpenToInput(canvas.Node) && Search(canvas.Node, point) is Graphic hit)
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

    private static Graphic? Search(Node node, Vector2 point)
    {
        var parts = UIParts.Of(node);
        if (parts.Group is { BlocksRaycasts: false } || (parts.Mask is { } mask && !mask.RectNode.Contains(point)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (UIParts.ContinuesLayer(child) && Search(child, point) is Graphic hit)
                return hit;
        }
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && graphic.Covers(point))
                return graphic;
        return null;
    }
}
