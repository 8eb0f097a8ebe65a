/*
 * OnDrop measures from the hook's headPoint to the ring and either hooks the rope for good or
 * sends it back to savePoint. A hooked rope is handed to Roof.ConnectNut, which starts the lift at
 * the second one.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>A rope hanging from above: its hook let go on the roof's ring hooks on, and anywhere else it swings back.</summary>
public sealed class Rope : ItemMovingBase
{
    private const float Reach = 0.5f, HookedY = 6.71f;

    public required Roof roof;
    public required Node headPoint;
    public required Node targetPoint;

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        // Otherwise a swing back still running would pull against the new drag.
        Node.KillTweens();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        if (Vec2.Distance(headPoint.Position.XY, targetPoint.Position.XY) < Reach)
        {
            // The scene makes the rope 6.71 minus the ring's Y long, so this height puts headPoint
            // level with the ring.
            Node.MoveTo(new Vec3(savePoint.X, HookedY, 0), 0.25f);
            roof.ConnectNut(this);
            OrderLayer = 0;
            // IsCanMove stays true, so the collider is what stops a hooked rope being picked up
            // again.
            if (collider is not null)
                collider.Enabled = false;
            Play(LevelStep_1.FX.Put);
        }
        else
        {
            Node.MoveTo(savePoint.WithZ(0), 0.25f);
            OrderLayer = 25;
            Play(LevelStep_1.FX.Sweep);
        }
    }
}
