namespace Quorrel.Engine;

/// <summary>Colours along 0..1, with separate keys for colour and for alpha. Immutable, so it can be shared.</summary>
public sealed class Gradient : IShared
{
    private readonly (float Time, Color Color)[] colorKeys;
    private readonly (float Time, float Alpha)[] alphaKeys;

    /// <summary>Each list needs at least one key. The alpha of a colour key is not used.</summary>
    public Gradient(IEnumerable<(float Time, Color Color)> colorKeys, IEnumerable<(float Time, float Alpha)> alphaKeys)
    {
        this.colorKeys = [.. colorKeys.OrderBy(key => key.Time)];
        this.alphaKeys = [.. alphaKeys.OrderBy(key => key.Time)];
        if (this.colorKeys.Length == 0 || this.alphaKeys.Length == 0)
            throw new ArgumentException("A gradient needs a colour key and an alpha key.");
    }

    /// <summary>Evenly spaced colours, each with its own alpha.</summary>
    public Gradient(params Color[] colors)
        : this(
            colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color)),
            colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color.A)))
    {
    }

    /// <summary>White that holds for a while and then fades away.</summary>
    public static Gradient FadeOut { get; } = new([(0, Color.White)], [(0, 1), (0.6f, 1), (1, 0)]);

    /// <summary>White that fades in quickly and out slowly.</summary>
    public static Gradient FadeInOut { get; } = new([(0, Color.White)], [(0, 0), (0.2f, 1), (0.5f, 1), (1, 0)]);

    public IReadOnlyList<(float Time, Color Color)> ColorKeys => colorKeys;

    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => alphaKeys;

    /// <summary>The colour at a time; the end keys hold beyond their times.</summary>
    public Color At(float time)
    {
        var (from, to, share) = Around(colorKeys, time);
        var (fromAlpha, toAlpha, alphaShare) = Around(alphaKeys, time);
        return Color.Lerp(from, to, share) with { A = float.Lerp(fromAlpha, toAlpha, alphaShare) };
    }

    /// <summary>The same gradient with every colour key set to one colour; the alpha keys stay.</summary>
    public Gradient WithColor(Color color) => new(colorKeys.Select(key => (key.Time, color)), alphaKeys);

    /// <summary>The same gradient with every alpha key set to one value; the colour keys stay.</summary>
    public Gradient WithAlpha(float alpha) => new(colorKeys, alphaKeys.Select(key => (key.Time, alpha)));

    private static (T From, T To, float Share) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        return (from.Value, to.Value, to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0);
    }
}
