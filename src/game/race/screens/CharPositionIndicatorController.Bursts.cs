using DariVor.Features.Track;

namespace DariVor.Features.Race;

// A name laid over the burst of what its racer just picked up hid the pick-up and read through the sparks: it gives
// way to a burst played where its racer is. A burst elsewhere, even one near the camera that spreads over much of the
// screen, leaves it be: every name in the pack blinked off at each of the player's pick-ups.
public sealed partial class CharPositionIndicatorController
{
    // From a racer's middle, or its tag's spot, within which a burst is taken to be its racer's: about a body's length,
    // well short of the room between two racers side by side.
    private const float OwnBurstReach = 1.5f;

    private static List<ParticleSystem> BurstParts => field ??= [];

    /// <summary>Where each playing burst was played, and where on the screen its sparks reach.</summary>
    private static List<(Vector3 Origin, Rect Sparks)> Bursts => field ??= [];

    private static void FindBursts(Camera camera)
    {
        foreach (var burst in PickUp.Playing())
        {
            BurstParts.Clear();
            burst.CollectInChildren(BurstParts);
            foreach (var part in BurstParts)
                if (part.IsActiveAndEnabled && part.ParticleCount > 0 && part.WorldBounds is { } reach)
                    if (camera.ScreenRectOf(reach) is { } sparks)
                        Bursts.Add((burst.Position, sparks));
        }
    }

    /// <summary>Whether the sparks of a burst played on the tag's racer, or on its spot, lie under the tag.</summary>
    private bool IsUnderItsBurst()
    {
        foreach (var (origin, sparks) in Bursts)
            if (sparks.Overlaps(onScreen) && (IsNear(origin, profileContainer.Position) || IsNear(origin, Middle)))
                return true;
        return false;

        static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < OwnBurstReach * OwnBurstReach;
    }

    private Vector3 Middle => charController?.Middle ?? Node.Position;
}
