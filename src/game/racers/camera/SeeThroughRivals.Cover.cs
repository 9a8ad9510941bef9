namespace DariVor.Features.Racers;

// Whether a rival stands over the player in the picture, and how much of one is left for being near the lens.
public sealed partial class SeeThroughRivals
{
    /// <summary>Nearer the camera than this, a rival is see-through wherever it is.</summary>
    public float NearDistance { get; init; } = 3.5f;

    /// <summary>Nearer still, a rival is not drawn at all.</summary>
    public float GoneDistance { get; init; } = 2f;

    /// <summary>
    /// Nearer the camera than this share of the player's depth, a rival starts to fade wherever it is: it is drawn
    /// larger than the player, and soon fills a corner of the view.
    /// </summary>
    public float NearShare { get; init; } = 0.8f;

    /// <summary>Nearer than this share of the player's depth, at about twice its size, a rival is not drawn.</summary>
    public float GoneShare { get; init; } = 0.55f;

    /// <summary>
    /// A rival that covers the player fades from <see cref="Opacity"/> at the player's depth to nothing at this share
    /// of it, so that a ghost nearer and larger than the player does not smear the view around it.
    /// </summary>
    public float GhostGoneShare { get; init; } = 0.7f;

    private bool InFront(CharController rival, Rect player, float playerDepth) =>
        rival.CharVisualContainer.ActiveInHierarchy && InFront(Centre(rival), RacerSize, player, playerDepth);

    private bool InFront(Vector3 centre, Vector2 size, Rect player, float playerDepth) =>
        Depth(centre) < playerDepth + Reach
        && Camera.ScreenRectAround(centre, size) is { } rect
        && rect.Overlaps(player);

    /// <summary>Whether a part of a rival nearer the camera than the player reaches across the view of the player.</summary>
    private bool IsAcross(CharController rival, float playerDepth)
    {
        if (Depth(rival) >= playerDepth)
            return false;
        foreach (var mesh in across)
        {
            // A body's bounds reach far round it to hold any pose, and would count a rival riding beside the player as
            // across its view; its board stands for the body, and only what it rides, flies or carries is looked at.
            if (mesh is SkinnedMeshRenderer)
                continue;
            if (mesh.Node.IsWithin(rival.CharVisualContainer) || mesh.Node.IsWithin(KeyOf(rival)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// What is left of a rival for being near the camera, or much nearer it than the player is, so that one drawn
    /// far larger than the player fades towards nothing rather than smear a corner of the view.
    /// </summary>
    private float Nearness(CharController rival, float playerDepth)
    {
        if (!rival.CharVisualContainer.ActiveInHierarchy)
            return 1;
        // One wholly behind the camera is not seen, and is left whole rather than faded every frame for nothing; one
        // whose middle only is behind may reach past the lens.
        if (Depth(rival) is var depth && depth + Reach < Camera.Near)
            return 1;
        if (depth < 0)
            return ReachesPastTheLens(Centre(rival)) ? 0 : Nearness(Centre(rival));
        return MathF.Min(Nearness(Centre(rival)), Left(rival, playerDepth, GoneShare, NearShare));
    }

    /// <summary>
    /// What is left of a rival nearer the camera than the player, between two shares of its depth. Its depth is no
    /// measure of one whose middle is behind the camera, which is left whole here: what of it reaches past the lens is
    /// weighed by <see cref="Nearness(CharController, float)"/>.
    /// </summary>
    private float Left(CharController rival, float playerDepth, float gone, float whole) =>
        playerDepth > 0 && rival.Exists() && Depth(rival) is > 0 and var depth
            ? Maths.Clamp01((depth / playerDepth - gone) / (whole - gone))
            : 1;

    /// <summary>
    /// Whether a racer whose middle is behind the camera has its front in the picture, where it is drawn huge at the
    /// edge: its board is brought forward to just past the lens and looked for there.
    /// </summary>
    private bool ReachesPastTheLens(Vector3 centre)
    {
        var depth = Depth(centre);
        if (depth + Reach < Camera.Near)
            return false;
        var front = centre + ahead * (Camera.Near - depth);
        var (right, up) = (Camera.DrawView.Right * RacerSize.X / 2, Camera.DrawView.Up * RacerSize.Y / 2);
        var (low, high) = (
            Camera.WorldToViewportPoint(front - right - up),
            Camera.WorldToViewportPoint(front + right + up)
        );
        return Rect.FromCorners(Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY))
            .Overlaps(new(Vector2.Zero, Vector2.One));
    }

    /// <summary>What is left of a body for being near the camera: all of it beyond the near distance.</summary>
    private float Nearness(Vector3 centre)
    {
        var distance = Vector3.Distance(centre, eye);
        return distance >= NearDistance
            ? 1
            : Opacity * Maths.Clamp01((distance - GoneDistance) / (NearDistance - GoneDistance));
    }

    /// <summary>The distance along the camera's view, as its viewport reckons it, without projecting the rest.</summary>
    private float Depth(CharController racer) => Depth(Centre(racer));

    private float Depth(Vector3 point) => Vector3.Dot(point - eye, ahead);
}
