namespace DariVor.Features.EliminationRace;

// Where the tag and the name of a player who is out stand about its float, as the camera will show it once tipped.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>In the spot's own units: the room between the float and the tag over it or the name under it.</summary>
    private const float ClearOfTheFloat = 0.1f;

    /// <summary>
    /// How far the float rises as it tips: its low side rides as deep as the float lay flat, no deeper. Tipped where it
    /// lay, the low side of the ring went under the water, which drew its straight line across it, and the deck stood
    /// out of the water beyond it, as a broken shell rather than a float.
    /// </summary>
    private float Lift
    {
        get
        {
            var (flat, tipped) = (float.MaxValue, float.MaxValue);
            foreach (var point in FloatieMeshRenderer.PosedPositions())
                (flat, tipped) = (MathF.Min(flat, point.Y), MathF.Min(tipped, Vector3.Transform(point, Tipped).Y));
            return flat == float.MaxValue ? 0 : flat - tipped;
        }
    }

    /// <summary>
    /// On the screen, what the camera will show of the float once it lies tipped at a place and a size: its left,
    /// right, foot and top. None when nothing of it is drawn.
    /// </summary>
    private (float Left, float Right, float Foot, float Top)? AsItWillLie(Camera camera, Vector3 seat, float larger)
    {
        Matrix4x4.Invert(ownFloat!.WorldMatrix, out var toFloat);
        var (left, right, foot, top) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        var lift = Vector3.UnitY * Lift;
        foreach (var mesh in ownFloat.GetAllInChildren<MeshRenderer>())
        {
            // Hidden parts are not drawn.
            if (!mesh.Enabled)
                continue;
            var into = mesh.Node.WorldMatrix * toFloat;
            foreach (var point in mesh.PosedPositions())
            {
                // It lies flat until it is marked.
                var tipped = Vector3.Transform(Vector3.Transform(point, into), Tipped) + lift;
                var shown = camera.WorldToScreenPoint(Node.TransformPoint(seat + tipped * larger));
                (left, right) = (MathF.Min(left, shown.X), MathF.Max(right, shown.X));
                (foot, top) = (MathF.Min(foot, shown.Y), MathF.Max(top, shown.Y));
            }
        }
        return top == float.MinValue ? null : (left, right, foot, top);
    }

    /// <summary>
    /// In the spot's own space, where a sign stands with its plate's middle across the screen from the middle of the
    /// float, and its plate's edge a little over the float's top or under its foot.
    /// </summary>
    private Vector3 Beside(
        Camera camera,
        Node sign,
        UIComponent plate,
        (float Left, float Right, float Foot, float Top) seen,
        bool over,
        float larger
    )
    {
        var middle = plate.RectNode.TransformPoint(new Vector3(plate.RectNode.Rect.Center, 0));
        var depth = camera.WorldToScreenPoint(middle).Z;
        var perMetre = camera.ScreenUnitsPerMetre(depth);
        var half = plate.RectNode.Rect.Height * plate.RectNode.WorldScale.Y / 2 * perMetre;
        var away = ClearOfTheFloat * Node.WorldScale.Y * larger * perMetre + half;
        var y = over ? seen.Top + away : seen.Foot - away;
        var wanted = camera.ScreenToWorldPoint(new((seen.Left + seen.Right) / 2, y, depth));
        Matrix4x4.Invert(Node.WorldMatrix, out var toSpot);
        return sign.LocalPosition + Vector3.TransformNormal(wanted - middle, toSpot);
    }
}
