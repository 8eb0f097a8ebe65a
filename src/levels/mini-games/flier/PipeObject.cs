namespace Alvenor;

/// <summary>One pair of pipes, the top one hanging down and the bottom one standing up, that scrolls to the left.</summary>
public class PipeObject : Component
{
    /// <summary>Below this x a pipe has gone by, and goes back to the pool.</summary>
    private const float GoneAtX = -6;

    public const string TopPipe = "TopPipe", BottomPipe = "BottomPipe", CenterPipe = "CenterPipe";

    public required SpriteRenderer topSprite;
    public required SpriteRenderer botSprite;
    public required BoxShape topCollider;
    public required BoxShape botCollider;

    /// <summary>Units a second.</summary>
    public required float speed;
    public bool isStopMove;

    /// <summary>Where the bird lands at the end of a run; only the finish pipe has such a place.</summary>
    public virtual Vec2 GetDestinationPos() => Vec2.Zero;

    /// <summary>Gives each pipe its height; each grows from its node away from the gap.</summary>
    public void SetUp(float scaleYTop, float scaleYBot)
    {
        Scroll.FitPipe(topSprite, topCollider, scaleYTop);
        Scroll.FitPipe(botSprite, botCollider, scaleYBot);
    }

    public void StartMove() => isStopMove = false;

    public void StopMove() => isStopMove = true;

    protected override void OnPhysicsStep()
    {
        if (!isStopMove)
            Scroll.StepLeft(Node, speed, GoneAtX);
    }
}
