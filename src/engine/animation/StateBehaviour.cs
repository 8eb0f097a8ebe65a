namespace Quorrel.Engine;

/// <summary>Code attached to a state of a <see cref="StateGraph"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, AnimatorState state)
    {
    }

    public virtual void OnExit(Animator animator, AnimatorState state)
    {
    }
}
