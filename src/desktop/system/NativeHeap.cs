using System.Runtime.InteropServices;

namespace DariVor.Desktop;

/// <summary>
/// The C library's heap, which the software renderer and the painter allocate from. It keeps what they free for their
/// next allocations, and a load frees tens of megabytes in pieces that it never hands back by itself.
/// </summary>
internal static partial class NativeHeap
{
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
