namespace Quorrel.Engine;

/// <summary>
/// While it runs, paints with every brush on or under its node once a frame, and joins each frame's place to the last. Switching
/// it off ends the stroke, and nothing is painted while the game is paused.
/// </summary>
public abstract class Painter : Component
{
    private Vec3? last;

    /// <summary>Whether it painted in the last frame, be it on a layer or beside one.</summary>
    public bool IsPainting => last is not null;

    /// <summary>Where to paint in this frame, or null for a break in the stroke.</summary>
    protected abstract Vec3? Place { get; }

    protected override void OnLateFrame()
    {
        var place = GameTime.Delta > 0 ? Place : null;
        if (place is { } to)
            PaintWithin(Node, last ?? to, to);
        last = place;
    }

    protected override void OnDisabled() => last = null;

    private static void PaintWithin(Node node, Vec3 from, Vec3 to)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Brush { IsRunning: true } brush)
                brush.Paint(from, to);
        }
        for (var i = 0; i < node.Children.Count; i++)
            PaintWithin(node.Children[i], from, to);
    }
}
