namespace DariVor.Engine;

/// <summary>Finds what the bodies' colliders touch in a step, and only then tells the listeners.</summary>
internal sealed class Triggers(BroadPhase colliders)
{
    private const int Projections = 4;
    private const float TouchingWithin = 0.01f;

    private readonly Touches touches = new();

    public void Step()
    {
        colliders.Refresh();
        foreach (var entry in colliders.Carried)
        {
            entry.MeasureTravel();
            colliders.Stretch(entry);
        }

        touches.BeginStep();
        foreach (var entry in colliders.Carried)
        foreach (var other in colliders.Near(entry.Extent.SweptBack(entry.Travel), Physics.MaskOf(entry.Layer)))
            if (IsPair(entry, other) && Meet(entry, other))
                touches.Add(entry, other);

        foreach (var (a, b) in touches.Current)
        {
            if (touches.Touched(a, b))
                Tell(a, b, static (listener, other) => listener.OnTriggerStay(other));
            else
                Tell(a, b, static (listener, other) => listener.OnTriggerEnter(other));
        }
        foreach (var (a, b) in touches.Previous)
            if (!touches.Touch(a, b))
                Tell(a, b, static (listener, other) => listener.OnTriggerExit(other));
    }

    // Two carried colliders find each other, and the pair is left to the older.
    private static bool IsPair(ColliderEntry carried, ColliderEntry other) =>
        (other.Collider.Body is null || (carried.Id < other.Id && other.Collider.Body != carried.Collider.Body))
        && (carried.Collider.IsTrigger || other.Collider.IsTrigger);

    private bool Meet(ColliderEntry a, ColliderEntry b)
    {
        // A pair that already touches is not swept, or it would part a step late.
        var travel = touches.Touched(a, b) ? Vector3.Zero : a.Travel - b.Travel;
        return (a.Collider, b.Collider) switch
        {
            (SphereCollider sphere, var other) => sphere.SweptInto(other, travel, out _),
            (var other, SphereCollider sphere) => sphere.SweptInto(other, -travel, out _),
            (BoxCollider box, BoxCollider other) => box.Overlaps(other),
            (TubeCollider tube, var other) => ProjectionsMeet(other, tube, b.Extent.Centre),
            var (box, tube) => ProjectionsMeet(box, tube, a.Extent.Centre),
        };
    }

    /// <summary>Steps to and fro between the nearest points of two shapes, which closes in on a common point.</summary>
    private static bool ProjectionsMeet(Collider a, Collider b, Vector3 pointOfA)
    {
        for (var i = 0; i < Projections; i++)
        {
            var pointOfB = b.ClosestPoint(pointOfA);
            pointOfA = a.ClosestPoint(pointOfB);
            if (Vector3.Distance(pointOfA, pointOfB) < TouchingWithin)
                return true;
        }
        return false;
    }

    private static void Tell(ColliderEntry a, ColliderEntry b, Action<ITriggerListener, Collider> tell)
    {
        if (!a.IsLive || !b.IsLive)
            return;
        Listeners.Tell(a.Collider.Node, b.Collider, tell);
        Listeners.Tell(b.Collider.Node, a.Collider, tell);
    }
}
