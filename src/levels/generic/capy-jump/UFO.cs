/*
 * Swings between two bounds around its spawn point until stamped on; then Fall sets isDead, which
 * stops OnFrame, and a tween takes it down.
 */
namespace Orvick.PetGame.CapyJump;

/// <summary>A flying saucer that hovers to and fro about where it appeared.</summary>
public sealed class UFO : Obstacle
{
    public float xOffset = 0.8f;
    public float speed, xL, xR, xI;
    public int dir = 1;

    public override void OnInit()
    {
        // A reused unit may still be marked dead from its last fall, which would leave it
        // motionless.
        isDead = false;
        tween = null;
        xI = Node.X;
        (xL, xR) = (xI - xOffset, xI + xOffset);
        speed = Rng.Range(2, 3f);
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;
        if (Node.X <= xL)
            dir = 1;
        else if (Node.X >= xR)
            dir = -1;
        Node.X += speed * dir * GameTime.Delta;
    }

    public override void OnDead() => Fall();

    public override void OnDespawn()
    {
        // The fall may still be running when the dead zone is touched.
        tween?.Kill();
        tween = null;
        base.OnDespawn();
    }
}
