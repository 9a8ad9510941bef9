namespace DariVor.Engine;

/// <summary>
/// An enabled component that hears what the colliders of its own node touch, when either side is a trigger. Within a
/// step every enter and stay comes before any exit. A collider that is disabled or destroyed leaves without an exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every step of a touch after its first.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
