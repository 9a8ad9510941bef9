namespace DariVor.Engine.UI;

/// <summary>Clips the node's children to its rectangle, for drawing and for input.</summary>
public sealed class RectMask : UIComponent
{
    /// <summary>A <see cref="CornerRadius"/> that makes a circle of a square.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Rounds the corners of what is drawn.</summary>
    public float CornerRadius { get; set; }

    /// <summary>
    /// Fades what is drawn towards the top and bottom edges over this length, so that a list is not cut off hard.
    /// With a vertical <see cref="ScrollView"/> on the same node, only where its content runs on past the edge.
    /// </summary>
    public float EdgeFade { get; set; }

    /// <summary>The lengths over which the top and bottom edges fade now, in the node's units.</summary>
    public (float Top, float Bottom) Fades =>
        EdgeFade <= 0 ? default
        : Node.Get<ScrollView>() is { Vertical: true } view
            ? (MathF.Min(EdgeFade, view.HiddenAbove), MathF.Min(EdgeFade, view.HiddenBelow))
        : (EdgeFade, EdgeFade);
}
