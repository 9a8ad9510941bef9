namespace DariVor.Engine.UI;

/// <summary>The enabled components of one node that decide how it is drawn and hit.</summary>
internal struct UIParts
{
    public CanvasGroup? Group;
    public RectMask? Mask;
    public ShineEffect? Shine;

    public static UIParts Of(Node node)
    {
        UIParts parts = default;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Enabled)
                continue;
            parts.Group ??= component as CanvasGroup;
            parts.Mask ??= component as RectMask;
            parts.Shine ??= component as ShineEffect;
        }
        return parts;
    }

    /// <summary>Whether a child is shown as part of its parent's layer, not hidden, destroyed or sorted by itself.</summary>
    public static bool ContinuesLayer(Node child, bool inWorld = false) =>
        child is { ActiveSelf: true, IsDoomed: false }
        && (child.Get<Canvas>() is not { } canvas || (canvas.Enabled && (inWorld || !canvas.OverrideSorting)));
}
