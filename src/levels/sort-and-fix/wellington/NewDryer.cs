/*
 * Passes the dryer's events to the running level, which fades the wet glue or tries the next step.
 */
namespace Fennick.LevelCleanShoe;

public sealed class NewDryer : ShoeDryer
{
    private static NewLevelCleanShoe? Level => LevelBase.instance.OrNull() as NewLevelCleanShoe;

    protected override void OnZoneEntered()
    {
        // Without a level, or in a step listed in useInSteps, nothing is released.
        if (Level is not { } level || useInSteps.Contains(level.CurStep))
            return;
        level.OnWrongCurrentStep();
        Release();
    }

    protected override void OnGlueReached() => Level?.OnDryGlueDone();

    protected override void OnDried() => Level?.TryNextStep();

    protected override void OnMissed() => Level?.TryNextStep();
}
