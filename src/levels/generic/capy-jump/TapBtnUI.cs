namespace Orvick.PetGame.CapyJump;

/// <summary>One half of the screen as a steering button, held for as long as the finger stays down.</summary>
public sealed class TapBtnUI : Component, IPressListener
{
    public required BoxShape rectTf;
    public bool isRight;

    protected override void OnFirstFrame()
    {
        var width = Camera.Main.Size * Screen.Aspect;
        rectTf.Size = rectTf.Size with { X = width };
        Node.LocalX = isRight ? width / 2 : -width / 2;
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => Steer(true);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Steer(false);

    private void Steer(bool on)
    {
        if (isRight)
            MovementController.Ins.SetR(on);
        else
            MovementController.Ins.SetL(on);
    }
}
