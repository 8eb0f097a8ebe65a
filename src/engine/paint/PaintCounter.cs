using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Counts texels of a layer, among those that its picture covers. The figures are exact whenever they are read, running or not,
/// and only what was painted since is looked at again.
/// </summary>
public abstract class PaintCounter : Component
{
    private (int Count, int Total)[] tiles = [];
    private (int Count, int Total) sum;
    private (Texture? Texture, Texture? Original, Texture? Reference, Sprite? Mask, float Threshold, Channels Channel) basis;
    private Texture? mask;
    private int countedVersion;
    private bool hasNews;
    private CountAhead? ahead;
    private RunCount? countRun;

    /// <summary>The layer on its own node unless set.</summary>
    public PaintableTexture? Layer { get => field ?? (IsAttached ? Node.Find<PaintableTexture>() : null); set; }

    /// <summary>How much of a channel, 0..1, counts as something. Fainter parts of the picture are left out altogether.</summary>
    public float Threshold { get; set; } = 0.1f;

    /// <summary>When set, only what this picture covers is counted, in place of what the layer's does.</summary>
    public Sprite? Mask { get; set; }

    /// <summary>Raised in the first frame, and then in each frame in which the layer has changed.</summary>
    public Callbacks Updated { get; } = [];

    public int Count => Measure().Count;
    public int Total => Measure().Total;

    /// <summary>0 when there is nothing to count.</summary>
    public float Ratio => Measure() is { Total: > 0 } now ? (float)now.Count / now.Total : 0;

    /// <summary>Several counters' texels taken together; destroyed counters are left out.</summary>
    public static float RatioOf(IReadOnlyList<PaintCounter> counters) =>
        Sum(counters) is { Total: > 0 } all ? (float)all.Count / all.Total : 0;

    internal static (int Count, int Total) Sum(IReadOnlyList<PaintCounter> counters)
    {
        var (count, total) = (0, 0);
        for (var i = 0; i < counters.Count; i++)
        {
            if (counters[i].IsAlive())
                (count, total) = (count + counters[i].Count, total + counters[i].Total);
        }
        return (count, total);
    }

    protected override void OnFrame()
    {
        if (Updated.Count == 0)
            return;
        Measure();
        if (!hasNews)
            return;
        hasNews = false;
        Updated.Invoke();
    }

    /// <summary>What the texels are compared with, and in which channel.</summary>
    private protected abstract (Texture? Reference, Channels Channel) Standard(PaintableTexture layer);

    private protected abstract (int Count, int Total) CountRun(
        ReadOnlySpan<Texel> texels, ReadOnlySpan<Texel> cover, ReadOnlySpan<Texel> reference, int threshold);

    private (int Count, int Total) Measure()
    {
        if (Layer is not { } layer)
            return default;

        layer.Fit();
        // A mask may reach beyond the part of the layer that a sparse picture's texture holds; the layer then holds all.
        if (Mask is { } shape && (basis.Mask != shape || basis.Texture != layer.Texture))
            layer.PictureOf(shape, widens: true);
        var texture = layer.Texture;
        var (reference, channel) = Standard(layer);
        var now = (texture, layer.Original, reference, Mask, Threshold, channel);
        if (basis != now)
        {
            basis = now;
            mask = Mask is null ? null : layer.PictureOf(Mask);
            (tiles, sum, countedVersion) = (new (int, int)[texture.TileVersions.Length], default, -1);
            if (ahead is { } counted && counted.Fits(now))
                (tiles, sum, countedVersion, hasNews, WasCountedAhead) = (counted.Tiles, counted.Sum, counted.Version, true, true);
            ahead = null;
        }
        if (countedVersion == texture.Version)
            return sum;

        for (var i = 0; i < tiles.Length; i++)
        {
            if (texture.TileVersions[i] <= countedVersion)
                continue;
            var fresh = CountTile(i, texture, mask ?? layer.Original, reference ?? texture);
            sum = (sum.Count + fresh.Count - tiles[i].Count, sum.Total + fresh.Total - tiles[i].Total);
            tiles[i] = fresh;
        }
        (countedVersion, hasNews) = (texture.Version, true);
        return sum;
    }

    private (int Count, int Total) CountTile(int index, Texture texture, Texture cover, Texture reference) =>
        CountTile(index, texture, cover, reference, (int)(Threshold * 255), countRun ??= CountRun);

    internal delegate (int Count, int Total) RunCount(
        ReadOnlySpan<Texel> texels, ReadOnlySpan<Texel> cover, ReadOnlySpan<Texel> reference, int threshold);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Count, int Total) CountTile(int index, Texture texture, Texture cover, Texture reference, int threshold, RunCount run)
    {
        var (x, bottom, width, height) = texture.Tile(index);
        var (count, total) = (0, 0);
        for (var y = bottom; y < bottom + height; y++)
        {
            var counted = run(texture.Row(y).Slice(x, width), cover.Row(y)[x..], reference.Row(y)[x..], threshold);
            (count, total) = (count + counted.Count, total + counted.Total);
        }
        return (count, total);
    }

    /// <summary>Whether its first count of the layer was made on a worker, with the layer's paint, before it started.</summary>
    internal bool WasCountedAhead { get; private set; }

    /// <summary>
    /// How the first count of a layer readied ahead is to be made on the worker that readies it, or null where it can't:
    /// the frame the layer starts in would else look at every texel of it, as a fridge's dirt, ice and foam start
    /// together when its doors open.
    /// </summary>
    internal CountAhead? ToCountAhead(PaintableTexture layer) =>
        Mask is null && RunAlone is { } run && Standard(layer) is (null, var channel) ? new(this, Threshold, channel, run) : null;

    /// <summary>What counts a run of a layer's own texels against its picture, alone, for a worker; null if none does.</summary>
    private protected virtual RunCount? RunAlone => null;

    /// <summary>A layer's first count, made ahead, and handed to its counter once the layer starts.</summary>
    internal sealed class CountAhead(PaintCounter counter, float threshold, Channels channel, RunCount run)
    {
        private Texture? texture, original;

        public (int Count, int Total)[] Tiles { get; private set; } = [];
        public (int Count, int Total) Sum { get; private set; }
        public int Version { get; private set; }

        /// <summary>Counts the layer's paint as it starts: on the worker, before anything else can paint it.</summary>
        public void Count(Texture paint, Texture cover)
        {
            var t = (int)(threshold * 255);
            Tiles = new (int, int)[paint.TileVersions.Length];
            for (var i = 0; i < Tiles.Length; i++)
            {
                Tiles[i] = CountTile(i, paint, cover, paint, t, run);
                Sum = (Sum.Count + Tiles[i].Count, Sum.Total + Tiles[i].Total);
            }
            (texture, original, Version) = (paint, cover, paint.Version);
        }

        /// <summary>The layer has started from what was counted.</summary>
        public void Hand() => counter.ahead = this;

        public bool Fits((Texture? Texture, Texture? Original, Texture? Reference, Sprite? Mask, float Threshold, Channels Channel) basis) =>
            texture is not null && basis == (texture, original, null, null, threshold, channel);
    }
}
