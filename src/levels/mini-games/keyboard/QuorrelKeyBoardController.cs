namespace Alvenor;

/// <summary>The keyboard, slid sideways by a finger to bring its far sockets within reach.</summary>
public sealed class QuorrelKeyBoardController : PimEventTriggerBehaviour
{
    public required Node keyBoard;
    public bool IsBlocked;

    private Vec3 mOffset;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        mOffset = keyBoard.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var view = Camera.Main.View;
        keyBoard.X = Math.Clamp(GetMouseWorldPos().X + mOffset.X, view.Left, view.Right);
    }
}
