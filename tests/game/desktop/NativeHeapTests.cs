using System.Runtime.InteropServices;
using DariVor.Desktop;

namespace DariVor.Tests;

public sealed class NativeHeapTests
{
    // A picture of the window's size, as the software renderer takes one for a layer.
    private const int PictureBytes = 540 * 960 * 4;

    [LinuxFact]
    public void A_large_block_is_mapped_apart_even_after_one_of_its_size_was_freed_so_that_freeing_it_hands_it_back()
    {
        NativeHeap.MapLargeBlocksApart();
        for (var block = 1; block <= 2; block++)
        {
            var memory = Marshal.AllocHGlobal(PictureBytes);
            try
            {
                Assert.True(
                    IsMappedApart(memory),
                    $"Block {block} came from the heap, where it would stay once freed."
                );
            }
            finally
            {
                Marshal.FreeHGlobal(memory);
            }
        }
    }

    // The C library marks a block that it maps on its own in the size it keeps just before the block.
    private static bool IsMappedApart(nint memory) => (Marshal.ReadInt64(memory, -sizeof(long)) & 2) != 0;
}
