/*
 * Carries the pie through two bakes as one chain of states. OnTake accepts first the crust and
 * later the filling, the oven moves the state on as the pan goes in, bakes and comes out, and
 * ChangeState passes the matching look to the crust and drives the steam. The crust taken first is
 * kept in flourBase, which the later states update.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The pie dish: it takes the rolled crust, is baked, takes the filling, and is baked again.</summary>
public sealed class Pan : ItemMovingBase
{
    public State state;
    public FlourBase? flourBase;
    public ParticleEmitter? smokeVFX;

    public enum State
    {
        Prepare, AddFlour, PutFlour, GrillingFlour, RipeFlour, PrepareCake, AddCake, MovePanCake, PutCake, GrillingCake, RipeCake, Done,
        Move,
    }

    public override bool IsCanMove => state is State.AddFlour or State.RipeFlour or State.MovePanCake or State.RipeCake && base.IsCanMove;

    public Collider2D Collider => collider ??= Node.Get<Collider2D>();

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case FlourBase { state: FlourBase.State.MovePlate } crust when state == State.Prepare:
                // The state moves on before the tweens start, so a second crust let go meanwhile
                // no longer matches Prepare.
                ChangeState(State.AddFlour);
                flourBase = crust;
                crust.OnMove(Node.Position, Rotation.None, 0.2f);
                crust.Node.ScaleTo(0.75f, 0.17f);
                // The wait equals the 0.2 s move and outlasts the 0.17 s scaling, so the crust has
                // arrived before it becomes the pan's child and travels with it. The step is
                // checked only once the crust is InPlate.
                Tween.After(this, 0.2f, () =>
                {
                    crust.ChangeState(FlourBase.State.InPlate);
                    crust.Node.LocalScale = Vec3.One;
                    crust.Node.SetParent(Node);
                    Level.CheckStep();
                });
                return true;
            case Bowl { state: Bowl.State.MixDone } bowl when state == State.PrepareCake:
                ChangeState(State.AddCake);
                bowl.OnMove(Node.Position + new Vec3(-0.5f, 0.2f, 0), Rotation.None, 0.2f);
                bowl.ChangeState(Bowl.State.Done);
                flourBase?.ChangeState(FlourBase.State.AddPumkin);
                // AddCake is not among the movable states, so the pan stays put for these 2.5 s,
                // until MovePanCake lets it be dragged to the oven.
                Tween.After(this, 2.5f, () => ChangeState(State.MovePanCake));
                return false;
            default:
                return false;
        }
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(LevelStep_1.FX.Take);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Level.CheckStep();
        Play(LevelStep_1.FX.Drop);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.GrillingFlour:
                smokeVFX?.Play();
                break;
            case State.RipeFlour:
                flourBase?.ChangeState(FlourBase.State.Ripe);
                break;
            case State.PutCake:
                // Ends the steam that GrillingFlour started; GrillingCake starts it again.
                smokeVFX?.Stop(clear: true);
                break;
            case State.GrillingCake:
                flourBase?.ChangeState(FlourBase.State.Riped);
                smokeVFX?.Play();
                break;
            case State.Done:
                OrderLayer = -1;
                break;
        }
    }
}
