using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Where this process's resident memory lies: the managed heap, other anonymous memory, compiled code, libraries.</summary>
internal static partial class MemoryBreakdown
{
    public const string Header = "gc heap\tgc committed\tother anon\tcode and types\tlibraries\tmalloc used\tmalloc free\tarenas\tmain heap\ttrimmed\tskia cache\tpictures\ttop mappings\tmethods compiled";

    /// <summary>One tab-separated line in MB; empty columns where the system does not tell.</summary>
    public static string Line()
    {
        var info = GC.GetGCMemoryInfo();
        var heap = info.HeapSizeBytes >> 20;
        var committed = info.TotalCommittedBytes >> 20;
        if (!File.Exists("/proc/self/smaps"))
            return $"{heap}\t{committed}";

        var byName = Mappings();
        long Mb(long kilobytes) => kilobytes >> 10;
        var anon = byName.GetValueOrDefault("anon") + byName.GetValueOrDefault("[heap]");
        var jit = byName.GetValueOrDefault("jit");
        var libraries = byName.Where(pair => pair.Key.Contains(".so")).Sum(pair => pair.Value);
        var top = string.Join(' ', byName.OrderByDescending(pair => pair.Value).Take(5).Select(pair => $"{pair.Key}={Mb(pair.Value)}"));
        var (used, free) = Malloc();
        // Free pages still resident would leave with one more trim; what stays is live or shares a page with live.
        var mainHeap = byName.GetValueOrDefault("[heap]");
        _ = Trim(0);
        var trimmed = Mappings().GetValueOrDefault("[heap]");
        var skia = (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) >> 20;
        var pictures = Sprite.PicturesKept;
        return $"{heap}\t{committed}\t{Math.Max(0, Mb(anon) - committed)}\t{Mb(jit)}\t{Mb(libraries)}\t{used}\t{free}\t{Arenas()}\t"
            + $"{Mb(mainHeap)}\t{Mb(trimmed)}\t{skia}\t{pictures.Count}: {pictures.Bytes >> 10} KB\t{top}\t{Compiled()}";
    }

    // Methods the JIT has compiled so far, and their IL: what the game's code compiled ahead did not cover, and hot code
    // promoted to its optimised form.
    private static string Compiled() =>
        $"{System.Runtime.JitInfo.GetCompiledMethodCount()}: {System.Runtime.JitInfo.GetCompiledILBytes() >> 10} KB of IL";

    // Resident kilobytes by what each mapping is; anonymous memory includes the managed heap.
    private static Dictionary<string, long> Mappings()
    {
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
                    // The runtime keeps the type data of every class it has loaded here, beside its compiled code: most of it.
                    var path when path.Contains("doublemapper") => "jit",
                    var path when path.StartsWith('/') => Path.GetFileName(path),
                    var path => path,
                };
                continue;
            }
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                byName[name] = byName.GetValueOrDefault(name) + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }

        return byName;
    }

    /// <summary>What the C allocator has handed out and what it holds free, in MB; a large free part is fragmentation.</summary>
    public static (long Used, long Free) Malloc()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        var info = MallocInfo();
        return ((long)(info.InUse + info.Mapped) >> 20, (long)info.Free >> 20);
    }

    // Each arena as "memory it holds from the system/of that free" in MB; the first is the main heap.
    private static string Arenas()
    {
        if (!OperatingSystem.IsLinux())
            return "";
        var path = Path.GetTempFileName();
        try
        {
            var stream = Open(path, "w");
            if (stream == 0)
                return "";
            _ = WriteMallocInfo(0, stream);
            _ = Close(stream);
            var report = XElement.Load(path);
            long Size(XElement element, string kind, string type) => element.Elements(kind)
                .Where(item => (string?)item.Attribute("type") == type).Sum(item => (long?)item.Attribute("size") ?? 0);
            return string.Join(' ', report.Elements("heap").Select(arena =>
                $"{Size(arena, "system", "current") >> 20}/{(Size(arena, "total", "fast") + Size(arena, "total", "rest")) >> 20}"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint padding);

    [DllImport("libc", EntryPoint = "fopen")]
    private static extern nint Open(string path, string mode);

    [DllImport("libc", EntryPoint = "fclose")]
    private static extern int Close(nint stream);

    [DllImport("libc", EntryPoint = "malloc_info")]
    private static extern int WriteMallocInfo(int options, nint stream);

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
