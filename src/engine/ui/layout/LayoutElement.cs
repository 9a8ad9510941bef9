namespace DariVor.Engine.UI;

/// <summary>Tells the parent's layout group, and a fitter on the same node, how to treat this node.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the node where its anchors put it: for backgrounds and badges.</summary>
    public bool IgnoreLayout { get; set; }

    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>Above 0, the node's length along a row or column is this share of what the others leave.</summary>
    public float Flexible { get; set; }
}
