using System.Runtime;

namespace DariVor.Engine;

/// <summary>The game's own memory, as loads leave it.</summary>
public static class Memory
{
    /// <summary>
    /// Gives back what a load has left behind. Building a world's meshes goes through hundreds of megabytes of arrays,
    /// and the large ones leave holes that no ordinary collection closes. This collection compacts them too, and returns
    /// the freed memory to the system. It takes tens of milliseconds, so call it only while a cover hides the game.
    /// </summary>
    public static void CollectAfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
