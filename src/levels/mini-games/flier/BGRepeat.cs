namespace Alvenor;

/// <summary>Scenery that scrolls to the left and jumps back to where it began, seamlessly.</summary>
public sealed class BGRepeat : Component
{
    public required float speed;
    public required float endX;

    private Vec2 startPos;

    public bool isStopMove;

    public void StartMove() => isStopMove = false;

    public void StopMove() => isStopMove = true;

    protected override void OnFirstFrame() => startPos = Node.XY;

    protected override void OnPhysicsStep()
    {
        if (isStopMove)
            return;
        Node.X -= speed * GameTime.PhysicsStep;
        if (Node.X < endX)
            Node.Position = startPos.WithZ(0);
    }
}
