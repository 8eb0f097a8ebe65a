namespace Orvick.Event.Mower;

/// <summary>A ball left on the lawn, to be pushed off it.</summary>
public sealed class Ball : Component
{
    public Camera mainCamera = null!;
    public Vec3 screenPoint;
    public bool onScreen;

    /// <summary>Counted off the lawn, and rolling on out of sight.</summary>
    public bool IsOut { get; private set; }

    private static MowerManager Level => MowerManager.Ins;
    public Node tf => Node;

    protected override void OnFirstFrame()
    {
        Level.AddBall(this);
        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (IsOut)
            return;
        screenPoint = mainCamera.WorldToViewport(tf.Position);
        onScreen = screenPoint.Z > 0 && screenPoint.X is > 0 and < 1 && screenPoint.Y is > 0 and < 1;
        if (onScreen)
            return;
        RollOut();
    }

    /// <summary>
    /// A ball whose middle has crossed the edge counts as gone, but it rolls on until it is wholly out of sight, so that
    /// it is seen to leave rather than vanish half on the screen.
    /// </summary>
    private void RollOut()
    {
        IsOut = true;
        Level.RemoveBall(this);
        if (Node.Find<Body2D>() is { } body)
            body.Enabled = false;
        if (Node.Find<CircleShape>() is { } shape)
            shape.Enabled = false;
        var away = new Vec2(
            screenPoint.X <= 0 ? -1 : screenPoint.X >= 1 ? 1 : 0,
            screenPoint.Y <= 0 ? -1 : screenPoint.Y >= 1 ? 1 : 0);
        Node.MoveTo(Node.XY + away * 1.2f, 0.4f).OnComplete(() => Node.Destroy());
        Node.RotateBy(-away.X * 240, 0.4f);
    }
}
