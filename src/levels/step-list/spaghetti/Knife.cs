/*
 * Swaps the knife between a resting picture and a held one. Picking it up shows hold at once,
 * while a drop goes through OnBack, which brings idle back after 0.2 seconds. IsDone reads the
 * resting picture itself, so the knife counts as done only once that delay has passed.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>The kitchen knife: an ingredient on the board takes it and works it; it rests when it has been put back.</summary>
public sealed class Knife : ItemMovingBase
{
    public State state;
    public required Node idle;
    public required Node hold;
    public ClipPlayer? animator;
    public Tween? t;

    public enum State { Normal, Cut, Done }

    public override bool IsCanMove => state == State.Normal;

    public override bool IsDone => idle.Active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        idle.Active = false;
        hold.Active = true;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnBack()
    {
        base.OnBack();
        // A return still pending is dropped, so two calls close together end in one swap and one
        // step check.
        t?.Kill();
        t = Tween.After(this, 0.2f, () =>
        {
            idle.Active = true;
            hold.Active = false;
            // Checked after idle is shown, because a check made earlier would find IsDone false.
            Level.CheckStep(0.4f);
        });
    }

    public void ChangeAnim(string name)
    {
        animator?.Stop();
        animator?.Play(name);
    }

    public void TabCut()
    {
        ChangeAnim("cut");
        Play(Fx.KnifeCut);
    }

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
