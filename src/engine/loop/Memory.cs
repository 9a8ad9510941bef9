using System.Runtime;

namespace DariVor.Engine;

/// <summary>The game's own memory, as loads leave it.</summary>
public static class Memory
{
    /// <summary>
    /// Hands back to the system what the platform's native libraries have freed but still hold. Painting and compiling
    /// shaders leave much of it behind after a load. The platform sets it.
    /// </summary>
    public static Action? TrimNativeHeap { get; set; }

    /// <summary>
    /// Gives back what a load has left behind. Building a world's meshes goes through hundreds of megabytes of arrays,
    /// and the large ones leave holes that no ordinary collection closes. This collection compacts them too, and returns
    /// the freed memory to the system. It takes tens of milliseconds, so call it only while nothing on show moves: behind
    /// a cover, or while a race counts down.
    /// </summary>
    public static void CollectAfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap?.Invoke();
    }
}
