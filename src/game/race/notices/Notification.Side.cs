namespace DariVor.Features.Race;

// The side of the screen a notice stands on. It is laid out for the right; the left side is its mirror image.
public sealed partial class Notification
{
    private Placing? rightSide;
    private Placing? lineRightSide;

    /// <summary>
    /// Stands it on the given side, at the height it has, whatever side its record names: for a screen that knows what
    /// the notice would hide on its own side.
    /// </summary>
    public void StandOn(NotifSide side) => Place(RectNode.AnchorMin.Y, side);

    /// <summary>Where a rectangle is placed in its parent and how it is turned, as first laid out.</summary>
    private readonly record struct Placing(
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 Position,
        Quaternion Rotation
    )
    {
        public Placing(RectNode node)
            : this(node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition, node.LocalRotation) { }

        /// <summary>
        /// Seen in a mirror down the middle of its parent: anchored to the other edge, and turned the other way.
        /// </summary>
        public Placing Mirrored =>
            new(
                AnchorMin with
                {
                    X = 1 - AnchorMax.X,
                },
                AnchorMax with
                {
                    X = 1 - AnchorMin.X,
                },
                Pivot with
                {
                    X = 1 - Pivot.X,
                },
                Position with
                {
                    X = -Position.X,
                },
                new(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W)
            );

        public void ApplyTo(RectNode node)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (AnchorMin, AnchorMax, Pivot);
            (node.AnchoredPosition, node.LocalRotation) = (Position, Rotation);
        }
    }
}
