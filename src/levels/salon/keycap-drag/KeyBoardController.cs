namespace Alvenor;

/// <summary>Slides the keyboard sideways under the finger, to bring its far switches into reach.</summary>
public sealed class KeyBoardController : PimEventTriggerBehaviour
{
    public required Node keyBoard;

    private Vec3 mOffset;

    public override void MouseDown(PointerEvent eventData)
    {
        if (NewLv40.Instance.IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        mOffset = keyBoard.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (NewLv40.Instance.IsBlocked)
            return;
        var view = Camera.Main.View;
        keyBoard.X = Math.Clamp(GetMouseWorldPos().X + mOffset.X, view.Left, view.Right);
    }
}
