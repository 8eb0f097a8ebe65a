/*
 * Relays an animator state's entry and exit to the callbacks of the
 * AnimatorStateBehaviourReferences found from the animator's node, passing itself and the state. A
 * flag gates each direction, and without that component nothing is raised.
 */
namespace Utilities;

/// <summary>Reports a state's entry or exit through the animator's <see cref="AnimatorStateBehaviourReferences"/>.</summary>
public sealed class AnimatorBehaviourSendEventOnEnterExit : StateBehaviour
{
    public bool sendEventOnEnter;
    public bool sendEventOnExit;

    public override void OnEnter(Animator animator, AnimatorState state)
    {
        if (sendEventOnEnter)
            animator.Node.Find<AnimatorStateBehaviourReferences>()?.TriggerEventEnterState(this, state);
    }

    public override void OnExit(Animator animator, AnimatorState state)
    {
        if (sendEventOnExit)
            animator.Node.Find<AnimatorStateBehaviourReferences>()?.TriggerEventExitState(this, state);
    }
}
