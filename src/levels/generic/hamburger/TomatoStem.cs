/*
 * Guards the cutting of the tomato: Tomato.OnInit starts the hop without ShowLine, and the stem
 * calls it once pulled off. A shorter pull, or a block during the drag, tweens the stem back to
 * its starting place.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The tomato's stem: pulled well away it flies off, let go near the tomato it springs back.</summary>
public sealed class TomatoStem : PellinDraggable
{
    public required Salad owner;
    public required Collider2D col;

    private Vec3 initPos;
    private bool isPicked;

    private static Level479 Level => Level479.Ins;

    public void OnInit()
    {
        // Call once per stem; a second call would subscribe OnBlock again.
        Level.onBlockPlayerInteractChanged.Add(OnBlock);
        // Kept in local space, so it stays right while the tomato hops onto the board.
        initPos = Node.LocalPosition;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        isPicked = true;
        Haptics.Play(HapticPattern.MediumImpact);
        TakeOffset(eventData);
        Node.KillTweens();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isPicked && !Level.IsBlocked)
            FollowFinger(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isPicked || Level.IsBlocked)
            return;
        isPicked = false;
        Haptics.Play(HapticPattern.MediumImpact);
        if (Vec2.Distance(Node.LocalPosition.XY, initPos.XY) > 1)
        {
            // Keeps the stem from being caught again as it flies off.
            col.Enabled = false;
            owner.ShowLine();
            // Unsubscribed before the node is destroyed, so the level does not call a dead stem.
            Level.onBlockPlayerInteractChanged.Remove(OnBlock);
            Node.MoveXTo(20, 1).OnComplete(() => Node.Destroy());
        }
        else
        {
            Node.LocalMoveTo(initPos, 0.2f);
        }
    }

    private void OnBlock()
    {
        if (!isPicked)
            return;
        isPicked = false;
        Node.LocalMoveTo(initPos, 0.5f);
    }
}
