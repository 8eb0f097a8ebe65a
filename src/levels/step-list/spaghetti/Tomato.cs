using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// A tomato for the board: the knife halves it, then each tap slices a tenth of the way along its cutting line, a mask
/// uncovering the slices behind the knife, until it lies in pieces for its bowl.
/// </summary>
public class Tomato : BoardPiece
{
    public const int CUT_STEP = 10;

    public State state;
    public required Node idle;
    public required Node slice;
    public required Node piece;
    public required Node maskSlide;
    public required Node maskPiece;
    public required Node startPoint;
    public required Node finishPoint;
    public ClipPlayer? animScale;
    public ParticleEmitter? slashVFX;
    public ParticleEmitter? fruitCutVFX;
    public string cutAnimName = "tomatocut";
    public HintText hintText_1 = new();
    public Knife? knife;
    public float step;

    public enum State { Idle, InBoard, Cut, Sliced, Pieced, Done }

    public override bool IsCanMove => state is State.Idle or State.Pieced;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Knife taken || state != State.InBoard)
            return false;
        knife = taken;
        taken.OnMove(Node.Position, 0.2f);
        taken.ChangeState(Knife.State.Cut);
        Tween.Sequence(this)
            .Wait(0.2f).Append(() => taken.ChangeAnim(cutAnimName))
            .Wait(0.2f).Append(() =>
            {
                CutSound();
                slashVFX?.Play();
                animScale?.Play();
            })
            .Wait(0.7f).Append(() =>
            {
                idle.Active = false;
                slice.Active = piece.Active = true;
                maskSlide.Position = maskPiece.Position = startPoint.Position;
            })
            .Wait(0.3f).Append(() =>
            {
                taken.OnMove(startPoint.Position, 0.2f);
                ChangeState(State.Sliced);
            });
        return true;
    }

    public override void OnClickDown()
    {
        if (IsCanMove)
            base.OnClickDown();
        if (state != State.Sliced || knife is null)
        {
            Play(Fx.Click);
            return;
        }
        step += 1f / CUT_STEP;
        var start = startPoint.Position.XY;
        var cut = (start + (finishPoint.Position.XY - start) * Math.Clamp(step, 0, 1)).WithZ(0);
        maskSlide.Position = maskPiece.Position = knife.Node.Position = cut;
        if (fruitCutVFX is not null)
        {
            fruitCutVFX.Node.Position = cut;
            fruitCutVFX.Play();
        }
        knife.ChangeAnim("cut");
        Play(Fx.KnifeCut);
        // Ten taps of a tenth each; the sum may fall a hair short of 1.
        if (step < 1 - 1e-4f)
            return;
        animScale?.Play();
        slice.Active = false;
        // All is uncovered now, and a masked picture costs a layer of its own in every frame.
        foreach (var sprite in piece.AllBelow<SpriteRenderer>())
            sprite.Masking = Masking.None;
        ChangeState(State.Pieced);
        var used = knife;
        used.ChangeState(Knife.State.Normal);
        Tween.After(this, 0.15f, () => used.OnMove(Node.Position + new Vec3(1.5f, 1.5f, 0), 0.2f));
    }

    public override void OnDone()
    {
        base.OnDone();
        hintText_1.OnActiveHint();
    }

    public virtual void CutSound()
    {
        Play(Fx.Slash);
        Play(Fx.Slash, 0.15f);
        Play(Fx.Slash, 0.3f);
    }

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
