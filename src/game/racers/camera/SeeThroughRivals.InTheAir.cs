namespace DariVor.Features.Racers;

// A rival in the air that the edge of the view cuts, left undrawn until it comes in whole.
public sealed partial class SeeThroughRivals
{
    private enum Cut
    {
        No,

        /// <summary>Cut by the edge before it has been seen whole: it is not drawn at all.</summary>
        Unseen,

        /// <summary>Seen, and gone up behind the display: it fades out as one that goes does.</summary>
        Covered,
    }

    /// <summary>The share of the view at its top that the race's bar and counters cover: a glider behind them is lost.</summary>
    public float CoveredTop { get; init; } = 0.1f;

    // Those that have been seen in the view, whole in the air or riding a tube, until they leave it altogether.
    private readonly HashSet<CharController> shown = [];

    /// <summary>
    /// Whether a rival in the air, jumping over the player or dropping in ahead, is cut by the edge of the view before it
    /// has been seen: its legs hanging from the top edge and its glider out of sight, it would be attached to nothing.
    /// It is not drawn until it glides in whole, glider and all. One that has been seen goes on being drawn as it
    /// crosses the edge on its way out, rather than vanish while most of it is still in the view, unless it flies
    /// up behind a piece of the race's display along the top, where it fades out. One diving for the pool at the finish is
    /// watched all the way.
    /// </summary>
    private Cut CutOf(CharController rival)
    {
        if (rival.IsFinishJump || !rival.CharVisualContainer.ActiveInHierarchy)
        {
            shown.Remove(rival);
            return Cut.No;
        }
        // One wholly out of the view is not drawn anyway, and is left alone rather than faded every frame for nothing.
        var (inSight, whole) = (false, true);
        var body = BoardOf(rival);
        Weigh(body);
        // One riding a tube in the view has been seen, and is not taken away as it takes off.
        if (rival.IsOnTube)
        {
            Remember(rival, inSight, seen: inSight);
            return Cut.No;
        }
        // A body's bounds reach far round it to hold any pose; the glider and the floatie are what reach past it.
        renderers.Clear();
        rival.CharVisualContainer.CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { IsActiveAndEnabled: true } mesh and not SkinnedMeshRenderer)
                Weigh(Camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)));
        }
        // One thrown up over the view, its body gone behind a piece of the display, would leave only its legs hanging
        // below the piece. Beside one it is seen against the sky. It is kept going out while above the piece, out of
        // the view or not, and is seen again only once it comes back down whole.
        if (
            body is { Center: var middle }
            && UIManager.InstanceOrNull?.CurrentScreen is InGameScreen display
            && display.IsOverhead(middle)
        )
        {
            shown.Remove(rival);
            return Cut.Covered;
        }
        Remember(rival, inSight, seen: whole);
        return inSight && !shown.Contains(rival) ? Cut.Unseen : Cut.No;

        void Weigh(Rect? part)
        {
            inSight |= part is { } drawn && drawn.Overlaps(new(Vector2.Zero, Screen.Size));
            whole &= part is { } seen && IsWhole(seen);
        }
    }

    /// <summary>A rival is seen once it is whole in the view, and forgotten once it has left the view altogether.</summary>
    private void Remember(CharController rival, bool inSight, bool seen)
    {
        if (!inSight)
            shown.Remove(rival);
        else if (seen)
            shown.Add(rival);
    }

    /// <summary>What of the view is not covered by the bar along its top.</summary>
    private Rect Seen => new(0, 0, Screen.Size.X, Screen.Size.Y * (1 - CoveredTop));

    private bool IsWhole(Rect rect) =>
        rect.X >= Seen.X && rect.Y >= Seen.Y && rect.XMax <= Seen.XMax && rect.YMax <= Seen.YMax;
}
