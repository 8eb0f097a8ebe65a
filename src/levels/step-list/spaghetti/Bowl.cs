using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A bowl of water or oil that pours itself out over the pot that takes it, then flies home empty.</summary>
public sealed class Bowl : ItemMovingBase
{
    public State state;
    public ClipPlayer? pouring;

    public enum State { Normal, Pouring, Done }

    public override bool IsCanMove => state == State.Normal;

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Pouring:
                pouring?.Play();
                Play(Fx.Pour);
                Tween.After(this, 1.5f, () => ChangeState(State.Done));
                OnDone();
                break;
            case State.Done:
                OnBack();
                break;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
