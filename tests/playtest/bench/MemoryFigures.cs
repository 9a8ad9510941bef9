using System.Runtime.InteropServices;

namespace DariVor.Playtesting;

/// <summary>
/// Where the memory the process holds lies, beside its whole: the collected heap, and the C library's heap, which holds
/// the software renderer's pictures and buffers as well as the painter's, in use and freed but kept.
/// </summary>
internal static class MemoryFigures
{
    public static List<string> Read()
    {
        var figures = new List<string> { $"gc_heap_mib {GC.GetGCMemoryInfo().HeapSizeBytes >> 20}" };
        if (!OperatingSystem.IsLinux())
            return figures;
        try
        {
            var heap = HeapInfo();
            figures.Add($"native_used_mib {(long)(heap.InUse + heap.Mapped) >> 20}");
            figures.Add($"native_kept_free_mib {(long)heap.Free >> 20}");
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the count has no such figures.
        }
        return figures;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts HeapInfo();

    /// <summary>The C library's counts, in its own order: blocks mapped apart, and the heap's bytes in use and free.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        private readonly nuint arena,
            chunks,
            fastChunks,
            mappedChunks;
        public readonly nuint Mapped;
        private readonly nuint largest,
            fastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        private readonly nuint releasable;
    }
}
