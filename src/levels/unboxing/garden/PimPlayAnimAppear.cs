namespace Alvenor;

/// <summary>Something of the setting that makes its entrance at the start and then idles: the cat, the tree.</summary>
public sealed class PimPlayAnimAppear : JuppBehaviour
{
    public required Skeleton skeAnim;
    public required string animAppear;
    public required string animIdle;

    protected override void OnFirstFrame() => StartRoutine(Appear());

    private IEnumerator Appear()
    {
        skeAnim.Play(animAppear, loop: false);
        yield return Wait.Seconds(skeAnim.Duration(animAppear));
        skeAnim.Play(animIdle, loop: true);
    }
}
