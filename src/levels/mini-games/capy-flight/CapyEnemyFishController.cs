namespace Alvenor;

/// <summary>A fish that swims in from the right; touching it knocks the capybara out of the air.</summary>
public sealed class CapyEnemyFishController : JuppBehaviour
{
    public const float MIN_SPEED = 7, MAX_SPEED = 9;

    /// <summary>Below this x a fish has gone by, and goes back to the pool.</summary>
    private const float GoneAtX = -10;

    public required Collider2D coll2d;
    public float speed;
    public bool isStopMove;

    public void SetUp() => speed = Rng.Range(MIN_SPEED, MAX_SPEED);

    public void DisableCollider() => coll2d.Enabled = false;

    public void StartMove() => isStopMove = false;

    public void StopMove() => isStopMove = true;

    protected override void OnPhysicsStep()
    {
        if (!isStopMove)
            Scroll.StepLeft(Node, speed, GoneAtX);
    }
}
