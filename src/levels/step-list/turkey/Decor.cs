using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A garnish that falls onto the table, to be laid on a spot of the serving plate.</summary>
public sealed class Decor : HeldAboveItem
{
    public DecorType DecorName { get; set; }
    public State state;

    public enum DecorType { Apple, Lemon, Tomato, Onion, Leaf }

    public enum State { Stack, Tidy }

    public override bool IsCanMove => state == State.Stack && base.IsCanMove;

    // A garnish saves no home: it is dropped wherever it is let go.
    protected override void OnStartItem() => orderLayer = OrderLayer;

    protected override int HeldLayer => 50;

    public override void OnDrop()
    {
        base.OnDrop();
        OrderLayer = 30;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
