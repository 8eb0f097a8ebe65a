using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>How the C library's allocator serves Skia and the GL driver.</summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8;
    private const int MappingThreshold = -3;
    private const int Arenas = 2;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Limits the allocator to a few arenas, and gives each large block pages of its own. Call it first.
    /// </summary>
    /// <remarks>
    /// Skia, the GL driver and the runtime allocate from many threads, and an arena for each keeps what that thread
    /// freed. Left to itself, the allocator raises its threshold for own pages to the largest block freed, so that later
    /// rasters and textures of many MB were carved from the heap, and the holes that they left held memory from level to
    /// level. A fixed threshold also returns such a block to the system as soon as it is freed.
    /// </remarks>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(ArenaMaximum, Arenas);
        _ = SetOption(MappingThreshold, LargeBlock);
    }

    /// <summary>Hands the pages that the allocator holds free back to the system.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
