namespace DariVor.Features.EliminationRace;

// Where the tag and the name of a player who is out stand about its float, as the camera will show it once tipped.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>In the spot's own units: the room between the float and the tag over it or the name under it.</summary>
    private const float ClearOfTheFloat = 0.04f;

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
    /// Where the float stands instead of a seat, so that tipped, it reaches no lower than a little over the top of its
    /// own name: farther up the water by as much as it reaches lower than it lay flat.
    /// </summary>
    private Vector3 ClearOfItsName(Camera camera, Vector3 seat, float larger)
    {
        if (AsItWillLie(camera, seat, larger) is not { } seen)
            return seat;
        var (middle, half, perMetre) = Seen(camera, nameText, Lettered);
        var wanted = middle.Y + half + ClearOfTheFloat * Node.WorldScale.Y * larger * perMetre;
        var away = Node.InverseTransformDirection(camera.Node.Forward) with { Y = 0 };
        if (seen.Foot >= wanted || away == Vector3.Zero)
            return seat;
        away = Vector3.Normalize(away);
        var perStep = AsItWillLie(camera, seat + away, larger)!.Value.Foot - seen.Foot;
        return perStep > 0 ? seat + away * ((wanted - seen.Foot) / perStep) : seat;
    }

    /// <summary>On the screen: the middle of a plate, half of what it draws so tall, and how large a metre shows there.</summary>
    private static (Vector3 Middle, float Half, float PerMetre) Seen(Camera camera, UIComponent plate, float? tall)
    {
        var middle = camera.WorldToScreenPoint(
            plate.RectNode.TransformPoint(new Vector3(plate.RectNode.Rect.Center, 0))
        );
        var perMetre = camera.ScreenUnitsPerMetre(middle.Z);
        return (middle, (tall ?? plate.RectNode.Rect.Height) * plate.RectNode.WorldScale.Y / 2 * perMetre, perMetre);
    }

    /// <summary>
    /// In the spot's own space, where a sign stands with its plate's middle across the screen from the middle of the
    /// float, and its plate's edge a little over the float's top.
    /// </summary>
    private Vector3 Over(
        Camera camera,
        Node sign,
        UIComponent plate,
        (float Left, float Right, float Foot, float Top) seen,
        float larger
    )
    {
        var (middle, half, perMetre) = Seen(camera, plate, null);
        var y = seen.Top + ClearOfTheFloat * Node.WorldScale.Y * larger * perMetre + half;
        var from = camera.ScreenToWorldPoint(middle);
        var wanted = camera.ScreenToWorldPoint(new((seen.Left + seen.Right) / 2, y, middle.Z));
        Matrix4x4.Invert(Node.WorldMatrix, out var toSpot);
        return sign.LocalPosition + Vector3.TransformNormal(wanted - from, toSpot);
    }
}
