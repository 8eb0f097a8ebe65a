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

        var texture = layer.Texture;
        var (reference, channel) = Standard(layer);
        var now = (texture, layer.Original, reference, Mask, Threshold, channel);
        if (basis != now)
        {
            basis = now;
            mask = Mask is null ? null : World.Get<LayerPictures>().Of(Mask, texture.Width, texture.Height);
            (tiles, sum, countedVersion) = (new (int, int)[texture.TileVersions.Length], default, -1);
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Count, int Total) CountTile(int index, Texture texture, Texture cover, Texture reference)
    {
        var (x, bottom, width, height) = texture.Tile(index);
        var (count, total, threshold) = (0, 0, (int)(Threshold * 255));
        for (var y = bottom; y < bottom + height; y++)
        {
            var run = CountRun(texture.Row(y).Slice(x, width), cover.Row(y)[x..], reference.Row(y)[x..], threshold);
            (count, total) = (count + run.Count, total + run.Total);
        }
        return (count, total);
    }
}
