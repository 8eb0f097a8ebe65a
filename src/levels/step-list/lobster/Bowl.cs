/*
 * Accepts only its own item, on the first frame or when dropped later, then moves it home and has
 * the level check its step.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>An ingredient's own bowl: it starts there and goes back there once cut.</summary>
public sealed class Bowl : ItemIdleBase
{
    public ItemMovingBase? item;

    public override bool IsDone => item is ItemSteam { state: ItemSteam.State.Cut } or ItemSpice { state: ItemSpice.State.Cut };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (item is not null)
            OnTake(item);
    }

    public override bool OnTake(IItemMoving dropped)
    {
        // Past this check item cannot be null, since a null drop fails the type test.
        if (dropped != item || dropped is not (ItemSteam or ItemSpice))
            return false;
        item.OnMove(Node.Position.Flat(), 0.2f);
        item.OnSave(0.2f);
        Level.CheckStep(0.2f);
        Play(Fx.Take);
        // A cut spice turns to Spice on its return, while an uncut one keeps its state.
        if (item is ItemSpice spice && spice.IsState(ItemSpice.State.Cut))
            spice.ChangeState(ItemSpice.State.Spice);
        return true;
    }
}
