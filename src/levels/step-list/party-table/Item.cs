using static Marrowin.Party.PartySound;

namespace Marrowin.Party;

/// <summary>A thing for the table: laid on a place that takes its kind, it slides to its own spot of the laid table.</summary>
public class Item : ItemMovingBase
{
    public State state;
    public Vec3 donePoint;
    public Vec3 doneRotate;
    public int orderLayer;
    public ItemName ItemName { get; set; }

    public enum State { Untidy, Done }

    public override bool IsCanMove => state == State.Untidy;

    public override bool IsDone => state == State.Done;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(Rotation.FromEuler(doneRotate), 0.2f);
        OrderLayer = 25;
        Play(LevelStep_1.Fx.Take);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer = orderLayer;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        MoveLean();
        Play(LevelStep_1.Fx.Drop);
    }

    public void MoveLean() => LeanBy(Lean());

    /// <summary>Leans by so many degrees from how it lies on the laid table.</summary>
    public void LeanBy(float degrees) => Node.RotateTo(Rotation.FromEuler(doneRotate + new Vec3(0, 0, degrees)), 0.2f);

    public void MoveDone()
    {
        Node.RotateTo(Rotation.FromEuler(doneRotate), 0.2f);
        Node.MoveTo(donePoint, 0.2f);
    }

    /// <summary>While the scene is built: the laid table's pose becomes the thing's own spot.</summary>
    public void OnEdit()
    {
        doneRotate = Node.Rotation.Euler;
        donePoint = Node.Position;
        Node.GetOrAdd<SortingGroup>().SortingOrder = orderLayer;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
