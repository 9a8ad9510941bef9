using System.Runtime.InteropServices;
using DariVor.Desktop;

namespace DariVor.Tests;

/// <summary>
/// How the heap places large blocks, read from the flag that the GNU C library keeps in the size just before each
/// block. It holds on that library only: elsewhere the flag is not there to read, and the tests are skipped.
/// </summary>
public sealed class NativeHeapTests
{
    // Larger than the free end that the heap keeps, so that only a hole in it could hold the block, and smaller than
    // the most that the C library would by itself raise the size it maps apart from.
    private const int BlockBytes = 24 << 20;

    // Some hundred kilobytes, as the renderer takes and frees within a frame: mapped apart, each would be mapped and
    // handed back every frame, and the system clears every page it maps anew. The C library by itself maps apart
    // blocks of this size until it has seen one freed.
    private const int FrameBlockBytes = 512 << 10;

    // More than the free end that the heap keeps and the holes that other tests may have left in it.
    private const int HeapRoomBytes = 64 << 20;

    // Holes in the heap that other tests left large enough for a block, used up before the block is measured.
    private const int MostHoles = 8;

    // The C library's name for the size from which it maps a block apart, and the size it starts from.
    private const int MapThresholdSetting = -3;
    private const int LibraryMapThreshold = 128 << 10;

    [HeapFact]
    public void A_large_block_is_mapped_apart_even_after_one_of_its_size_was_freed_so_that_freeing_it_hands_it_back()
    {
        NativeHeap.MapLargeBlocksApart();
        var held = new List<nint>();
        try
        {
            var first = Marshal.AllocHGlobal(BlockBytes);
            while (!IsMappedApart(first) && held.Count < MostHoles)
            {
                held.Add(first);
                first = Marshal.AllocHGlobal(BlockBytes);
            }
            var firstMapped = IsMappedApart(first);
            Marshal.FreeHGlobal(first);
            Assert.True(firstMapped, "No block was mapped apart.");
            var second = Marshal.AllocHGlobal(BlockBytes);
            held.Add(second);
            Assert.True(IsMappedApart(second), "The block after one of its size came from the heap.");
        }
        finally
        {
            foreach (var memory in held)
                Marshal.FreeHGlobal(memory);
        }
    }

    [HeapFact]
    public void Blocks_of_the_size_taken_and_freed_within_a_frame_come_from_the_heap_even_as_it_grows_for_them()
    {
        // Blocks freed earlier in this process may have raised the library's own threshold past these already. Given
        // back its starting size by hand, it no longer raises it at all, so only the heap's own settings can bring
        // these blocks into the heap.
        _ = SetOption(MapThresholdSetting, LibraryMapThreshold);
        NativeHeap.MapLargeBlocksApart();
        var held = new List<nint>();
        try
        {
            // More than the room that the heap may have kept, so that it has to grow for the last of them.
            while (held.Count * FrameBlockBytes < HeapRoomBytes)
            {
                held.Add(Marshal.AllocHGlobal(FrameBlockBytes));
                Assert.False(
                    IsMappedApart(held[^1]),
                    $"Block {held.Count} of {FrameBlockBytes >> 10} kB was mapped apart."
                );
            }
        }
        finally
        {
            foreach (var memory in held)
                Marshal.FreeHGlobal(memory);
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int setting, int value);

    // The GNU C library marks a block that it maps on its own in the size it keeps just before the block.
    private static bool IsMappedApart(nint memory) => (Marshal.ReadInt64(memory, -sizeof(long)) & 2) != 0;

    /// <summary>A test that reads the GNU C library's own marks, and is skipped under any other.</summary>
    private sealed class HeapFactAttribute : FactAttribute
    {
        public HeapFactAttribute() =>
            Skip = IsGnuLibrary() ? null : "Reads the heap's marks that only the GNU C library keeps.";

        private static bool IsGnuLibrary() =>
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "gnu_get_libc_version", out _)
            && NativeLibrary.TryGetExport(library, "mallopt", out _);
    }
}
