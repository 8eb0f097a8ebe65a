/*
 * The state decides whether the chicken can be dragged and which loop it plays. OnClickTake asks
 * for the change from Cry to Idle before Level.CheckStep, because LevelStep_1.IsDone needs Idle.
 * LevelStep_2.OnFinish later sets Funny through ChangeState.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The chicken that cries until it is carried to its nest, and cheers when the yard is dressed.</summary>
public sealed class Chicken : YardItem
{
    public State state;
    public required Skeleton anim;

    public enum State { Cry, Idle, Funny }

    public override bool IsCanMove => state == State.Cry;

    public override void OnClickDown() => Play(LevelStep_1.FX.Hold);

    public override void OnClickTake()
    {
        base.OnClickTake();
        this.IfChangeState(State.Cry, State.Idle);
        Level.CheckStep();
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        // The step is one unit towards the origin: from (3, 4, 0) it glides to (2.4, 3.2, 0).
        if (IsOutCamera())
            Node.MoveTo(Node.Position + (-Node.Position).Normalized, 0.1f);
        Play(LevelStep_1.FX.Drop);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Idle)
            anim.Play("idle2", loop: true);
        else if (this.state == State.Funny)
            anim.Play("happy", loop: true);
    }
}
