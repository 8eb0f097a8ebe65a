using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>An electric stove's switch: a tap turns it on or off, unless something holds it, as the steaming does.</summary>
public sealed class ElectricStove : ItemIdleBase
{
    public State state;
    public required Node on;
    public Callbacks<bool> turnOnEvent { get; } = [];

    public enum State { Contact, NoContact }

    public bool IsOn => on.Active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (state != State.Contact)
            return;
        on.Active = !on.Active;
        turnOnEvent.Invoke(on.Active);
        Level.CheckStep();
        Play(Fx.ElectricTurn);
    }

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
