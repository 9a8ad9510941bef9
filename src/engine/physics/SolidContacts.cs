/*
 * Stops bodies at outward-facing tube walls once they have been integrated. Each solid sphere is
 * swept back along its velocity times delta, and the earliest wall on that way pushes the body out
 * and takes its speed into the wall. Only one wall is resolved for a sphere in a step, and the
 * touches of the last step tell a new contact from a lasting one.
 */
namespace DariVor.Engine;

/// <summary>Keeps the solid spheres of flying bodies from passing into tube shells from outside.</summary>
internal sealed class SolidContacts(BroadPhase colliders)
{
    private readonly Touches touches = new();

    public void Step(float delta)
    {
        touches.BeginStep();
        foreach (var entry in colliders.Carried)
            if (entry.Collider is SphereCollider { IsTrigger: false, Body: { IsKinematic: false } body } sphere)
                if (FirstWall(entry, sphere, body.Velocity * delta) is { } hit)
                    Resolve(entry, sphere, body, hit);
    }

    private RayHit? FirstWall(ColliderEntry entry, SphereCollider sphere, Vector3 travel)
    {
        // Refreshed for each sphere, since resolving the one before may have moved its body and
        // run listeners.
        colliders.Refresh();
        RayHit? first = null;
        foreach (var other in colliders.Near(entry.Extent.SweptBack(travel), Physics.MaskOf(entry.Layer)))
        {
            // The normal must oppose the travel and agree with the shell's outward side, so a
            // sphere leaving from inside is not stopped.
            if (
                other.Collider is TubeCollider { IsTrigger: false, FacesOutward: true } shell
                && sphere.SweptInto(shell, travel, out var hit)
                && hit.Distance < (first?.Distance ?? float.MaxValue)
                && Vector3.Dot(hit.Normal, travel) < 0
                && Vector3.Dot(hit.Normal, shell.NormalNear(hit.Point)) > 0
            )
                first = hit;
        }
        return first;
    }

    private void Resolve(ColliderEntry entry, SphereCollider sphere, Body body, RayHit hit)
    {
        // With radius 0.5 and the centre 0.3 in front of the wall, the push is 0.2; with the
        // centre 0.1 behind it, 0.6.
        var depth = sphere.WorldRadius - Vector3.Dot(sphere.WorldCentre - hit.Point, hit.Normal);
        body.Node.Position += hit.Normal * MathF.Max(depth, 0);

        var wall = hit.Collider.Entry!;
        touches.Add(entry, wall);
        if (!touches.Touched(entry, wall))
            Listeners.Tell<ICollisionListener, Collision>(
                body.Node,
                new Collision(hit.Collider, hit.Point, hit.Normal),
                static (listener, collision) => listener.OnCollisionEnter(collision)
            );
        // Velocity is read after the listeners, so a bounce they set survives.
        body.Velocity -= hit.Normal * MathF.Min(Vector3.Dot(body.Velocity, hit.Normal), 0);
    }
}
