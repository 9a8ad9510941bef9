namespace DariVor.Engine.UI;

/// <summary>
/// Something that knows what size it would like its node to be. The layouts hear of a change in it from its node's
/// rectangle and from the engine's own texts and groups, the only ones that implement it.
/// </summary>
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

    // Counts the controllers' looks at their inputs. A node is stamped with the count when something that a layout on
    // it or above it reads changes, so a controller whose node bears no later stamp than its last look can skip this one.
    private static long looks = 1;

    /// <summary>Lays a subtree out now, active or not, putting back any child that was moved.</summary>
    public static void ForceRebuild(Node root)
    {
        List<LayoutController> controllers = [];
        Collect(root, controllers);
        Settle(controllers, trustStamps: false);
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

    internal static void Update()
    {
        // Nodes are shown, hidden, sorted and destroyed without telling anyone, so the groups look for that themselves.
        foreach (var controller in Enabled)
            controller.NoticeChildren();
        Settle(Enabled, trustStamps: true);
    }

    /// <summary>Tells the layouts on a node and above it that what they read has changed.</summary>
    internal static void Touch(RectNode node)
    {
        // A node that bears this stamp already had its ancestors stamped with it.
        for (var rect = node; rect is not null && rect.TouchedAt != looks; rect = rect.Parent as RectNode)
            rect.TouchedAt = looks;
    }

    internal static void Touch(Node? node)
    {
        if (node is RectNode rect)
            Touch(rect);
    }

    /// <summary>The stamp of a look at some inputs; a change after it bears a later one.</summary>
    internal static long Look() => looks++;

    private static void Settle(List<LayoutController> controllers, bool trustStamps)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var controller in controllers)
                changed |= controller.ApplyIfChanged(trustStamps);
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
