using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>A thing of the dish that can be picked up: it clicks as it is, and knocks as something takes it.</summary>
public abstract class KitchenThing : ItemMovingBase
{
    protected virtual bool KnocksWhenTaken => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        if (KnocksWhenTaken)
            Play(Fx.Take);
    }
}

/// <summary>One whose state says what it may do and what it shows.</summary>
public abstract class KitchenThing<TState> : KitchenThing where TState : struct, Enum
{
    public TState state;

    public override bool IsState<T>(T other) => States.Of(state) == States.Of(other);

    public override void ChangeState<T>(T next)
    {
        state = (TState)Enum.ToObject(typeof(TState), States.Of(next));
        Enter(state);
    }

    /// <summary>What entering a state does, once it is stored.</summary>
    protected virtual void Enter(TState entered) { }
}
