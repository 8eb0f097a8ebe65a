/*
 * Plays the cat's clips and holds the level back until a catch or miss clip has run its length,
 * timed by a counter that OnFrame drives.
 */
using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>The hungry cat. Its collider is where it can catch.</summary>
public sealed class Lv170_Cat : Component
{
    public const string ANIM_IDLE = "idle", ANIM_EAT = "eat", ANIM_MISS = "miss";

    private readonly CounterTime counterTime = new();

    private Skeleton Look => Node.Get<Skeleton>();

    public void Eat() => Act(ANIM_EAT, then: Level170.Instance.CheckWin);
    public void Fail() => Act(ANIM_MISS, then: Level170.Instance.OnReset);

    public void Idle()
    {
        if (Look.ClipName != ANIM_IDLE)
            Look.Play(ANIM_IDLE, loop: true);
    }

    protected override void OnFrame() => counterTime.Execute();

    /// <summary>
    /// The joined delegate runs Idle first, then the level's callback, so the cat is idling again
    /// before the next turn is prepared.
    /// </summary>
    private void Act(string clip, Action then) => counterTime.Start(Idle + then, Look.Play(clip, loop: false).Duration);
}
