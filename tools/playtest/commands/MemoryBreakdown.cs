using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Where this process's resident memory lies: the managed heap, other anonymous memory, compiled code, libraries.</summary>
internal static partial class MemoryBreakdown
{
    public const string Header = "gc heap\tgc committed\tother anon\tjit code\tlibraries\tmalloc used\tmalloc free\tskia cache\tpictures\ttop mappings";

    /// <summary>One tab-separated line in MB; empty columns where the system does not tell.</summary>
    public static string Line()
    {
        var info = GC.GetGCMemoryInfo();
        var heap = info.HeapSizeBytes >> 20;
        var committed = info.TotalCommittedBytes >> 20;
        if (!File.Exists("/proc/self/smaps"))
            return $"{heap}\t{committed}";

        // Resident kilobytes by what each mapping is; anonymous memory includes the managed heap.
        Dictionary<string, long> byName = [];
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var head = MappingHead().Match(line);
            if (head.Success)
            {
                name = head.Groups["path"].Value.Trim() switch
                {
                    "" => "anon",
                    var path when path.Contains("doublemapper") => "jit",
                    var path when path.StartsWith('/') => Path.GetFileName(path),
                    var path => path,
                };
                continue;
            }
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                byName[name] = byName.GetValueOrDefault(name) + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }

        long Mb(long kilobytes) => kilobytes >> 10;
        var anon = byName.GetValueOrDefault("anon") + byName.GetValueOrDefault("[heap]");
        var jit = byName.GetValueOrDefault("jit");
        var libraries = byName.Where(pair => pair.Key.Contains(".so")).Sum(pair => pair.Value);
        var top = string.Join(' ', byName.OrderByDescending(pair => pair.Value).Take(5).Select(pair => $"{pair.Key}={Mb(pair.Value)}"));
        var (used, free) = Malloc();
        var skia = (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) >> 20;
        var pictures = Sprite.PicturesKept;
        return $"{heap}\t{committed}\t{Math.Max(0, Mb(anon) - committed)}\t{Mb(jit)}\t{Mb(libraries)}\t{used}\t{free}\t{skia}\t"
            + $"{pictures.Count}: {pictures.Bytes >> 10} KB\t{top}";
    }

    // What the C allocator has handed out and what it holds free, in MB; a large free part is fragmentation.
    private static (long Used, long Free) Malloc()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        var info = MallocInfo();
        return ((long)(info.InUse + info.Mapped) >> 20, (long)info.Free >> 20);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocFigures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MaxTotal, FastFree, InUse, Free, Releasable;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocFigures MallocInfo();

    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+\s*(?<path>.*)$")]
    private static partial Regex MappingHead();
}
