/*
 * Plays the level in an order it depends on: the tablet is powered on first, because the paws hold
 * the cable until then, and the two plugs are seated after that. PowerOn and PlugIn are public
 * because FlatTabletTests uses them too.
 */
using Fennick;
using Fennick.LevelChargePhone;

namespace Quorrel.Levels.SortAndFix;

public sealed class FlatTabletSolution : Solution<FlatTabletScene, LevelChargePhone>
{
    /// <summary>Holds the power button down, and waits for the paws to let go of the cable.</summary>
    public static void PowerOn(Hand hand, LevelChargePhone level)
    {
        hand.Hold(level.phoneButton, 2.3f);
        hand.WaitUntil(() => level.charge.catHand2.LocalPosition.Y < -7.99f, what: "the cat has let go of the cable");
        hand.Wait(0.2f);
    }

    /// <summary>Brings a plug below or above its port, then straight in.</summary>
    public static void PlugIn(Hand hand, MoveConstraintCollider plug, Vec3 seat, float approach, bool hint = false)
    {
        hand.Press(plug);
        // The sign of approach picks the side. With -0.8 the plug lines up 0.8 below its seat and
        // is then pushed to 0.24 above it, so it passes through the seat.
        hand.MoveTo(seat + (0, approach, 0), speed: 1200);
        if (hint)
            hand.MarkHint();
        hand.MoveTo(seat + (0, -approach * 0.3f, 0), speed: 800);
        hand.Release();
        hand.Wait(0.7f);
    }

    protected override void Play(Hand hand, LevelChargePhone level)
    {
        PowerOn(hand, level);
        hand.MarkHint();
        var ports = All<CableTriggerTabletLcp>();
        var charger = level.charge;
        // The port is found by the plug's own node, so the order of ports in the scene does not
        // matter.
        PlugIn(hand, charger.moveConstraintCollider, ports.Find(port => port.contact == charger.moveConstraintCollider.Node)!.snapPos, -0.8f, hint: true);
        hand.MarkThumbnail();
        PlugIn(hand, charger.moveConstraintCollider2, ports.Find(port => port.contact == charger.moveConstraintCollider2.Node)!.snapPos, 0.8f);
    }
}
