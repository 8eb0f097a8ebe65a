namespace Alvenor;

/// <summary>A bed that pops into the room at the start and then settles into its idle loop.</summary>
public sealed class PimBedAnim : JuppBehaviour
{
    public required Skeleton skeAnim;
    public required string animAppear;
    public required string animIdleLoop;

    protected override void OnFirstFrame() => StartRoutine(Appear());

    private IEnumerator Appear()
    {
        skeAnim.Play(animAppear, loop: false);
        yield return Wait.Seconds(0.7f);
        skeAnim.Play(animIdleLoop, loop: true);
    }
}
