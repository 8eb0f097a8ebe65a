namespace Quorrel.Levels.DragSlotTwo;

/// <summary>One member of a team, who leans back on a pull of their side and stumbles forward on one of the other.</summary>
public sealed class TugOfWarPlayer : Component
{
    public const string Tug = "Tug", BeTugged = "BeTugged";

    public required Animator _animator;

    public void PlayTugAnim() => _animator.SetTrigger(Tug);

    public void PlayBeTuggedAnim() => _animator.SetTrigger(BeTugged);
}
