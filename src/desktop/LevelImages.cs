using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>The pages of the levels' compiled assemblies that the process holds.</summary>
internal static partial class LevelImages
{
    private const int DontNeed = 4;
    private const ulong Present = 1UL << 63, Swapped = 1UL << 62, FromFile = 1UL << 61;

    /// <summary>Whether a file mapped in is one of the levels' assemblies, or the kit they share.</summary>
    public static bool IsLevelAssembly(string path) =>
        Path.GetFileName(path) is var name && name.EndsWith(".dll", StringComparison.Ordinal)
        && (name.StartsWith("Quorrel.Levels.", StringComparison.Ordinal) || name == "Quorrel.Kit.dll");

    /// <summary>
    /// Hands back the pages of the levels' assemblies that are read as they stand in the file: the code and metadata of
    /// every level played would else stay counted against the game for the rest of its run. What the level now shown
    /// still reads comes back from the system's file cache as it is read. Pages the runtime changed are kept.
    /// </summary>
    public static void GiveBack() => GiveBack(IsLevelAssembly);

    /// <summary><see cref="GiveBack()"/> for the read-only mappings of the files chosen; the bytes it handed back.</summary>
    public static long GiveBack(Func<string, bool> isChosen)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        long given = 0;
        try
        {
            var pageSize = Environment.SystemPageSize;
            using var pages = new FileStream("/proc/self/pagemap", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
            foreach (var (start, end) in ReadOnlyMappings(isChosen))
                given += GiveBack(pages, start, end, pageSize);
        }
        catch (IOException)
        {
            // Only saves memory: where the system does not tell, the pages stay.
        }
        catch (UnauthorizedAccessException)
        {
        }
        return given;
    }

    private static List<(long Start, long End)> ReadOnlyMappings(Func<string, bool> isChosen)
    {
        List<(long, long)> found = [];
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset device inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1].Length < 2 || fields[1][0] != 'r' || fields[1][1] != '-' || !isChosen(fields[5].Trim()))
                continue;
            var range = fields[0].Split('-');
            found.Add((long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        }
        return found;
    }

    // A private mapping may hold pages that the runtime wrote before it made them read-only, as where it relocated them:
    // those are the process's own, and dropping them would bring back the file's bytes. Only runs of pages still those of
    // the file are handed back.
    private static long GiveBack(FileStream pages, long start, long end, int pageSize)
    {
        var count = (int)((end - start) / pageSize);
        var entries = new byte[count * sizeof(ulong)];
        pages.Position = start / pageSize * sizeof(ulong);
        pages.ReadExactly(entries);
        var table = MemoryMarshal.Cast<byte, ulong>(entries);
        long given = 0;
        for (var page = 0; page < count;)
        {
            if (!CanGo(table[page]))
            {
                page++;
                continue;
            }
            var (first, held) = (page, 0);
            for (; page < count && CanGo(table[page]); page++)
                held += (table[page] & Present) != 0 ? 1 : 0;
            if (held > 0 && Advise((nint)(start + (long)first * pageSize), (nuint)((page - first) * (long)pageSize), DontNeed) == 0)
                given += (long)held * pageSize;
        }
        return given;
    }

    private static bool CanGo(ulong entry) => (entry & Swapped) == 0 && ((entry & Present) == 0 || (entry & FromFile) != 0);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
