/*
 * Adds a time goal to the stroking job: the base measures the dryer's travel and calls Count on
 * each counted frame, and the override adds that frame's time. Both totals feed Progress, and both
 * have to pass their goals.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>Blow the pet dry: the dryer held over it for long enough, and moved about it far enough.</summary>
public sealed class PetSpaStateTransUseDryer : PetSpaStateTransStroke
{
    public float _durationDryRequiredToDone = 100;
    public required ToolPetSpaDryer _toolDryer;
    public Sound? sfxDrying;
    public PairFloat sfxDryingRandomPitch = (0.9f, 1.1f);
    public HapticPattern hapticDrying = HapticPattern.SoftImpact;

    private float _countTimeDry;

    public override bool IsDone => DistanceMoved > _distanceMoveRequiredToDone && _countTimeDry > _durationDryRequiredToDone;

    protected override ToolPetSpaAbstract StrokeTool => _toolDryer;

    /// <summary>
    /// The two goals weigh the same: 50 of 100 units and 20 of 100 seconds give (0.5 + 0.2) * 0.5 =
    /// 0.35.
    /// </summary>
    protected override float Progress => (DistanceMoved / _distanceMoveRequiredToDone + _countTimeDry / _durationDryRequiredToDone) * 0.5f;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _countTimeDry = 0;
    }

    protected override void Count(float moved)
    {
        base.Count(moved);
        // Runs only while the dryer is held inside the area, but a dryer held still there gains
        // time too.
        _countTimeDry += GameTime.Delta;
    }

    protected override void PlayStroke(StrokeFeedback feedback) =>
        feedback.Stroked(DistanceMoved, deltaDistanceTriggerFx, deltaTimeTriggerFx, audioSource, sfxDrying, sfxDryingRandomPitch, hapticDrying);
}
