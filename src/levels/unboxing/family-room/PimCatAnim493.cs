namespace Alvenor;

/// <summary>The cat, which comes to its bed once the bed is put down, and settles in it.</summary>
public sealed class PimCatAnim493 : JuppBehaviour
{
    public required Skeleton skeAnim;
    public required string animPlace;
    public required string animIdle;
    public required string animEnd;

    public void OnPlaced() => StartRoutine(Settle());

    public void OnEnd() => skeAnim.Play(animEnd, loop: false);

    private IEnumerator Settle()
    {
        skeAnim.Play(animPlace, loop: false);
        yield return Wait.Seconds(skeAnim.Current()?.Duration ?? 0);
        skeAnim.Play(animIdle, loop: true);
    }
}
