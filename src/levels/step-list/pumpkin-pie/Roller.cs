/*
 * Turns dragging into rolling strokes. The trigger callbacks keep flourBase set while the pin
 * touches the dough, and OnLateFrame calls SetRolling on it for each stroke long enough to count.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The rolling pin: rolled to and fro over the dough on the board, it flattens it.</summary>
public sealed class Roller : ItemMovingBase
{
    private const float Stroke = 0.1f;

    public FlourBase? flourBase;
    /// <summary>
    /// Where the last stroke was counted, not where the pin was a frame ago, so slow movement still
    /// adds up.
    /// </summary>
    public Vec3 point;
    public State state;

    public enum State { Active, Done }

    public override bool IsCanMove => state == State.Active && base.IsCanMove;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(new Vec3(0, 0, -50), 0.3f);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
        Node.RotateTo(new Vec3(0, 0, -64), 0.3f);
        OrderLayer = 15;
        Play(LevelStep_1.FX.Drop);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        flourBase ??= other.Node.Find<FlourBase>();
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        // Leaving some other collider, one without a FlourBase, must not drop the dough.
        if (flourBase is not null && other.Node.Find<FlourBase>() is not null)
            flourBase = null;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // At 0.04 a frame in one direction, the distances are 0.04, 0.08 and 0.12, so the third
        // frame counts; a longer jump in one frame still counts once.
        if (flourBase is not { state: FlourBase.State.Rolling } || (Node.Position - point).Length <= Stroke)
            return;
        point = Node.Position;
        flourBase.SetRolling();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
