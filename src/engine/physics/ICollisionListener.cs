namespace DariVor.Engine;

/// <summary>An enabled component, on a body's node, that hears when the body's solid sphere strikes a tube.</summary>
public interface ICollisionListener
{
    /// <summary>
    /// The body has been pushed out but still has its velocity of impact. Whatever still points into the wall
    /// afterwards is taken away.
    /// </summary>
    void OnCollisionEnter(Collision collision);
}

/// <summary>The wall that was struck, with its normal pointing at the body.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
