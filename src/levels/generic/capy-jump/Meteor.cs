/*
 * Waits in place until the point offsetY below it enters the camera's view, then makes a single
 * tweened flight past the far side and below the bottom.
 */
namespace Orvick.PetGame.CapyJump;

/// <summary>A meteor that, once its tail comes into view, streaks down across the screen; no one can stand on it.</summary>
public sealed class Meteor : Obstacle
{
    public float offsetY = 1;
    public bool isMoving;
    public int dir = 1;
    public float timeFall;

    protected override bool CanBeStomped => false;

    public override void OnInit()
    {
        isMoving = false;
        tween = null;
        dir = Node.X > 0 ? -1 : 1;
        timeFall = Rng.Range(2.5f, 3.3f);
    }

    protected override void OnFrame()
    {
        if (isMoving || !InView(Node.Position - new Vec3(0, offsetY, 0)))
            return;
        isMoving = true;
        AudioManager.PlaySFX(Level.meteorSfx);
        var cam = Camera.Main;
        // Aimed from where the camera is at launch: with a half-width of 3 and a cam.Size of 5, it
        // ends 5 sideways and 8 below the centre.
        var target = (cam.Node.Position with { Z = 0 }) + new Vec3((Level.WidthScreen + 2) * dir, -(cam.Size + 3), 0);
        var way = (target - Node.Position).XY;
        Node.LocalEuler = new(0, 0, Vec2.SignedAngle((0, -1), way));
        tween = Node.MoveTo(target, timeFall).Ease(Ease.InQuad);
    }

    public override void OnDespawn()
    {
        // Stops the flight before pooling, or it could go on moving the unit in its next life.
        Node.KillTweens();
        tween = null;
        base.OnDespawn();
    }
}
