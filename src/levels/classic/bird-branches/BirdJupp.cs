/*
 * Plays a bird's animations and flies it between perches, while BirdSortController sets its
 * selection flag and switches it between awake and asleep.
 */
namespace Quorrel.Levels.Classic;

public enum BirdType { Type1, Type2 }

/// <summary>A bird that sleeps on a branch until it is woken, and can fly to another perch.</summary>
public sealed class BirdJupp : Component
{
    public required Node birdTF;
    public required Skeleton skeAnim;
    public required string idleAnim, flyAnim, sleepAnim, doneAnim;
    public BirdType birdType;
    public bool isSlected;

    public void SetIdleAnim() => skeAnim.Play(idleAnim, loop: true);
    public void SetDoneAnim() => skeAnim.Play(doneAnim, loop: true);
    public void SetFlyAnim() => skeAnim.Play(flyAnim, loop: true);
    public void SetSleepAnim() => skeAnim.Play(sleepAnim, loop: true);

    /// <summary>
    /// The steps run in turn: 1 second of flight, then 0.5 of turning, so onComplete comes after
    /// about 1.5 seconds, as the done animation starts to play once.
    /// </summary>
    public void Move(Vec3 pos, Vec3 rot, Action? onComplete = null)
    {
        SetFlyAnim();
        Tween.Sequence(this)
            .Append(birdTF.MoveTo(pos, 1).Ease(Ease.InSine))
            .Append(birdTF.RotateTo(rot, 0.5f))
            .Append(() => skeAnim.Play(doneAnim, loop: false))
            .OnComplete(onComplete);
    }

    protected override void OnFirstFrame() => SetSleepAnim();
}
