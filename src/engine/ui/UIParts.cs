namespace DariVor.Engine.UI;

/// <summary>The enabled components of one node that decide how it is drawn and hit.</summary>
internal struct UIParts
{
    public CanvasGroup? Group;
    public RectMask? Mask;
    public ShineEffect? Shine;

    /// <summary>Its canvas, enabled or not.</summary>
    public Canvas? Canvas;

    /// <summary>Whether one of its graphics stops the pointer.</summary>
    public bool TakesHits;

    public static UIParts Of(Node node)
    {
        UIParts parts = default;
        foreach (var component in node.ComponentSpan)
        {
            parts.Canvas ??= component as Canvas;
            if (!component.Enabled)
                continue;
            parts.Group ??= component as CanvasGroup;
            parts.Mask ??= component as RectMask;
            parts.Shine ??= component as ShineEffect;
            parts.TakesHits |= component is Graphic { RaycastTarget: true };
        }
        return parts;
    }

    /// <summary>Whether a child is shown as part of its parent's layer, not hidden, destroyed or sorted by itself.</summary>
    public static bool ContinuesLayer(Node child, bool inWorld = false) =>
        child is { ActiveSelf: true, IsDoomed: false }
        && (CanvasOn(child) is not { } canvas || (canvas.Enabled && (inWorld || !canvas.OverrideSorting)));

    /// <summary>The node's canvas, enabled or not. The hit test asks this of every node it passes.</summary>
    public static Canvas? CanvasOn(Node node)
    {
        // A plain loop over a sealed class tests each component by its exact type.
        foreach (var component in node.ComponentSpan)
            if (component is Canvas canvas)
                return canvas;
        return null;
    }
}
