using Quorrel.Levels.Classic;

namespace Level_13;

/// <summary>The paddle, slid left and right by the finger and kept clear of the screen's edges.</summary>
public sealed class PaddleController : Component
{
    /// <summary>Screen pixels that the paddle's centre keeps from either edge.</summary>
    private const float EdgeMargin = 200;

    public required Body2D rb;
    public required Node animator;

    private Vec2 lastPointer;

    // Asked when needed: the paddle is made before its level.
    private static Level13? Level => LevelBase.instance as Level13;

    public void Bump() => animator.PunchScale((0.15f, -0.2f, 0), 0.3f, vibrato: 4);

    protected override void OnPointerPressed()
    {
        Log.Info("Start Dragging");
        lastPointer = Input.PointerInWorld;
        Level?.ball.Launch();
    }

    protected override void OnPointerDragged()
    {
        var pointer = Input.PointerInWorld;
        var moved = pointer.X - lastPointer.X;
        lastPointer = pointer;
        if (Level is { isEndingGame: true } || moved == 0)
            return;

        var camera = Camera.Main;
        var unitsPerPixel = camera.Size * 2 / Screen.Height;
        var limit = (Screen.Width / 2 - EdgeMargin) * unitsPerPixel;
        var x = Math.Clamp(rb.Position.X + moved, camera.Node.X - limit, camera.Node.X + limit);
        rb.MoveTo((x, rb.Position.Y));
    }
}
