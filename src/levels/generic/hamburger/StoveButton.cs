/*
 * Flips the flame on each tap unless the level is blocked; SetState does the change, and
 * Stove.IsOn reads the result.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The stove's knob: each tap turns the flame on or off.</summary>
public sealed class StoveButton : PellinDraggable
{
    public required SpriteRenderer spr, sprInnerStove;
    public required Sprite innerStoveOn, innerStoveOff, spBtnOn, spBtnOff;
    public required Sound btnSfx;
    public required ParticleEmitter glowFx;

    private bool isOn;

    public bool IsOn => isOn;

    /// <summary>
    /// Has no block check of its own, so code can switch the stove while input is blocked.
    /// </summary>
    public void SetState(bool value)
    {
        isOn = value;
        spr.Sprite = value ? spBtnOn : spBtnOff;
        sprInnerStove.Sprite = value ? innerStoveOn : innerStoveOff;
        glowFx.Node.Active = value;
        // Comes after isOn is updated, so a read of IsOn from there gives the new state.
        Level479.Ins.SetFrySfx();
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level479.Ins.IsBlocked)
            return;
        AudioManager.PlaySFX(btnSfx, 1);
        SetState(!isOn);
    }
}
