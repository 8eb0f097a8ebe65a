using Fennick;

namespace Quorrel.Kit;

/// <summary>The end of a tool that paints while the tool is held, and is heard while it moves over its layer.</summary>
public sealed class ToolTip : Component
{
    private const float FadeTime = 0.15f;
    private Vec2 last;

    public required NDragObject2D Tool { get; init; }
    public required Painter Painter { get; init; }
    public required PaintableTexture Layer { get; init; }
    public required SoundSource Speaker { get; init; }

    protected override void OnFrame()
    {
        Painter.Enabled = Tool is { IsDragging: true, Enabled: true };
        var isRubbing = Painter.Enabled && Layer.IsRunning && Node.XY != last && Layer.Renderer?.Bounds.Rect.Contains(Node.XY) == true;
        last = Node.XY;
        Speaker.Volume = Maths.MoveTowards(Speaker.Volume, isRubbing ? 1 : 0, GameTime.RealDelta / FadeTime);
        if (Speaker.Volume == 0)
            Speaker.Stop();
        else if (!Speaker.IsPlaying)
            Speaker.Play();
    }
}
