namespace Alvenor;

/// <summary>The alarm clock: a tap on it, once it may be switched off, hands over to the level.</summary>
public sealed class ClockController : Component
{
    public bool isBlocked;

    public void MouseDown()
    {
        if (!isBlocked)
            ((NewLevel93)LevelBase.instance).SkipAnim();
    }

    protected override void OnPointerPressed() => MouseDown();
}
