/*
 * Serves two steps of the level through one state. In Crash it takes the hammer and turns Fixed
 * after a delay; LevelStep_2.OnStart then sets Decor, in which it takes fruit until fruitPoints is
 * empty and it is Done. Both OnTake and outside callers change state through ChangeState, which
 * plays the effects and reports the repair to the yard and the level.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The broken garden table: the hammer mends it, and later it takes the fruit on its places.</summary>
public sealed class Table : ItemIdleBase
{
    private static readonly Vec2 ClearBox = new(1.4f, 0.6f);

    public required ParticleEmitter vfxSpark;
    public required SortingGroup layer;
    public required Node crash;
    public required Node done;
    public List<ItemPoint> fruitPoints = [];
    public required YardControl yardControl;
    public State state;

    public enum State { Crash, Fixed, Decor, Done }

    public override int OrderLayer { get => layer.SortingOrder; set => layer.SortingOrder = value; }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case ActionItem hammer when hammer.IsTool(ActionItem.ToolType.Hammer):
                // The hammer must still be UnTidy and the space around the table clear of other
                // things, or it is refused and nothing changes.
                if (state != State.Crash || !hammer.IsState(ActionItem.State.UnTidy)
                    || Level.IsHaveObjectOther(hammer, Node.Position + new Vec3(0, 0.2f, 0), ClearBox, 0))
                    return false;
                hammer.OnMove(Node.Position, 0.2f);
                hammer.ChangeState(ActionItem.State.Active);
                // The delay outlasts the hammer's 1.8 second work clip. The state stays Crash
                // meanwhile, so the yard cannot count the table as mended early.
                Tween.After(this, 1.9f, () => ChangeState(State.Fixed));
                return true;
            case YardItem fruit when fruit.Item == LevelStep_1.ItemType.Fruit && state == State.Decor:
                // Fruit is matched by node name, as every fruit has the same ItemType: "apple"
                // fits only the place named "apple".
                if (fruitPoints.FirstOrDefault(point => point.Node.Name == fruit.Node.Name) is not { } point)
                    return false;
                fruit.OnMove(point.Node.Position, point.Node.Rotation, 0.2f);
                fruit.SetTarget(point);
                // A filled place leaves the list, so it is not offered twice; with the scene's two
                // places, the second fruit brings Done.
                fruitPoints.Remove(point);
                if (fruitPoints.Count == 0)
                    ChangeState(State.Done);
                return true;
            default:
                return false;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Fixed:
                crash.Active = false;
                done.Active = true;
                vfxSpark.Play();
                OrderLayer = -1;
                // The state is already Fixed here, so the hint and step checks see the mended
                // table.
                yardControl.YardCheckHint();
                // The yard may have been waiting for the table alone.
                Level.CheckStep();
                break;
            case State.Done:
                Play(LevelStep_1.FX.Flower);
                vfxSpark.Play();
                break;
        }
    }
}
