using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A picture whose pixels code can read and write, with no display needed. (0, 0) is its bottom left pixel.</summary>
public sealed partial class Texture : IShared
{
    /// <summary>Changes are tracked in square tiles of this side, so that counters revisit only what was painted.</summary>
    internal const int TileSize = 32;

    // Top row first, as Skia wants them. Outside the collected heap: a painted level's large textures, dead only after the
    // next scene had begun, left a hole in the large part of the heap that stayed committed through that level.
    private readonly NativeBuffer<Texel> texels;
    private readonly int[] tileVersions;
    private SKImage? image;
    private int imageVersion;

    // The premultiplied pixels of an image let go, and the version they show: made again where they differ from now.
    // Boxed apart, since what Skia calls when it lets go stays rooted until then, and must not hold the texture and its
    // image, or neither would ever be let go. They live outside the collected heap, whose pinned part is never compacted:
    // a level's pictures left holes there that stayed committed, and pixels not wanted again are freed at once.
    private readonly StrongBox<(NativeBuffer<Texel> Pixels, int Version)?> spare = new();

    // Whether the texture is still there when Skia lets go: pixels kept for one that has gone would wait for another full
    // collection, which at the home comes late, to be freed.
    private readonly WeakReference<Texture> self;

    /// <summary>A clear texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        texels = new NativeBuffer<Texel>(width * height);
        self = new(this);
        tileVersions = new int[TilesAcross * ((height + TileSize - 1) / TileSize)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels as they are now, for drawing. It is replaced after a change, so do not keep it.</summary>
    public SKImage Image
    {
        get
        {
            if (image is not null && imageVersion == Version)
                return image;
            // Let go first, so that its pixels, when nothing else holds them, are brought up to date in place.
            image?.Dispose();
            image = null;
            imageVersion = Version;
            return image = Premultiplied();
        }
    }

    /// <summary>How many texels were made again for the last image.</summary>
    internal int TexelsMade { get; private set; }

    /// <summary>Grows with every change.</summary>
    internal int Version { get; private set; }

    internal ReadOnlySpan<int> TileVersions => tileVersions;

    private int TilesAcross => (Width + TileSize - 1) / TileSize;

    /// <summary>The texels of the tiles changed after some version, from the bottom left; empty when none were.</summary>
    internal SKRectI ChangedSince(int version)
    {
        var changed = SKRectI.Empty;
        for (var i = 0; i < tileVersions.Length; i++)
        {
            if (tileVersions[i] <= version)
                continue;
            var (x, y, width, height) = Tile(i);
            var tile = SKRectI.Create(x, y, width, height);
            changed = changed.IsEmpty ? tile : SKRectI.Union(changed, tile);
        }
        return changed;
    }

    /// <summary>Outside the texture a read gives a clear pixel and a write does nothing.</summary>
    public Texel this[int x, int y]
    {
        get => Contains(x, y) ? Row(y)[x] : default;
        set
        {
            if (!Contains(x, y))
                return;
            Row(y)[x] = value;
            MarkChanged(y, x, x);
        }
    }

    /// <summary>The pixel at a place from (0, 0) to (1, 1).</summary>
    public Texel Sample(Vec2 uv) =>
        this[Math.Clamp((int)(uv.X * Width), 0, Width - 1), Math.Clamp((int)(uv.Y * Height), 0, Height - 1)];

    /// <summary>A copy of all pixels, row by row from the bottom.</summary>
    public Texel[] Read()
    {
        var pixels = new Texel[texels.Length];
        for (var y = 0; y < Height; y++)
            Row(y).CopyTo(pixels.AsSpan(y * Width));
        return pixels;
    }

    /// <summary>Replaces all pixels, given row by row from the bottom.</summary>
    public void Write(ReadOnlySpan<Texel> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, texels.Length);
        for (var y = 0; y < Height; y++)
            pixels.Slice(y * Width, Width).CopyTo(Row(y));
        MarkAllChanged();
    }

    public void Clear(Texel color = default)
    {
        texels.Span.Fill(color);
        MarkAllChanged();
    }

    /// <summary>A copy, each pixel multiplied by the tint when there is one.</summary>
    public Texture Copy(Color? tint = null)
    {
        var copy = new Texture(Width, Height);
        copy.CopyFrom(this, tint ?? Color.White);
        return copy;
    }

    /// <summary>
    /// Takes every pixel's colour from <paramref name="colours"/> and its alpha from <paramref name="alphas"/>, both of
    /// this size: a picture shown only where, and as strongly as, another was painted.
    /// </summary>
    public void CopyWithAlphaOf(Texture colours, Texture alphas)
    {
        if (colours.Width != Width || colours.Height != Height || alphas.Width != Width || alphas.Height != Height)
            throw new ArgumentException($"Textures of {colours.Width}×{colours.Height} and {alphas.Width}×{alphas.Height} do not fit {Width}×{Height}.");
        var into = texels.Span;
        ReadOnlySpan<Texel> colour = colours.texels.Span, alpha = alphas.texels.Span;
        for (var i = 0; i < into.Length; i++)
            into[i] = colour[i] with { A = alpha[i].A };
        GC.KeepAlive(colours);
        GC.KeepAlive(alphas);
        MarkAllChanged();
    }

    internal void CopyFrom(Texture source, Texel tint)
    {
        source.texels.Span.CopyTo(texels.Span);
        GC.KeepAlive(source);
        if (tint != new Texel(255, 255, 255, 255))
        {
            foreach (ref var texel in texels.Span)
                texel = texel.Tinted(tint);
        }
        MarkAllChanged();
    }

    internal Span<Texel> Row(int y) => texels.Span.Slice((Height - 1 - y) * Width, Width);

    internal void MarkChanged(int y, int firstX, int lastX)
    {
        Version++;
        for (var column = firstX / TileSize; column <= lastX / TileSize; column++)
            tileVersions[y / TileSize * TilesAcross + column] = Version;
    }

    internal (int X, int Y, int Width, int Height) Tile(int index)
    {
        var (x, y) = (index % TilesAcross * TileSize, index / TilesAcross * TileSize);
        return (x, y, Math.Min(TileSize, Width - x), Math.Min(TileSize, Height - y));
    }

    private void MarkAllChanged() => Array.Fill(tileVersions, ++Version);

    private bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    // Filtering straight alpha would bleed the colour of clear pixels into the edges. The image is made over pixels of its
    // own, which it holds until Skia lets it go, a recorded picture perhaps long after; then they are used again, and a
    // stroke makes only the tiles it touched over again rather than a picture of the whole that a software driver pays
    // dearly to allocate at every frame.
    private unsafe SKImage Premultiplied()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        (NativeBuffer<Texel> Pixels, int Version)? reused;
        var (box, owner) = (spare, self);
        lock (box)
            (reused, box.Value) = (box.Value, null);
        var (pixels, shows) = reused ?? (new NativeBuffer<Texel>(texels.Length), -1);
        var changed = shows < 0 ? SKRectI.Create(Width, Height) : ChangedSince(shows);
        TexelsMade = changed.Width * changed.Height;
        var version = Version;
        fixed (Texel* start = pixels.Span)
        {
            if (!changed.IsEmpty)
            {
                // Changes are told from the bottom row, and the rows are kept from the top.
                var rows = SKRectI.Create(changed.Left, Height - changed.Bottom, changed.Width, changed.Height);
                var into = (nint)(start + rows.Top * Width + rows.Left);
                WithPixmap(pixmap => pixmap.ReadPixels(info.WithSize(rows.Width, rows.Height), into, info.RowBytes, rows.Left, rows.Top));
            }
            using var shown = new SKPixmap(info, (nint)start, info.RowBytes);
            return SKImage.FromPixels(shown, (_, _) => LetGo(box, owner, pixels, version))
                ?? throw new InvalidOperationException($"No image of {Width}×{Height} pixels could be made.");
        }
    }

    // May come on any thread, and after a newer image was let go. Of two sets of pixels let go, the older is not wanted,
    // and none once the texture has gone.
    private static void LetGo(
        StrongBox<(NativeBuffer<Texel> Pixels, int Version)?> spare, WeakReference<Texture> owner, NativeBuffer<Texel> pixels, int version)
    {
        lock (spare)
        {
            if (!owner.TryGetTarget(out _))
            {
                pixels.Dispose();
                spare.Value?.Pixels.Dispose();
                spare.Value = null;
                return;
            }
            if (spare.Value is { } kept && kept.Version >= version)
            {
                pixels.Dispose();
                return;
            }
            spare.Value?.Pixels.Dispose();
            spare.Value = (pixels, version);
        }
    }

    private unsafe T WithPixmap<T>(Func<SKPixmap, T> use)
    {
        fixed (byte* start = MemoryMarshal.AsBytes(texels.Span))
        {
            using var pixmap =
                new SKPixmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)start);
            var result = use(pixmap);
            GC.KeepAlive(this);
            return result;
        }
    }
}
