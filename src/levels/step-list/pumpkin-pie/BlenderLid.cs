using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The blender's lid: on for the run, and lifted off afterwards to let the dough out.</summary>
public sealed class BlenderLid : ItemMovingBase
{
    private const float StillInside = 0.3f;

    public required FlourBase mix;
    public Vec3 startMix;
    public State state;

    public enum State { Prepare, Active, MixDone, Done }

    public override bool IsCanMove => state is State.Prepare or State.MixDone && base.IsCanMove;

    // It saves no home: it lies wherever it is let go.
    protected override void OnStartItem() => startMix = mix.Node.Position;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        if (state == State.MixDone)
            mix.IfChangeState(FlourBase.State.Prepare, FlourBase.State.Mixed);
        Play(LevelStep_1.FX.Drop);
        OrderLayer = 12;
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        if ((mix.Node.Position - startMix).Length <= StillInside)
            mix.IfChangeState(FlourBase.State.Mixed, FlourBase.State.Prepare);
        Play(LevelStep_1.FX.Take);
        OrderLayer = 12;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
