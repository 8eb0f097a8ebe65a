/*
 * Decides what a dropped thing does to the board, from its type and state and from whether the
 * board is free. OnTake either sets the thing down, moves its state on and reports the step, or
 * refuses it with OnBack. No flag says that the board is occupied: item keeps the thing last laid
 * down, and IsEmpty works out from its position whether it still lies here. A knife dropped while
 * an ItemSteam lies here is handed to that ingredient, which does the cutting.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The cutting board: the dirty lobster is scrubbed on it, the steaming ingredients and the spices are cut on it, and the
/// steamed lobster is chopped on it by the big knife.
/// </summary>
public sealed class CuttingBoard : ItemIdleBase
{
    private const float Reach = 0.2f;

    public ItemMovingBase? item;
    public required LobsterKnife lobsterKnife;
    public required Node knifePoint;

    public bool IsEmpty
    {
        get
        {
            // With the board at x 1, an item at x 1.15 still occupies it (gap 0.15), while one at
            // x 1.25 has left it (gap 0.25). Either axis alone is enough.
            if (item is null)
                return true;
            var gap = item.Node.Position.XY - Node.Position.XY;
            return MathF.Abs(gap.X) > Reach || MathF.Abs(gap.Y) > Reach;
        }
    }

    public override bool OnTake(IItemMoving dropped)
    {
        var at = Node.Position.Flat();
        // The thing already lying here must not count as its own obstacle when it is dropped
        // again.
        if (dropped == item || IsEmpty)
        {
            switch (dropped)
            {
                case Lobster lobster when lobster.IsState(Lobster.State.Dirty):
                    item = lobster;
                    lobster.ChangeState(Lobster.State.NeedClean);
                    lobster.OnMove(at, 0.2f);
                    Report(Step.LobsterInBoard_1);
                    return true;
                case ItemSteam steam when steam.IsState(ItemSteam.State.Origin):
                    item = steam;
                    steam.TF.Position = at;
                    steam.OnActiveAnim();
                    steam.OnSave(0.1f);
                    Play(Fx.MultiTake);
                    Report(Step.FruitInBoard);
                    return true;
                case Lobster lobster when lobster.IsState(Lobster.State.MoveToBoard):
                    lobster.TF.Position = at;
                    lobster.ChangeState(Lobster.State.InBoard);
                    ChopWith(lobsterKnife);
                    Report(Step.LobsterInBoard_2);
                    return true;
                case ItemSpice spice when spice.IsState(ItemSpice.State.Origin):
                    item = spice;
                    spice.OnMove(at, 0.2f);
                    spice.OnSave(0.2f);
                    Play(Fx.Take);
                    // The cucumber refuses the knife, so its cutting starts as soon as it lands;
                    // other spices wait for the knife in Origin.
                    if (spice.ItemName == DecoreItem.NameType.Cucumber)
                        spice.ChangeState(ItemSpice.State.Cutting);
                    return true;
            }
        }
        else if (dropped is Knife && item is ItemSteam lying)
            return lying.OnTake(dropped);
        dropped.OnBack();
        return false;
    }

    private void ChopWith(LobsterKnife knife)
    {
        knife.OnDone();
        // The extra 360 makes the knife spin once on its way: Z angles of 10 and 20 give 390,
        // which looks the same as 30.
        var turn = knife.TF.Euler + knifePoint.Euler + new Vec3(0, 0, 360);
        knife.TF.MoveTo(knifePoint.Position, 0.5f).OnComplete(() => knife.ChangeState(LobsterKnife.State.Done));
        knife.TF.RotateTo(turn, 0.5f, Turn.Full);
    }
}
