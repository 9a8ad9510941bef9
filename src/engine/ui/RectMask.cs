namespace DariVor.Engine.UI;

/// <summary>Clips the node's children to its rectangle, for drawing and for input.</summary>
public sealed class RectMask : UIComponent
{
    /// <summary>A <see cref="CornerRadius"/> that makes a circle of a square.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Rounds the corners of what is drawn.</summary>
    public float CornerRadius { get; set; }

    /// <summary>
    /// Fades what is drawn towards the top and bottom edges, over up to this length, where the content of a vertical
    /// <see cref="ScrollView"/> on the same node runs on past them; so that a list is not cut off hard.
    /// </summary>
    public float EdgeFade { get; set; }

    /// <summary>The lengths over which the top and bottom edges fade now, in the node's units.</summary>
    internal (float Top, float Bottom) Fades =>
        EdgeFade > 0 && Node.Get<ScrollView>() is { Vertical: true } view
            ? (MathF.Min(EdgeFade, view.HiddenAbove), MathF.Min(EdgeFade, view.HiddenBelow))
            : default;
}
