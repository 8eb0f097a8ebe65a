using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>How the C library's allocator serves Skia and the GL driver.</summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8;
    private const int Arenas = 2;

    /// <summary>
    /// Limits the allocator to a few arenas. Skia, the GL driver and the runtime allocate from many threads, and an arena
    /// for each keeps what that thread freed, so that resident memory rose with every level played. Call it first.
    /// </summary>
    public static void ShareArenas()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(ArenaMaximum, Arenas);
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
