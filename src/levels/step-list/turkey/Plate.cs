/*
 * Follows a plate from the stack to its place and then to its food. A PlatePoint that accepts it
 * sets Ready, which raises OnTakePlate for the count of plates set down. Taking a suitable food
 * sets Full, which asks the level to check the step. The plate can be moved only while in the
 * stack.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A plate from the stack: set on a place that suits it, it takes the food that it lists.</summary>
public sealed class Plate : ItemMovingBase
{
    public State state;
    /// <summary>
    /// Used twice: a place compares it with its own list to accept the plate, and the plate checks
    /// food against it.
    /// </summary>
    public ItemName[] ItemNames { get; set; } = [];
    public EmojiControl? emoji;

    /// <summary>Raised with the plate when it is set on a place.</summary>
    public Callbacks<Plate> OnTakePlate { get; } = [];

    public enum State { Stack, Ready, Full, Heart }

    public override bool IsCanMove => state == State.Stack && base.IsCanMove;

    public override bool IsDone => state == State.Full;

    public bool IsHave(ItemName name) => ItemNames.Contains(name);

    /// <summary>No other plate lies under this one.</summary>
    public bool IsNotStack() =>
        !Physics.AllAtPoint(Node.Position.XY).Any(hit => hit.Node.Find<Plate>() is { } other && other != this);

    public override bool OnTake(IItemMoving item)
    {
        // A plate with another one at its centre takes no food.
        if (!IsNotStack())
            return false;
        switch (item)
        {
            // An unwashed chicken gets a visible refusal; other unsuitable items are refused
            // silently below.
            case Chicken chicken when chicken.IsState(Chicken.State.Water) || chicken.IsState(Chicken.State.NeedWash):
                emoji?.ShowNegative(0);
                return false;
            case Chicken chicken when chicken.IsState(Chicken.State.Clean) && IsHave(ItemName.Chicken):
                chicken.OnMove(Node.Position, Rotation.None, 0.2f);
                chicken.ChangeState(Chicken.State.Dish);
                ChangeState(State.Full);
                return true;
            // Fruit must already be cut into pieces, and the plate set on its place.
            case Fruit fruit when state == State.Ready && fruit.IsState(Fruit.State.Piece) && IsHave(fruit.fruitName):
                fruit.OnMove(Node.Position, Rotation.None, 0.2f);
                fruit.ChangeState(Fruit.State.Prepare);
                ChangeState(State.Full);
                return true;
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
        Play(LevelStep_1.FX.Put);
        // Below the -1 that OnDrop gives a plate lying alone.
        OrderLayer = -2;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Play(LevelStep_1.FX.Put);
        var others = Physics.AllAtPoint(Node.Position.XY)
            .Select(hit => hit.Node.Find<IItemMoving>())
            .OfType<IItemMoving>()
            .ToList();
        // Puts the plate one above the highest item under it: layers 3 and 5 give 6. With nothing
        // found it gets -1. If the search finds only this plate, the default of 0 gives 1.
        OrderLayer = others.Count == 0 ? -1 : others.Where(other => other != this).Select(other => other.OrderLayer).DefaultIfEmpty(0).Max() + 1;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Ready:
                OnTakePlate.Invoke(this);
                break;
            case State.Full:
                // The preparation step needs all its plates full, so each one filled may complete
                // it.
                Level.CheckStep();
                break;
            case State.Heart:
                emoji?.ShowPositive(0);
                break;
        }
    }
}
