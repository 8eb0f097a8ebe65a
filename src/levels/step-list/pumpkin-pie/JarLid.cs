/*
 * Can be dragged until Jar sets Done, which happens when the lid returns to a jar that is Active;
 * the change to Done then bars dragging and plays a short bounce.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>A jar's lid, put back for good once the jar has been scooped.</summary>
public sealed class JarLid : ItemMovingBase
{
    public State state;

    public enum State { Active, Done }

    public override bool IsCanMove => state == State.Active && base.IsCanMove;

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
        Play(LevelStep_1.FX.Drop);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state != State.Done)
            return;
        // Resets the scale first, so the bounce starts from normal size whatever the lid's scale
        // was.
        Node.LocalScale = Vec3.One;
        Node.PunchScale(0.2f, 0.3f, 10, 1);
    }
}
