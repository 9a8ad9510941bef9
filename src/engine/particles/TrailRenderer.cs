namespace DariVor.Engine;

/// <summary>A ribbon along the way that its node has just come. Switching it off, or a teleport, clears it.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float TeleportDistance = 15;

    private readonly List<float> laidAt = [];

    /// <summary>Seconds for which a point of the way is shown.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.4f;

    /// <summary>While false, what has been laid fades where it is.</summary>
    public bool Emitting { get; set; } = true;

    public override void Clear()
    {
        base.Clear();
        laidAt.Clear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // One expired point is kept, so that the tail fades out instead of losing a piece at a time.
        while (Points.Count > 0 && ShareOfLength(Math.Min(1, Points.Count - 1)) >= 1)
        {
            Points.RemoveAt(0);
            laidAt.RemoveAt(0);
        }
        if (Emitting && !IsOutOfSight)
            MoveHead(Node.DrawPosition);
    }

    private protected override float ShareOfLength(int index) => (Time.Now - laidAt[index]) / Lifetime;

    private void MoveHead(Vector3 place)
    {
        if (Points.Count > 0 && Vector3.Distance(Points[^1], place) > TeleportDistance)
            Clear();
        if (Points.Count >= 2 && Vector3.Distance(Points[^1], Points[^2]) < Spacing)
        {
            (Points[^1], laidAt[^1]) = (place, Time.Now);
            return;
        }
        Points.Add(place);
        laidAt.Add(Time.Now);
    }
}
