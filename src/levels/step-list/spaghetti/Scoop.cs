/*
 * Lifts the noodles by touch rather than by a drop: when its trigger meets a Noodle that is
 * Cooked, it hangs it on noodlePoint and moves both to their next states. PotStream refuses the
 * scoop in OnTake at no cost, so passing over the pot is harmless.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A pasta scoop: passed through the pot, it lifts the cooked noodles out.</summary>
public sealed class Scoop : ItemMovingBase
{
    public State state;
    public required Node noodlePoint;
    public Noodle? noodle;

    public enum State { Normal, Noodle, Done }

    /// <summary>
    /// In Done the scoop can no longer be moved.
    /// </summary>
    public override bool IsCanMove => state is State.Normal or State.Noodle;

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        // Noodles already lifted are InScoop, so touching them again does nothing.
        if (other.Node.Find<Noodle>() is not { state: Noodle.State.Cooked } cooked)
            return;
        noodle = cooked;
        cooked.Node.SetParent(noodlePoint);
        // Zero means noodlePoint itself only because the parent was changed first.
        cooked.Node.LocalPosition = Vec3.Zero;
        cooked.ChangeState(Noodle.State.InScoop);
        ChangeState(State.Noodle);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnDone()
    {
        base.OnDone();
        OnBack();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
