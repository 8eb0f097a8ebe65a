/*
 * Catches the fifth line's end when its hook touches the lock's collider. The end leaves the hand,
 * Level65TargetXanh2A.DoLocked fixes it at the lock, and the shackle closes.
 */
namespace Dellamy.Game.Level65;

/// <summary>The hook on the fifth line's loose end, which catches in the lock.</summary>
public sealed class Level65LockXanh2A : Component
{
    public const string lockTriggerName = "Lock";

    /// <summary>The lock closing.</summary>
    public required Sound?[] audioClips;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name != lockTriggerName)
            return;

        Level65.Instance.RemoveSelected();
        // With both colliders and the hook's body off, the catch cannot trigger again.
        other.Enabled = false;
        Node.Get<CircleShape>().Enabled = false;
        Node.Get<Body2D>().Simulated = false;
        Node.Parent!.Get<Level65TargetXanh2A>().DoLocked(other.Node.XY);

        var shackle = other.Node.FindBelow<Skeleton>()!;
        shackle.SortingOrder = 4;
        // The click waits for the closing clip to finish.
        shackle.Play("close", loop: false).Completed += _ => AudioManager.PlaySFX(audioClips[0]);
    }
}
