namespace Fennick;

/// <summary>Takes skeletons through lists of clips, from the top each time it is switched on.</summary>
public class AnimChangeTimeline : Component
{
    public SkeletonAnimDelay[] skeletonAnimDelays = [];

    protected override void OnEnabled()
    {
        StopAllRoutines();
        foreach (var line in skeletonAnimDelays)
            StartRoutine(Play(line));
    }

    private static IEnumerator Play(SkeletonAnimDelay line)
    {
        foreach (var cue in line.delayAnims)
        {
            yield return Wait.Seconds(cue.delay);
            line.skeleton.Play(cue.anim, cue.loop);
            cue.onAnimStart.Invoke();
        }
    }

    public sealed record SkeletonAnimDelay(Skeleton skeleton, params DelayAnim[] delayAnims);

    /// <param name="delay">Game seconds after the cue before it.</param>
    public sealed record DelayAnim(string anim, bool loop = false, float delay = 0)
    {
        public Callbacks onAnimStart = [];
    }
}
