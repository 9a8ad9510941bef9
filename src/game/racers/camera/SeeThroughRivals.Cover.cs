namespace DariVor.Features.Racers;

// Whether a rival stands over the player in the picture, and whether it is too near the lens to be drawn.
public sealed partial class SeeThroughRivals
{
    private readonly HashSet<CharController> drawn = [];

    // Where each rival's board lies on the screen, weighed by several of a frame's rules: neither moves in the look.
    // A list, not a table keyed by the rival: hashing every racer early in the frame hands out the runtime's object
    // hashes in another order, and with them the order of other hashed sets that the drawing walks.
    private readonly List<(CharController Rival, Rect? Board)> boards = [];

    /// <summary>Nearer the camera than this, a rival is not drawn.</summary>
    public float NearDistance { get; init; } = 3.5f;

    /// <summary>
    /// Nearer the camera than this share of the player's depth, a rival is drawn about twice the player's size or more:
    /// cut by the bottom of the view, it shows only as a giant stump there, and is not drawn. Any nearer than the player
    /// that is not so near is drawn, cut or not, for it is where a rival comes from to bump the player.
    /// </summary>
    public float NearShare { get; init; } = 0.55f;

    /// <summary>
    /// How far past each of those lines, as a share of it, a rival that has gone must be before it comes back, so that
    /// one riding along a line does not flicker, half drawn, across it: the camera sways with the player's roll, and
    /// a rival beside it drifts nearer and farther by more than a tenth of its depth in a third of a second.
    /// </summary>
    public float ComeBack { get; init; } = 0.2f;

    /// <summary>
    /// A rival that covers the player fades from the fade's opacity at the player's depth to nothing at this share
    /// of it, so that a ghost nearer and larger than the player does not smear the view around it.
    /// </summary>
    public float GhostGoneShare { get; init; } = 0.7f;

    private bool InFront(CharController rival, Rect player, float playerDepth) =>
        rival.CharVisualContainer.ActiveInHierarchy
        && Depth(rival.Middle) < playerDepth + Reach
        && BoardOf(rival) is { } rect
        && rect.Overlaps(player);

    /// <summary>
    /// The rectangle on the screen of the board that stands for a rival, as this frame's look found it. It leans with
    /// the rival: one riding high on the wall beside the player leans its head in over the player.
    /// </summary>
    private Rect? BoardOf(CharController rival)
    {
        foreach (var (known, board) in boards)
            if (ReferenceEquals(known, rival))
                return board;
        var found = Camera.ScreenRectAround(rival.LeaningMiddle, RacerSize);
        boards.Add((rival, found));
        return found;
    }

    private bool InFront(Vector3 centre, Vector2 size, Rect player, float playerDepth) =>
        Depth(centre) < playerDepth + Reach
        && Camera.ScreenRectAround(centre, size) is { } rect
        && rect.Overlaps(player);

    /// <summary>
    /// Whether a part of a rival reaches across the view of the player, short of it: wherever the rival's middle is, for
    /// one a little beyond the player may hold its floatie up before it in a jump, over the player's middle.
    /// </summary>
    private bool IsAcross(CharController rival)
    {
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
    /// Whether a rival is too near to be drawn at all: by the lens, or so much nearer the camera than the player that it
    /// is drawn a giant, and cut by the bottom of the view, where only a stump of it would show. Such a rival is either
    /// whole or gone, never a large half-faded shape; one that has gone stays gone until it is clear of each line by
    /// <see cref="ComeBack"/>.
    /// </summary>
    private bool IsNear(CharController rival, float playerDepth, bool gone)
    {
        if (!rival.CharVisualContainer.ActiveInHierarchy)
            return false;
        var centre = rival.Middle;
        // One wholly behind the camera is not seen, and is left alone rather than faded every frame for nothing; one
        // whose middle only is behind may reach past the lens.
        if (Depth(centre) is var depth && depth + Reach < Camera.Near)
            return false;
        var clear = 1 + (gone ? ComeBack : 0);
        if (Vector3.Distance(centre, eye) < NearDistance * clear)
            return true;
        if (depth < 0)
            return ReachesPastTheLens(centre);
        // Only a giant is too near; one that has gone must be a little smaller again before it comes back.
        return playerDepth > 0 && depth < playerDepth * NearShare * clear && IsCutByTheBottom(centre, clear, gone);
    }

    /// <summary>Notes the rivals drawn in the view this frame, which fade out when they come too near.</summary>
    private void RememberDrawn(CharController? player, RaceManager? race)
    {
        drawn.Clear();
        if (!Camera.IsActiveAndEnabled || race is null)
            return;
        foreach (var rival in race.RacingCharacters)
        {
            if (
                rival != player
                && rival.CharVisualContainer.ActiveInHierarchy
                && OpacityOf(rival) > 0
                && BoardOf(rival) is { } board
                && board.Overlaps(new(Vector2.Zero, Screen.Size))
            )
                drawn.Add(rival);
        }
    }

    /// <summary>
    /// Whether the bottom of the view, corners and all, cuts a rival's board, grown by a share. One wholly out of the
    /// view is not drawn anyway, and counts as cut only while it is gone, so that it comes back whole.
    /// </summary>
    private bool IsCutByTheBottom(Vector3 centre, float grown, bool gone)
    {
        if (Camera.ScreenRectAround(centre, RacerSize * grown) is not { } board)
            return gone;
        if (!board.Overlaps(new(Vector2.Zero, Screen.Size)))
            return gone;
        return board.Y < 0;
    }

    /// <summary>
    /// What is left of a rival nearer the camera than the player, between two shares of its depth. Its depth is no
    /// measure of one whose middle is behind the camera, which is left whole here: what of it reaches past the lens is
    /// weighed by <see cref="IsNear"/>.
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

    /// <summary>The distance along the camera's view, as its viewport reckons it, without projecting the rest.</summary>
    private float Depth(CharController racer) => Depth(racer.Middle);

    private float Depth(Vector3 point) => Vector3.Dot(point - eye, ahead);
}
