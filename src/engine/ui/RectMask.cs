namespace DariVor.Engine.UI;

/// <summary>Clips the node's children to its rectangle, for drawing and for input.</summary>
public sealed class RectMask : UIComponent
{
    /// <summary>A <see cref="CornerRadius"/> that makes a circle of a square.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Rounds the corners of what is drawn.</summary>
    public float CornerRadius { get; set; }
}
