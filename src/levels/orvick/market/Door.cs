/*
 * Follows the finger between two stops, and on release glides to the stop on its side of zero.
 * IsOnRight, by which the level refuses goods, changes only when that glide ends, so until then
 * the old side counts.
 */
namespace Orvick.Plovar.SMarket;

/// <summary>A sliding glass door over one half of the cabinet: the goods of that half cannot go in past it.</summary>
public sealed class Door : PellinDraggable
{
    private const float SlideSeconds = 0.5f, CloseSeconds = 1;

    public bool IsOnRight;
    public float xInit;
    public bool isDragDoor;

    private static Level351 Level => Level351.Ins;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Node.KillTweens();
        // With the pointer's depth zeroed, offset.Z is the door's own depth, which MouseDrag puts
        // back.
        offset = Node.Position - eventData.WorldPosition.WithZ(0);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        isDragDoor = true;
        var x = Math.Clamp(eventData.WorldPosition.X + offset.X, Level.leftDoorPos, Level.rightDoorPos);
        Node.Position = new Vec3(x, Node.Y, offset.Z);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        if (isDragDoor)
            AudioManager.PlaySFX(Level.doorSfx);
        isDragDoor = false;
        // Let go at exactly 0, the door goes left.
        Node.MoveXTo(Node.X > 0 ? Level.rightDoorPos : Level.leftDoorPos, SlideSeconds)
            .OnComplete(() => IsOnRight = Node.X > 0);
    }

    /// <summary>
    /// Glides back to xInit, recorded on the level's first frame, without updating IsOnRight.
    /// </summary>
    public void OnWin()
    {
        Node.KillTweens();
        Node.MoveXTo(xInit, CloseSeconds);
    }
}
