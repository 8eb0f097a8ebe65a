/*
 * Moves the iron with the finger and runs its steam in three clips: start, loop and end. Level116
 * calls StartAnimGas whenever creases shrink, and a release calls EndAnimGas. The follow-up to
 * each one-shot clip hangs on counterTime, which advances only through OnFrame.
 */
using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>The iron: it follows the finger, and steams while it is doing some good.</summary>
public sealed class Lv116_Iron : Component
{
    public const string IRON_START = "start", IRON_LOOP = "Loop", IRON_END = "End";

    /// <summary>The steam.</summary>
    public required Skeleton skeletonAnimation;

    private readonly CounterTime counterTime = new();
    private Vec2 offset;
    /// <summary>
    /// Stays true until the end clip is over, so repeated calls while ironing do not restart the
    /// first puff.
    /// </summary>
    private bool isRunAnim;

    private static Level116 Level => Level116.Instance;

    public void StartAnimGas()
    {
        if (isRunAnim)
            return;

        isRunAnim = skeletonAnimation.Node.Active = true;
        PlayOnce(IRON_START, then: () => skeletonAnimation.Play(IRON_LOOP, loop: true));
    }

    /// <summary>Also cuts the first puff short, which would otherwise go on to steam with nobody ironing.</summary>
    public void EndAnimGas()
    {
        // A release while the end clip plays does not start it afresh.
        if (skeletonAnimation.ClipName is IRON_START or IRON_LOOP)
            PlayOnce(IRON_END, then: () => isRunAnim = false);
    }

    protected override void OnFrame() => counterTime.Execute();

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked)
            return;

        Haptics.Play(HapticPattern.MediumImpact);
        offset = Node.XY - Input.PointerInWorld;
        Level.SwitchIron(true);
    }

    protected override void OnPointerDragged()
    {
        // A press made while the level was blocked never switched the iron on, so its drag is
        // ignored.
        if (Level.IsBlocked || !Level.IsMouseDown)
            return;

        var (goal, area) = (Input.PointerInWorld + offset, Level.DragArea);
        // Below the limit the iron also stops sliding sideways: with the bottom at -3.7, a goal of
        // (1, -4) keeps the present X and sets Y to -3.7.
        Node.XY = goal.Y > area.Bottom ? area.Clamp(goal) : (Node.X, area.Bottom);
    }

    protected override void OnPointerReleased()
    {
        Level.SwitchIron(false);
        EndAnimGas();
    }

    private void PlayOnce(string clip, Action then) => counterTime.Start(then, skeletonAnimation.Play(clip, loop: false).Duration);
}
