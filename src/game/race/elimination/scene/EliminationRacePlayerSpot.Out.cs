namespace DariVor.Features.EliminationRace;

// The player who is out, back up on its float once the field has gone under, dazed, its tag over its head.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// In the spot's own units: the room between the top of the rider's head as it stands and the foot of its tag,
    /// which the head, reeling, rises into a little.
    /// </summary>
    private const float TagOverHead = 0.15f;

    /// <summary>
    /// Brings the player who is out, float and all, back up from under the water where it stands clear of the tally,
    /// dazed; and stands its tag over its head, where no float or racer can be drawn over it. Without this the
    /// water at the end shows only those who go on, and the player cannot find where the round left them.
    /// </summary>
    public void ClimbBackOn(Camera camera, float delay, float duration)
    {
        if (leftAfloat is null)
            return;
        var (up, larger) = ClearOfTheTally ?? (Vector3.Zero, 1);
        var seat = OriginalPosition * larger + up;
        fieldPlaces ??= (youTag.LocalPosition, BadgeSign.LocalPosition);
        var tag = TagOverTheHead(camera, seat, larger);
        if (ClearOfTheTally is null)
            youTag.TweenLocalPosition(tag, duration).SetDelay(delay).SetEase(Ease.OutSine);
        else
            youTag.LocalPosition = tag;
        // Once under: it may have gone down only a moment before.
        Tween
            .DelayedCall(
                delay,
                () =>
                {
                    // A medal goes under with its racer, and does not come back up with it.
                    badgeImage.Node.SetActive(false);
                    Rise(leftAfloat, up, larger, duration);
                    Rise(character3Dgroup, seat, larger, duration);
                    playerAvatarView.PlayAnimation(AvatarAnimations.Dazed, 0);
                }
            )
            .SetTarget(character3Dgroup);
    }

    /// <summary>Brings a part from under the water, straight up, to a place and a size.</summary>
    private static void Rise(Node part, Vector3 to, float larger, float duration)
    {
        part.KillTweens();
        (part.LocalPosition, part.LocalScale) = (to with { Y = part.LocalPosition.Y }, new(larger));
        part.TweenLocalPosition(to, duration).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// In the spot's own space, where the tag stands with its plate's middle over the rider's head, as the camera will
    /// show the rider sitting at a seat and a size: across the screen, in the middle of what it shows of the rider, and
    /// up it, the plate's foot a little above the highest of it.
    /// </summary>
    private Vector3 TagOverTheHead(Camera camera, Vector3 seat, float larger)
    {
        Matrix4x4.Invert(character3Dgroup.WorldMatrix, out var toRacer);
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        foreach (var mesh in playerAvatarView._avatarOrigin.GetAllInChildren<MeshRenderer>())
        {
            // Hidden parts, such as another outfit's, are not drawn.
            if (!mesh.Enabled)
                continue;
            var into = mesh.Node.WorldMatrix * toRacer;
            foreach (var point in mesh.PosedPositions())
            {
                var seated = Node.TransformPoint(seat + Vector3.Transform(point, into) * larger);
                var shown = camera.WorldToScreenPoint(seated);
                (left, right, top) = (MathF.Min(left, shown.X), MathF.Max(right, shown.X), MathF.Max(top, shown.Y));
            }
        }
        if (top == float.MinValue || youTag.GetInChildren<Image>() is not { } plate)
            return youTag.LocalPosition;
        var middle = plate.RectNode.TransformPoint(new Vector3(plate.RectNode.Rect.Center, 0));
        var depth = camera.WorldToScreenPoint(middle).Z;
        var perMetre = camera.ScreenUnitsPerMetre(depth);
        var half = plate.RectNode.Rect.Height * plate.RectNode.WorldScale.Y / 2 * perMetre;
        var gap = TagOverHead * Node.WorldScale.Y * larger * perMetre;
        var wanted = camera.ScreenToWorldPoint(new((left + right) / 2, top + gap + half, depth));
        Matrix4x4.Invert(Node.WorldMatrix, out var toSpot);
        return youTag.LocalPosition + Vector3.TransformNormal(wanted - middle, toSpot);
    }
}
