/*
 * Starts timed routines on one shared skeleton, where fixed waits, not the end of a clip, decide
 * when the loop takes over.
 */
namespace Alvenor;

/// <summary>The bathtub, which fills with water and takes the duck, each with its clip and then its loop.</summary>
public sealed class PimBathtub : JuppBehaviour
{
    public required Skeleton skeAnim;
    public string animFillWater = "fill";
    public string animWaterIdle = "water";
    public string animAddDuck = "duck-in";
    public string animDuckIdle = "duck";

    public void OnPlayAnimFillWater() => StartRoutine(FillWater());

    public void OnPlayAnimAddDuck() => StartRoutine(AddDuck());

    public void PlayAnim(string anim, bool loop) => skeAnim.Play(anim, loop);

    private IEnumerator FillWater()
    {
        yield return Wait.Seconds(0.2f);
        PlayAnim(animFillWater, loop: false);
        // Counted from the clip's start, so the water loop begins 1.4 seconds after the call; a
        // longer fill clip would be cut short.
        yield return Wait.Seconds(1.2f);
        PlayAnim(animWaterIdle, loop: true);
    }

    private IEnumerator AddDuck()
    {
        PlayAnim(animAddDuck, loop: false);
        // Has to cover the whole duck clip, or the loop replaces it midway.
        yield return Wait.Seconds(2.7f);
        PlayAnim(animDuckIdle, loop: true);
    }
}
