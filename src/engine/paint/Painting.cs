namespace Quorrel.Engine;

/// <summary>
/// Paint set-ups in a line each:
/// <c>dirt.MakeWipeable().CountChange().When(0.9f, level.OnClean);</c> and <c>sponge.AddBrush(new() { Radius = 0.6f });</c>
/// </summary>
public static class Painting
{
    /// <summary>A layer that starts whole, for <see cref="PaintBlend.Erase"/> or for painting over.</summary>
    public static PaintableTexture MakeWipeable(this Renderer renderer, int group = 0) =>
        renderer.Node.Add(new PaintableTexture { Group = group });

    /// <summary>A layer that starts hidden, for <see cref="PaintBlend.Reveal"/>.</summary>
    public static PaintableTexture MakeRevealable(this Renderer renderer, int group = 0) =>
        renderer.Node.Add(new PaintableTexture { Group = group, Tint = Color.White.WithAlpha(0) });

    /// <summary>The share that has changed since the start, from 0 up to 1.</summary>
    public static ChangeCounter CountChange(this PaintableTexture layer) => layer.Node.Add(new ChangeCounter { Layer = layer });

    /// <summary>The share that can be seen: 1 when whole and 0 when wiped clean.</summary>
    public static ChannelCounter CountVisible(this PaintableTexture layer) =>
        layer.Node.Add(new ChannelCounter { Layer = layer });

    /// <summary>An event for the ratio's reaching at least <paramref name="min"/>.</summary>
    public static CounterEvent When(this PaintCounter counter, float min, Action? entered = null) =>
        counter.When((min, 1), entered);

    /// <summary>An event for the ratio's entering a range.</summary>
    public static CounterEvent When(this PaintCounter counter, Vec2 range, Action? entered = null)
    {
        var watch = new CounterEvent { Counters = [counter], Range = range };
        if (entered is not null)
            watch.Entered.Add(entered);
        return counter.Node.Add(watch);
    }

    /// <summary>
    /// Puts a brush on a tool's tip. The painter is off unless asked for, since most tools paint only while held.
    /// </summary>
    public static ToolPainter AddBrush(this Node tip, Brush brush, bool on = false)
    {
        tip.Add(brush);
        return tip.Find<ToolPainter>() ?? tip.Add(new ToolPainter { Enabled = on });
    }
}
