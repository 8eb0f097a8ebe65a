namespace Alvenor;

/// <summary>One pair of pipes with a gap between them, scrolling to the left.</summary>
public sealed class PlovarCapyPipe : JuppBehaviour
{
    /// <summary>Below this x a pipe has gone by, and goes back to the pool.</summary>
    private const float GoneAtX = -10;

    public required PipeType pipeType;
    public required SpriteRenderer topSprite;
    public required SpriteRenderer botSprite;
    public required BoxShape topCol;
    public required BoxShape botCol;

    /// <summary>Units a second.</summary>
    public required float speed;
    public bool isStopMove;

    public PipeType PipeType => pipeType;

    public void SetUp(float scaleYTop, float scaleYBot)
    {
        Scroll.FitPipe(topSprite, topCol, scaleYTop);
        Scroll.FitPipe(botSprite, botCol, scaleYBot);
    }

    public void StartMove() => isStopMove = false;

    public void StopMove() => isStopMove = true;

    protected override void OnPhysicsStep()
    {
        if (!isStopMove)
            Scroll.StepLeft(Node, speed, GoneAtX);
    }
}
