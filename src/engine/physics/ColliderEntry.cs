namespace DariVor.Engine;

/// <summary>One stay of a collider in the broad phase. Enabling it again begins another, with no touches.</summary>
internal sealed class ColliderEntry(Collider collider, int id, List<ColliderEntry> staleEntries)
{
    private Vector3? lastCentre;
    private int lastTeleports;

    public Collider Collider { get; } = collider;
    public int Id { get; } = id;
    public int Layer { get; set; }
    public int Slot { get; set; }
    public Extent Extent { get; set; }
    public bool IsStale { get; set; }
    public bool IsLive => Collider.Entry == this;

    /// <summary>How far a body's collider came since the last step, unless it jumped there.</summary>
    public Vector3 Travel { get; private set; }

    public void MarkStale()
    {
        if (!IsStale)
            staleEntries.Add(this);
        IsStale = true;
    }

    public void MeasureTravel()
    {
        var centre = Extent.Centre;
        var travel = centre - (lastCentre ?? centre);
        var teleports = (Collider.Body?.Node ?? Collider.Node).Teleports;
        var jumped = teleports != lastTeleports || travel.Length() >= Node.LongestStep;
        Travel = jumped ? Vector3.Zero : travel;
        (lastCentre, lastTeleports) = (centre, teleports);
    }
}
