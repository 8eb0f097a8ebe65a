/*
 * Takes a steaming ingredient through its states, with one look in items for each. A knife dropped
 * on it, directly or by way of the board, puts both knife and ingredient into Cutting, and a timer
 * then moves the ingredient to Cut. Enter swaps the looks.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>An ingredient steamed with the lobster: cut on the board, back to its bowl, then into the pot.</summary>
public sealed class ItemSteam : KitchenThing<ItemSteam.State>
{
    /// <summary>One look a state, by state value.</summary>
    public AnimaBase2D?[] items = [];

    public enum State { Origin, Cutting, Cut, Done }

    public override bool IsCanMove => state is not (State.Done or State.Cutting);

    public ItemSteam() => isBackWhenDrop = true;

    public override void OnClickTake()
    {
        Node.ScaleTo(1, 0.1f);
        OrderLayer = Level.GetHighestNoneContactLayer(this, Node.Position, -8) + 1;
    }

    public override bool OnTake(IItemMoving item)
    {
        if (state != State.Origin)
            return false;
        if (item is Knife knife && Level.IsHaveObject<CuttingBoard>(Node.Position) is not null)
        {
            knife.OnMove(Node.Position.Flat(), 0.2f);
            knife.ChangeState(Knife.State.Cutting);
            ChangeState(State.Cutting);
            Report(Step.FruitCut);
            return true;
        }
        if (item is Towel)
            Level.LoseFullHeart(Node.Position);
        return false;
    }

    public void OnActiveAnim() => items.ElementAtOrDefault((int)state)?.OnActive();

    protected override void Enter(State entered)
    {
        if (entered == State.Cutting)
            Later(this, 1.2f, () =>
            {
                // The state has to change first, because OnActiveAnim plays the look of the
                // current state.
                ChangeState(State.Cut);
                OnActiveAnim();
            });
        // Entering Cutting (1) hides items[0] and shows items[1]. Only the look just before is
        // hidden, so a skipped state would leave an older one showing.
        var index = (int)entered;
        if (index > 0)
            items.ElementAtOrDefault(index - 1)?.Node.Active = false;
        items.ElementAtOrDefault(index)?.Node.Active = true;
    }
}
