using System.Runtime.InteropServices;
using DariVor.Desktop;

namespace DariVor.Tests;

public sealed class NativeHeapTests
{
    // Larger than the free end that the heap keeps, so that only a hole in it could hold the block, and smaller than
    // the most that the C library would by itself raise the size it maps apart from.
    private const int BlockBytes = 24 << 20;

    // Holes in the heap that other tests left large enough for a block, used up before the block is measured.
    private const int MostHoles = 8;

    [LinuxFact]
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

    // The C library marks a block that it maps on its own in the size it keeps just before the block.
    private static bool IsMappedApart(nint memory) => (Marshal.ReadInt64(memory, -sizeof(long)) & 2) != 0;
}
