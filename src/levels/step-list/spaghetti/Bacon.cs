/*
 * Follows one strip from its place over the board to its bowl. Board turns the state from Idle to
 * InBoard and passes the knife to OnTake, whose timed sequence ends in Pieced; BowlOfFruit accepts
 * a Pieced strip as finished and calls OnDone.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A strip of bacon that the knife chops into bits in one go.</summary>
public sealed class Bacon : BoardPiece
{
    public State state;
    public ParticleEmitter? slashVFX;
    public string cutAnimName = "tomatocut";
    public Knife? knife;
    public ClipPlayer? animScale;
    public required AnimaBase2D burst;
    public required Node raw;
    public HintText hintText_1 = new();

    public enum State { Idle, InBoard, Cut, Sliced, Pieced, Done }

    /// <summary>
    /// The "or" joins two patterns under "is", so isCanControl is required in both states. A strip
    /// InBoard can't be moved, and stays so through the whole cut, because Pieced is set only at
    /// its end.
    /// </summary>
    public override bool IsCanMove => isCanControl && state is State.Idle or State.Pieced;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Knife taken || state != State.InBoard)
            return false;
        knife = taken;
        taken.OnMove(Node.Position, 0.2f);
        taken.ChangeState(Knife.State.Cut);
        taken.SetOrder(2);
        // The steps fall at 0.2, 0.4 and 1.4 seconds: the first wait matches the knife's 0.2
        // second move, and the last step swaps the raw strip for the burst of bits.
        Tween.Sequence(this)
            .Wait(0.2f).Append(() => taken.ChangeAnim(cutAnimName))
            .Wait(0.2f).Append(() =>
            {
                CutSound();
                slashVFX?.Play();
                animScale?.Play();
            })
            .Wait(1).Append(() =>
            {
                taken.OnMove(Node.Position + new Vec3(1.5f, 1.5f, 0), 0.2f);
                taken.ChangeState(Knife.State.Normal);
                ChangeState(State.Pieced);
                burst.Node.Active = true;
                raw.Active = false;
                burst.OnActive();
            });
        return true;
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnDone()
    {
        base.OnDone();
        hintText_1.OnActiveHint();
    }

    public void CutSound()
    {
        Play(Fx.Slash);
        for (var i = 1; i <= 3; i++)
            Play(Fx.Slash, 0.15f * i);
    }

    /// <summary>
    /// The parameter hides the field of the same name, hence "this.state".
    /// </summary>
    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
