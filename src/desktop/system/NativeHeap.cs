using System.Runtime.InteropServices;

namespace DariVor.Desktop;

/// <summary>
/// The C library's heap, which the software renderer and the painter allocate from. It keeps what they free for their
/// next allocations, and a load frees tens of megabytes in pieces that it never hands back by itself.
/// </summary>
public static partial class NativeHeap
{
    // The C library's names for its settings.
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;

    // The smallest block mapped on its own: half a picture of the window's size. Pictures and their work buffers are
    // mostly larger, and what the renderer takes and frees in every frame is smaller.
    private const int MapThreshold = 1 << 20;

    // How much free memory may stay at the heap's end, about what the C library lets it grow to by itself. Giving the
    // map threshold by hand stops the library from raising this one as it goes, and left at its small default the end
    // of the heap was handed back and taken again many times a frame.
    private const int TrimThreshold = 8 << 20;

    /// <summary>
    /// Maps each large block of the software renderer's on its own unless the heap has room for it already, so that
    /// no such block makes the heap grow, and freeing one that was mapped hands it straight back to the system. By
    /// itself the C library maps only the first block of a size apart: once that is freed, it grows the heap for the
    /// next ones of that size, and a picture let go in the middle of a race, such as one of the menu's that has not
    /// been shown for a while, or a layer's, leaves a hole there that only a trim gives back. Call it before the window
    /// opens.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThresholdSetting, MapThreshold);
            _ = SetOption(TrimThresholdSetting, TrimThreshold);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it hands memory back its own way.
        }
    }

    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it hands memory back its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
