namespace Orvick.PetGame.CapyJump;

/// <summary>A button of the choice panel, standing for one way to steer.</summary>
public sealed class ControlButton : Component, IClickListener
{
    public required SelectUI panel;
    public GameControl control;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        AudioManager.PlaySFX(Sounds.Click);
        panel.SetMode((int)control);
    }
}
