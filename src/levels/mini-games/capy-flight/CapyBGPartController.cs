namespace Alvenor;

/// <summary>One stretch of scenery, as wide as the view, that scrolls to the left.</summary>
public sealed class CapyBGPartController : JuppBehaviour
{
    public required PipeType pipeType;
    public required float speed;

    /// <summary>Below this x the part has gone by, and goes back to the pool.</summary>
    public required float endX;

    public bool isStopMove;

    public PipeType PipeType => pipeType;

    public void StartMove() => isStopMove = false;

    public void StopMove() => isStopMove = true;

    protected override void OnPhysicsStep()
    {
        if (!isStopMove)
            Scroll.StepLeft(Node, speed, endX);
    }
}
