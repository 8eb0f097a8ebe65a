using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A garnish that falls onto the table, to be laid on a spot of the serving plate.</summary>
public sealed class Decor : ItemMovingBase
{
    public int orderLayer;
    public DecorType DecorName { get; set; }
    public State state;

    public enum DecorType { Apple, Lemon, Tomato, Onion, Leaf }

    public enum State { Stack, Tidy }

    public override bool IsCanMove => state == State.Stack && base.IsCanMove;

    // A garnish saves no home: it is dropped wherever it is let go.
    protected override void OnStartItem() => orderLayer = OrderLayer;

    public override void OnClickDown()
    {
        base.OnClickDown();
        OrderLayer = 50;
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = orderLayer;
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OrderLayer = 30;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
