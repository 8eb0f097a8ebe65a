/*
 * Lets a spice be carried until the pan sets it to Used, which locks it and plays the pouring
 * clip. A timer then calls OnDrop to bring it home, so pouring and a missed drop end the same way.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A bottle, shaker or block that pours into the hot pan and goes back to its place.</summary>
public sealed class Spices : ItemMovingBase
{
    public State state;
    public ItemName spicesName;
    public required ClipPlayer animation;
    public string select = "select", ussing = "ussing", used = "used";

    public enum State { Ready, Used }

    public override bool IsCanMove => state == State.Ready && base.IsCanMove;

    public void ChangeAnim(string name) => animation.Play(name);

    public override void OnClickDown()
    {
        base.OnClickDown();
        ChangeAnim(select);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnClickTake();
        // Each drop sends the spice back, after OnClickTake has played the put sound.
        base.OnBack();
    }

    public override bool OnTake(IItemMoving item) => false;

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state != State.Used)
            return;
        // Used is final, so the collider goes off for good.
        if (collider is not null)
            collider.Enabled = false;
        ChangeAnim(ussing);
        // The 1.5 seconds leave the bottle over the pan while it pours.
        Tween.After(this, 1.5f, OnDrop);
    }
}
