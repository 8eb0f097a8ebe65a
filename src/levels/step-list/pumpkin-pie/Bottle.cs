/*
 * Pours once: the container that takes it calls ChangeState with Pouring, a timer sets Done 1.5 s
 * later, and Done sends it back. Only an Idle bottle can be dragged, and no step here returns to
 * Idle, so an emptied bottle stays put.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>A bottle that pours itself out over the container that takes it, and goes back empty.</summary>
public sealed class Bottle : ItemMovingBase
{
    public State state;
    public ItemName itemName;
    public required ClipPlayer animation;

    public enum State { Idle, Pouring, Done }

    public override bool IsCanMove => state == State.Idle && base.IsCanMove;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OrderLayer = 15;
        Play(LevelStep_1.FX.Drop);
        OnBack();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Pouring:
                animation.Play();
                OrderLayer = 50;
                // The collider stays off after the pour too, as nothing in this class enables it
                // again.
                if (collider is not null)
                    collider.Enabled = false;
                Play(LevelStep_1.FX.Pour);
                Tween.After(this, 1.5f, () => ChangeState(State.Done));
                break;
            case State.Done:
                OnBack();
                OrderLayer = 0;
                break;
        }
    }
}
