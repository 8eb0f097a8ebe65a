namespace Alvenor;

/// <summary>A figure placed like any piece, which comes to life once it stands in its place.</summary>
public sealed class PimRabit : PimRoomItem
{
    public required Skeleton skeAnim;
    public required string animStart;

    /// <summary>A second clip played once before the loop, if any.</summary>
    public string? animDone;
    public required string animIdle;

    private string? curAnim;

    public override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (IsCorrect)
            StartRoutine(IEPlayAnimOnDone());
    }

    private IEnumerator IEPlayAnimOnDone()
    {
        foreach (var once in new[] { animStart, animDone })
        {
            if (once is null)
                continue;
            PlayAnim(once, loop: false);
            yield return Wait.Seconds(skeAnim.Current()?.Duration ?? 0);
        }
        PlayAnim(animIdle, loop: true);
    }

    private void PlayAnim(string anim, bool loop)
    {
        if (anim == curAnim)
            return;
        curAnim = anim;
        skeAnim.Play(anim, loop);
    }
}
