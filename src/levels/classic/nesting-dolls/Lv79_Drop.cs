/*
 * Sweeps the hand between two bounds while Level79 neither locks input nor is blocked; at other
 * times Level79 moves the same node itself. Lv79_Floor has no behaviour and is only looked up by
 * dolls on contact.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Marks the table.</summary>
public sealed class Lv79_Floor : Component;

/// <summary>The hand, which sweeps from side to side while the player may drop.</summary>
public sealed class Lv79_Drop : Component
{
    public required Node leftBound, rightBound;
    public required float speed;

    private bool isMoveRight;

    public float RandomX => Rng.Range(leftBound.X, rightBound.X);

    protected override void OnFirstFrame() => isMoveRight = Rng.Chance(0.5f);

    protected override void OnFrame()
    {
        if (Level79.Instance is { IsLockInput: true } or { IsBlocked: true })
            return;

        var bound = (isMoveRight ? rightBound : leftBound).XY;
        Node.XY = Vec2.MoveTowards(Node.XY, bound, speed * GameTime.Delta);
        // MoveTowards stops at the bound without overshooting, so this distance is reached at any
        // frame rate.
        if (Vec2.Distance(Node.XY, bound) < 0.01f)
            isMoveRight = !isMoveRight;
    }
}
