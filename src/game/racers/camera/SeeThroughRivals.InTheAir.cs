namespace DariVor.Features.Racers;

// A rival in the air that the edge of the view cuts, left undrawn until it comes in whole.
public sealed partial class SeeThroughRivals
{
    /// <summary>
    /// Whether a rival in the air, jumping over the player or dropping in ahead, is cut by the edge of the view: its legs
    /// hanging from the top edge and its glider out of sight, it would be attached to nothing. It is not drawn until it
    /// glides in whole, glider and all. One diving for the pool at the finish is watched all the way.
    /// </summary>
    private bool IsCut(CharController rival)
    {
        if (rival.IsOnTube || rival.IsFinishJump || !rival.CharVisualContainer.ActiveInHierarchy)
            return false;
        // One wholly out of the view is not drawn anyway, and is left alone rather than faded every frame for nothing.
        var (inSight, whole) = (false, true);
        Weigh(Camera.ScreenRectAround(Centre(rival), RacerSize));
        // A body's bounds reach far round it to hold any pose; the glider and the floatie are what reach past it.
        renderers.Clear();
        rival.CharVisualContainer.CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { IsActiveAndEnabled: true } mesh and not SkinnedMeshRenderer)
                Weigh(Camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)));
        }
        return inSight && !whole;

        void Weigh(Rect? part)
        {
            inSight |= part is { } drawn && drawn.Overlaps(new(Vector2.Zero, Screen.Size));
            whole &= part is { } seen && IsWhole(seen);
        }
    }

    /// <summary>What of the view is not covered by the bar along its top.</summary>
    private Rect Seen => new(0, 0, Screen.Size.X, Screen.Size.Y * (1 - CoveredTop));

    private bool IsWhole(Rect rect) =>
        rect.X >= Seen.X && rect.Y >= Seen.Y && rect.XMax <= Seen.XMax && rect.YMax <= Seen.YMax;
}
