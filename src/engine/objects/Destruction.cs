/*
 * Keeps doomed objects in one queue and delayed ones in another, ordered by game time, until Flush
 * destroys what is due.
 */
namespace DariVor.Engine;

/// <summary>The objects that wait to be destroyed.</summary>
internal static class Destruction
{
    private static Queue<EngineObject> Due => field ??= [];
    private static PriorityQueue<EngineObject, double> Delayed => field ??= new();

    public static void AtFrameEnd(EngineObject target) => Due.Enqueue(target);

    public static void After(float seconds, EngineObject target) =>
        Delayed.Enqueue(target, Time.After(seconds, unscaled: false));

    public static void Flush()
    {
        // Goes first because Destroy puts its object into Due, which the second loop empties in
        // the same flush.
        while (Delayed.TryPeek(out _, out var time) && Time.HasReached(time, unscaled: false))
            Delayed.Dequeue().Destroy();
        while (Due.TryDequeue(out var target))
            target.DestroyNow();
    }
}
