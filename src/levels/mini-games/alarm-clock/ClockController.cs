namespace Alvenor;

/// <summary>The alarm clock: a tap on it, once it may be switched off, hands over to the level.</summary>
public sealed class ClockController : Component
{
    /// <summary>Shut to taps until the alarm has rung and the cat is cross; shut from the start, before the level opens it.</summary>
    public bool isBlocked = true;

    /// <summary>Whether a tap has switched it off.</summary>
    public bool IsSwitchedOff => switchedOff;

    private bool switchedOff;

    public void MouseDown()
    {
        if (!isBlocked)
        {
            switchedOff = true;
            ((NewLevel93)LevelBase.instance).SkipAnim();
        }
        // Before it has rung and woken the cat, a tap is answered with a shake: not yet.
        else if (!switchedOff && LevelBase.instance is { IsInEndGameState: false })
        {
            Refusal.Play(Node);
        }
    }

    protected override void OnPointerPressed() => MouseDown();
}
