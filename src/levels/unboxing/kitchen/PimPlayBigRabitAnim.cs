namespace Alvenor;

/// <summary>The big rabbit, which keeps trying for its carrot until the room is done, then gets it and dances.</summary>
public sealed class PimPlayBigRabitAnim : JuppBehaviour
{
    public required Skeleton skeAnim;
    public required string animAttackFail;
    public required string animAttackDone;
    public required string animWin;

    public void PlayAnimStart() => skeAnim.Play(animAttackFail, loop: true);

    public void PlayAnimDone()
    {
        skeAnim.Play(animAttackDone, loop: false);
        StartRoutine(WinAfterDone());
    }

    protected override void OnFirstFrame() => PlayAnimStart();

    private IEnumerator WinAfterDone()
    {
        yield return Wait.Seconds(skeAnim.Current()?.Duration ?? 0);
        skeAnim.Play(animWin, loop: true);
    }
}
