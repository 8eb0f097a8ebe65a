namespace Quorrel.Levels.DragSlot;

/// <summary>A spider that sits still or scuttles, as the level tells it.</summary>
public sealed class HalloweenSpider : Component
{
    public const string IdleTrigger = "Idle", MovingTrigger = "Moving";

    public required Animator _animator;

    public void PlayIdleAnim() => _animator.SetTrigger(IdleTrigger);

    public void PlayMovingAnim() => _animator.SetTrigger(MovingTrigger);
}
