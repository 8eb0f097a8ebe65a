/*
 * Holds the mix between pan and spoon as a small state machine. OnTake picks the reaction to what
 * is dropped on it, and ChangeState stores the new state and runs the fades. OnTake itself sets
 * only Full; the later states reach ChangeState from its callers.
 */
namespace Marrowin.Turkey;

/// <summary>Takes the cooked mix from the pan, and gives it out a spoonful at a time.</summary>
public sealed class Bowl : ItemIdleBase
{
    public required SpriteRenderer core;
    public required SpriteRenderer halfCore;
    public State state;

    public enum State { Empty, Full, AHalf, Clear }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case Pan pan:
                pan.ChangeState(Pan.State.Clear);
                pan.OnMove(Node.Position + new Vec3(-0.8f, 0.8f, 0), Rotation.None, 0.15f);
                ChangeState(State.Full);
                return true;
            case Spoon spoon:
                // The "or" belongs to the pattern, so the spoon must be empty in both cases.
                // Filling it leaves the bowl's own state alone.
                if (spoon.IsState(Spoon.State.Empty) && state is State.Full or State.AHalf)
                    spoon.ChangeState(Spoon.State.TakeMixed);
                return false;
            default:
                return false;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Full:
                // Starts up and to the left, the side where the pan is held, and slides to the
                // centre while fading in.
                core.Node.LocalPosition = new(-0.45f, 0.45f, 0);
                core.Node.LocalMoveTo(Vec3.Zero, 1.5f);
                core.FadeTo(1, 1.5f);
                break;
            case State.AHalf:
                core.FadeTo(0, 0.5f);
                halfCore.FadeTo(1, 0.5f);
                break;
            case State.Clear:
                halfCore.FadeTo(0, 0.5f);
                break;
        }
    }
}
