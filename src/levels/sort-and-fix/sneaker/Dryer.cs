/*
 * Links the shared dryer routine to the sneaker level: reaching the glue fades it, the dryer's
 * return advances the step unconditionally, and a miss advances only a finished step.
 */
namespace Fennick.LevelCleanShoe;

public sealed class Dryer : ShoeDryer
{
    private static LevelCleanShoe? Level => LevelBase.instance.OrNull() as LevelCleanShoe;

    protected override void OnZoneEntered()
    {
        if (Level is not { } level || useInSteps.Contains(level.CurrentStep))
            return;
        level.OnWrongCurrentStep();
        Release();
    }

    protected override void OnGlueReached() => Level?.OnDryGlueDone();

    protected override void OnDried() => Level?.OnNextCurrentStep();

    protected override void OnMissed() => Level?.TryNextStep();
}
