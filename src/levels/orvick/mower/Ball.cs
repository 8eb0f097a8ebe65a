namespace Orvick.Event.Mower;

/// <summary>A ball left on the lawn, to be pushed off it.</summary>
public sealed class Ball : Component
{
    public Camera mainCamera = null!;
    public Vec3 screenPoint;
    public bool onScreen;

    private static MowerManager Level => MowerManager.Ins;
    public Node tf => Node;

    protected override void OnFirstFrame()
    {
        Level.AddBall(this);
        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        screenPoint = mainCamera.WorldToViewport(tf.Position);
        onScreen = screenPoint.Z > 0 && screenPoint.X is > 0 and < 1 && screenPoint.Y is > 0 and < 1;
        if (onScreen)
            return;
        Level.RemoveBall(this);
        Node.Destroy();
    }
}
