/*
 * Adds the running state to a held tool: OnStartUse and OnStopUse switch shake and sound through
 * the base helpers, while OnFrame adds up the time and spaces the buzzes.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>A tool that runs while held: it hums, shakes and buzzes at intervals, and counts how long it has run.</summary>
public abstract class ToolPetSpaPowered : ToolPetSpaAbstract
{
    public LoopAnimVibratePosition? _animVibrate;
    public Sound? _sfxlUsing;
    public float intervalTriggerHaptic = 0.5f;
    public HapticPattern hapticType = HapticPattern.SoftImpact;

    private float _timeLastTriggerHaptic;

    /// <summary>
    /// Seconds held, summed over separate holds until ResetCountTimeUsing.
    /// </summary>
    public float CountTimeUsing { get; private set; }

    public void ResetCountTimeUsing() => CountTimeUsing = 0;

    protected override void OnSetup() => CountTimeUsing = 0;

    protected override void OnStartUse()
    {
        base.OnStartUse();
        StartRunning(_animVibrate, _sfxlUsing);
        // Zero lies far enough back for the first held frame to buzz at once, provided the game
        // clock has passed one interval.
        _timeLastTriggerHaptic = 0;
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        StopRunning(_animVibrate);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsUsing)
            return;
        CountTimeUsing += GameTime.Delta;
        if (intervalTriggerHaptic <= GameTime.Now - _timeLastTriggerHaptic)
        {
            Haptics.Play(hapticType);
            _timeLastTriggerHaptic = GameTime.Now;
        }
    }
}
