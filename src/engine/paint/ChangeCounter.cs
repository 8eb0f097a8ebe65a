using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Counts the texels that differ from a reference. Left alone, that is the layer's start, so the ratio runs from 0 to 1 as it is
/// wiped or revealed. With the finished picture as the reference, it falls towards 0 as the work is done.
/// </summary>
public sealed class ChangeCounter : PaintCounter
{
    private (PaintableTexture? Layer, Texture? Paint, Sprite? Picture, Color Tint) source;
    private Texture? pixels;

    public Sprite? Reference { get; set; }

    /// <summary>Multiplies the reference; with no <see cref="Reference"/>, it stands in for the layer's own tint.</summary>
    public Color? ReferenceTint { get; set; }

    private protected override (Texture? Reference, Channels Channel) Standard(PaintableTexture layer)
    {
        // The paint is made anew when it comes to hold another part of the layer.
        var wanted = (layer, layer.Texture, Picture: Reference ?? layer.Picture,
            Tint: ReferenceTint ?? (Reference is null ? layer.Tint : Color.White));
        if (source != wanted)
        {
            source = wanted;
            var picture = wanted.Picture == layer.Picture
                ? layer.Original
                : layer.PictureOf(Reference!);
            pixels = wanted.Tint == Color.White ? picture : picture.Copy(wanted.Tint);
        }
        return (pixels, Channels.All);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override (int Count, int Total) CountRun(
        ReadOnlySpan<Texel> texels, ReadOnlySpan<Texel> cover, ReadOnlySpan<Texel> reference, int threshold)
    {
        var (count, total) = (0, 0);
        for (var i = 0; i < texels.Length; i++)
        {
            if (cover[i].A <= threshold)
                continue;
            total++;
            if (Differ(texels[i], reference[i], threshold))
                count++;
        }
        return (count, total);
    }

    // Colour matters only as far as it can be seen, so clear texels are all alike.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Differ(Texel a, Texel b, int threshold) =>
        Math.Abs(a.A - b.A) > threshold
        || Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) * Math.Min(a.A, b.A)
            > threshold * 255;
}
