/*
 * The collider stays off until Level316 has darkened the room and calls ColTrigger(true). A press
 * then shows the light and hands OnLighten a callback, so the level ends only when the fade to the
 * lit room completes.
 */
namespace Orvick.Quorrel.SortDesk;

/// <summary>The desk lamp's switch: a press lights the lamp, and the lit room ends the level.</summary>
public sealed class PowerLight : Component, IPressListener
{
    public required Collider2D collider;
    public required Node light;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Both start off, so the lamp is dark and unpressable during the earlier steps.
        light.Active = false;
        ColTrigger(false);
    }

    public void ColTrigger(bool isOn) => collider.Enabled = isOn;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        var level = Level316.Ins;
        if (level.IsBlocked || !collider.Enabled)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        TurnOnLight();
        level.OnLighten(() =>
        {
            ColTrigger(false);
            level.EndGame();
        });
    }

    public void TurnOnLight()
    {
        light.Active = true;
        AudioManager.PlaySFX(Sounds.Switch);
    }
}
