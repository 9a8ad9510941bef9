namespace DariVor.Engine.UI;

/// <summary>Something that knows what size it would like its node to be.</summary>
public interface IPreferredSize
{
    /// <summary>The height may depend on the node's present width.</summary>
    Vector2 PreferredSize { get; }
}

public static class Layouts
{
    // Each pass settles at least one more level of nesting.
    private const int MaxPasses = 12;

    internal static List<LayoutController> Enabled => field ??= [];

    /// <summary>Lays a subtree out now, active or not, putting back any child that was moved.</summary>
    public static void ForceRebuild(Node root)
    {
        List<LayoutController> controllers = [];
        Collect(root, controllers);
        Settle(controllers);
    }

    /// <summary>What a node's layout element asks for, or else its content, or else the size it has.</summary>
    public static Vector2 PreferredSize(RectNode node)
    {
        var size = node.Size;
        LayoutElement? element = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IPreferredSize content && component.Enabled)
                size = content.PreferredSize;
            element ??= component as LayoutElement;
        }
        if (element is null)
            return size;
        size = new(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
        return Vector2.Clamp(size, element.MinSize, element.MaxSize);
    }

    internal static void Update() => Settle(Enabled);

    private static void Settle(List<LayoutController> controllers)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var controller in controllers)
                changed |= controller.ApplyIfChanged();
        }
    }

    private static void Collect(Node node, List<LayoutController> controllers)
    {
        foreach (var component in node.Components)
        {
            if (component is not LayoutController { Enabled: true } controller)
                continue;
            controller.Invalidate();
            controllers.Add(controller);
        }
        foreach (var child in node.Children)
            Collect(child, controllers);
    }
}
