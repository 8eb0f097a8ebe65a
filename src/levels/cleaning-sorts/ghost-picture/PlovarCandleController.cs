/*
 * Lights the candle and disables its collider against further taps; IsDone is set before OnFinish
 * because the level's listener then checks every candle's IsDone.
 */
namespace Alvenor;

/// <summary>A candle, lit by one tap.</summary>
public sealed class PlovarCandleController : PimEventTriggerBehaviour
{
    public required Node skeleton;
    public Sound? pickSfx;
    public required Collider2D colled;

    public bool IsDone { get; private set; }

    public Callbacks OnFinish { get; } = [];

    public override void MouseDown(PointerEvent eventData)
    {
        IsDone = true;
        colled.Enabled = false;
        skeleton.Active = true;
        AudioManager.PlaySFX(pickSfx, 1);
        OnFinish.Invoke();
    }
}
