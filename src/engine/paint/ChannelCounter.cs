using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Counts the texels in which a channel is above the threshold. For alpha, that is the share of the dirt still left.
/// </summary>
public sealed class ChannelCounter : PaintCounter
{
    public Channels Channel { get; set; } = Channels.Alpha;

    private protected override (Texture? Reference, Channels Channel) Standard(PaintableTexture layer) => (null, Channel);

    // Of the channel as it is now, so that a change made while a worker counts does not reach it.
    private protected override RunCount RunAlone
    {
        get
        {
            var channel = Channel;
            return (texels, cover, _, threshold) => CountChannel(texels, cover, threshold, channel);
        }
    }

    private protected override (int Count, int Total) CountRun(
        ReadOnlySpan<Texel> texels, ReadOnlySpan<Texel> cover, ReadOnlySpan<Texel> reference, int threshold) =>
        CountChannel(texels, cover, threshold, Channel);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Count, int Total) CountChannel(ReadOnlySpan<Texel> texels, ReadOnlySpan<Texel> cover, int threshold, Channels channel)
    {
        var (count, total) = (0, 0);
        for (var i = 0; i < texels.Length; i++)
        {
            if (cover[i].A <= threshold)
                continue;
            total++;
            var texel = texels[i];
            var value = channel switch
            {
                Channels.Red => texel.R,
                Channels.Green => texel.G,
                Channels.Blue => texel.B,
                _ => texel.A,
            };
            if (value > threshold)
                count++;
        }
        return (count, total);
    }
}
