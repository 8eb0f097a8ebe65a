/*
 * Gives character states a shared controller and an optional animator, with empty hooks to
 * override where needed. LocomotionState and JumpingState cross-fade to an animation on Enter,
 * while the other subclasses add no behaviour. Their separate classes still matter, because
 * StateMachine keys its nodes by class.
 */
namespace Brantle.StateMachines;

/// <summary>A state of a walking character.</summary>
public abstract class BaseState(Component playerController, Animator? animator) : IState
{
    protected const float CROSS_FADE_DURATION = 0.1f;

    protected readonly Component _playerController = playerController;
    /// <summary>
    /// May be null; the subclasses play through a null check, so a character without an animator
    /// can still change state.
    /// </summary>
    protected readonly Animator? _animator = animator;

    public virtual void Enter() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void Exit() { }
}

public sealed class LocomotionState(Component player, Animator? animator) : BaseState(player, animator)
{
    public override void Enter() => _animator?.Play("Locomotion", CROSS_FADE_DURATION);
}

public sealed class JumpingState(Component player, Animator? animator) : BaseState(player, animator)
{
    public override void Enter() => _animator?.Play("Jump", CROSS_FADE_DURATION);
}

public sealed class GroundedState(Component player, Animator? animator) : BaseState(player, animator);

public sealed class FallingState(Component player, Animator? animator) : BaseState(player, animator);

public sealed class RisingState(Component player, Animator? animator) : BaseState(player, animator);

public sealed class SlidingState(Component player, Animator? animator) : BaseState(player, animator);
