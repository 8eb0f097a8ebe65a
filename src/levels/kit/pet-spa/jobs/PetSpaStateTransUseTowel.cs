/*
 * Turns the towel's travel, which the base job measures, into visible soaking: each counted stroke
 * tints the towel and thins the drips before the base updates the pet's overlay. The drips start
 * on activation and stop as soon as the distance is reached, though the job is reported only when
 * the towel is let go.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>Rub the wet pet with the towel until it has travelled far enough over it; the towel darkens as it soaks.</summary>
public sealed class PetSpaStateTransUseTowel : PetSpaStateTransStroke
{
    public Curve _mapProgressToSoakEmitRate = Curve.Linear((0, 12), (1, 0));
    public Gradient _mapProgressToTowelColor = new(Color.White, new Color(0.75f, 0.85f, 0.95f));
    public required ToolPetSpaTowel _toolTowel;
    public ParticleEmitter[] vfxlsSoaking = [];
    public Sound? sfxRub;
    public PairFloat sfxRubRandomPitch = (0.9f, 1.1f);
    public HapticPattern hapticRub = HapticPattern.SoftImpact;

    public override bool IsDone => DistanceMoved >= _distanceMoveRequiredToDone;

    protected override ToolPetSpaAbstract StrokeTool => _toolTowel;

    protected override float Progress => DistanceMoved / _distanceMoveRequiredToDone;

    protected override void OnActivate()
    {
        foreach (var drips in vfxlsSoaking)
            drips.Play();
        base.OnActivate();
    }

    protected override void ShowProgress(float progress)
    {
        _toolTowel.spriteRenderer.Color = _mapProgressToTowelColor.At(progress);
        // Halfway, at 50 of 100 units, the default curve gives a rate of 6, down from 12.
        foreach (var drips in vfxlsSoaking)
            drips.Rate = _mapProgressToSoakEmitRate.At(progress);
        // The base call updates the overlay on the pet; without it only the towel and the drips
        // would change.
        base.ShowProgress(progress);
    }

    protected override void PlayStroke(StrokeFeedback feedback) =>
        feedback.Stroked(DistanceMoved, deltaDistanceTriggerFx, deltaTimeTriggerFx, audioSource, sfxRub, sfxRubRandomPitch, hapticRub);

    protected override void OnStrokesDone()
    {
        foreach (var drips in vfxlsSoaking)
            drips.Stop();
    }
}
