namespace DariVor.Engine;

/// <summary>A mesh's stay in a <see cref="SightIndex"/>, and what a look keeps of its node's pose.</summary>
internal sealed class SightEntry
{
    private SightPose pose;
    private Matrix4x4 drawn;
    private (Vector3 Origin, float Drift, float Reach, float Stretch) spread;
    private long spreadAt = -1;
    private bool hasPose;
    private (int Frame, long Step, int Teleports) drawnAt = (-1, -1, -1);

    public SightEntry(MeshRenderer mesh, SightIndex index)
    {
        (Mesh, Index) = (mesh, index);
        MarkStale = () =>
        {
            if (IsStale)
                return;
            IsStale = true;
            index.MarkStale(this);
        };
    }

    public MeshRenderer Mesh { get; }
    public SightIndex Index { get; }
    public Node Node => Mesh.Node;

    /// <summary>Files it anew at the next look; the node calls it when it moves.</summary>
    public Action MarkStale { get; }

    public bool IsListed { get; set; }
    public bool IsStale { get; set; }

    /// <summary>Where its node stands at rest, seen from above.</summary>
    public Vector2 Place { get; set; }

    /// <summary>The list it is in, a cell's or the drifting ones', its place there, and the cell's key.</summary>
    public List<SightEntry>? Cell { get; set; }

    public int Slot { get; set; }
    public long Key { get; set; }

    /// <summary>Its place in the index's list of those to file anew, while it is there.</summary>
    public int StaleSlot { get; set; }

    /// <summary>Its pose as last measured no longer holds.</summary>
    public void Forget() => (hasPose, drawnAt, spreadAt) = (false, (-1, -1, -1), -1);

    /// <summary>The pose of a node at rest, measured when first needed after it moved.</summary>
    public SightPose RestingPose()
    {
        if (!hasPose)
            (pose, hasPose) = (SightPose.Of(Node.WorldMatrix), true);
        return pose;
    }

    /// <summary>
    /// Where a node drawn between steps stands at rest, how far from there it may be drawn, and how far about that its
    /// mesh may reach, before a margin and after: not known until the mesh is. It changes with a step; a move and a
    /// change of mesh say so by themselves, and a teleport only brings the node to rest sooner.
    /// </summary>
    public (Vector3 Origin, float Drift, float Reach, float Stretch) Spread()
    {
        if (spreadAt != Time.Step)
        {
            var (drift, largest, smallest) = Node.DrawnSpread();
            var (reach, stretch) = Mesh.Mesh.IsMeasured
                ? (drift + LineOfSight.Reach(Mesh.LocalBounds, largest), LineOfSight.Stretch(largest, smallest))
                : (float.NaN, 0);
            (spread, spreadAt) = ((Node.WorldMatrix.Translation, drift, reach, stretch), Time.Step);
        }
        return spread;
    }

    /// <summary>Whether a look may find it where it is drawn, by its <see cref="Spread"/>.</summary>
    public bool MayBeFound(in LineOfSight line)
    {
        var (origin, drift, reach, stretch) = Spread();
        return float.IsNaN(reach)
            ? line.Passes(new(origin.X, origin.Z), drift)
            : line.Nears(origin, reach + stretch * line.Margin);
    }

    /// <summary>
    /// Where a node drawn between steps is drawn, which holds through a frame: it changes with the frame's time as
    /// well.
    /// </summary>
    public Vector2 DrawnPlace()
    {
        var now = (Time.Frame, Time.Step, Node.DrawnTeleports);
        if (drawnAt != now)
        {
            (drawn, drawnAt, hasPose) = (Node.DrawMatrix, now, false);
        }
        return new(drawn.M41, drawn.M43);
    }

    /// <summary>The pose of a node drawn between steps, as <see cref="DrawnPlace"/> last found it.</summary>
    public SightPose DrawnPose()
    {
        if (!hasPose)
            (pose, hasPose) = (SightPose.Of(drawn), true);
        return pose;
    }
}
