/*
 * Checks on Linux that LevelImages.GiveBack releases the memory of a mapped file's unchanged pages
 * and returns the number of bytes released. The test maps a temporary file through libc, reads
 * every page so that it is held in memory, gives the pages back and reads them again. A page the
 * process has written to must stay, since its new bytes exist nowhere in the file.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Desktop.Tests;

public sealed partial class LevelImagesTests
{
    /// <summary>
    /// Protection bits and mapping flags with the values Linux gives them, passed straight to mmap
    /// and mprotect.
    /// </summary>
    private const int Read = 1, Write = 2, Shared = 1, Private = 2;
    private const int Pages = 16;

    [Theory]
    [InlineData(Shared, false)]
    [InlineData(Private, false)]
    [InlineData(Private, true)]
    public unsafe void ThePagesOfAFileMappedReadOnlyAreHandedBackAndAPageTheProcessChangedKeepsItsBytes(int sharing, bool changesFirst)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var size = Pages * Environment.SystemPageSize;
        var path = Path.Combine(Path.GetTempPath(), $"Quorrel.Levels.Images{Guid.NewGuid():N}.dll");
        // Page 0 is filled with 1, page 1 with 2 and so on, so a wrong page would show.
        File.WriteAllBytes(path, [.. Enumerable.Range(0, size).Select(at => (byte)(at / Environment.SystemPageSize + 1))]);
        using var file = File.OpenHandle(path);
        var at = Map(0, (nuint)size, changesFirst ? Read | Write : Read, sharing, (int)file.DangerousGetHandle(), 0);
        Assert.NotEqual(-1, at);
        try
        {
            var bytes = (byte*)at;
            if (changesFirst)
            {
                // As the runtime relocates a page of code, and then makes it read-only.
                bytes[0] = 0xAB;
                Assert.Equal(0, Protect(at, (nuint)size, Read));
            }
            // Reading loads each page; offset 1 avoids the byte changed above, so the sum is 136
            // in each case.
            var sum = 0;
            for (var page = 0; page < Pages; page++)
                sum += bytes[page * Environment.SystemPageSize + 1];
            Assert.Equal(Enumerable.Range(1, Pages).Sum(), sum);

            // Other files' pages are not touched.
            Assert.Equal(0, LevelImages.GiveBack(mapped => mapped == path + "-other"));
            var given = LevelImages.GiveBack(mapped => mapped == path);

            // With pages of 4096 bytes that is 65536, or 61440 when the changed page is kept.
            Assert.Equal((changesFirst ? Pages - 1 : Pages) * (long)Environment.SystemPageSize, given);
            // They are no longer held, until read again.
            Assert.Equal(0, LevelImages.GiveBack(mapped => mapped == path));
            Assert.True(LevelImages.IsLevelAssembly(path));
            Assert.Equal(changesFirst ? 0xAB : 1, bytes[0]);
            for (var page = 0; page < Pages; page++)
                Assert.Equal(page + 1, bytes[page * Environment.SystemPageSize + 1]);
        }
        finally
        {
            _ = Unmap(at, (nuint)size);
            File.Delete(path);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, long offset);

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int Protect(nint address, nuint length, int protection);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
