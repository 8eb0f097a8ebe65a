using System.Runtime.InteropServices;

namespace Quorrel.Desktop.Tests;

public sealed partial class NativeHeapTests
{
    [Fact]
    public void ALargeBlockGetsPagesOfItsOwnAfterALargerOneIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();

        // Left to itself, the allocator would now carve blocks up to this size from its heap. The block is larger
        // than any free stretch that small blocks of earlier tests (a window's, say) could have left in the heap.
        unsafe
        {
            NativeMemory.Free(NativeMemory.Alloc(24 << 20));
            var before = MallocInfo().Mapped;
            var block = NativeMemory.Alloc(16 << 20);
            var after = MallocInfo().Mapped;
            NativeMemory.Free(block);
            Assert.True(after >= before + (16 << 20), $"{after - before} bytes were mapped for a block of 16 MB");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocFigures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MaxTotal, FastFree, InUse, Free, Releasable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocFigures MallocInfo();
}
