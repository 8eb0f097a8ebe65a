using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsSolution : Solution<ChickenRootsScene, LevelBaseCookWendrel>
{
    protected override void Play(Hand hand, LevelBaseCookWendrel level)
    {
        Harvest(hand);
        Wash(hand);
    }

    /// <summary>Each root pulled and thrown into the basket, or the weed onto the compost.</summary>
    internal static void Harvest(Hand hand)
    {
        var sorting = All<CookModuleCategorizeIngredient>().Single();
        var (basket, bin) = (sorting._objContainerItemsPicked, sorting._objContainerItemsDiscarded!);
        foreach (var (pulled, root) in All<HarvestableRootItem>().OrderBy(root => root.Node.X).Index())
        {
            hand.WaitUntil(() => root.CurrentState == HarvestableRootItem.State.InDirt && root.Node.LocalScale.X > 0.95f);
            hand.Press(root._forwardMouseEvent);
            hand.MoveBy((0, 3), speed: 900);
            if (pulled == 0)
            {
                hand.Wait(1);
                hand.MarkHint();
            }
            hand.WaitUntil(() => root.CurrentState == HarvestableRootItem.State.Detached);
            hand.Release();
            hand.Wait(0.6f);

            var ingredient = root._cookItemIngredient;
            var wanted = sorting.IsWanted(ingredient);
            hand.WaitUntil(() => !ingredient.BlockDragModifiers.Value);
            hand.Drag(root, to: (wanted ? basket : bin).Position + (0, 0.3f, 0));
            if (pulled == 0)
                hand.MarkHint();
            if (!wanted)
                hand.MarkHint();
            if (pulled == 3)
                hand.MarkThumbnail();
        }
    }

    /// <summary>The plug in and the faucet on; each thing rubbed clean under the stream; the faucet off and the plug out.</summary>
    internal static void Wash(Hand hand)
    {
        var act = All<LevelCookActWashRootsAndChicken>().Single();
        var (sink, view) = (act._sink, act._closeupView);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.PlugIn);
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.FaucetOn);
        hand.Tap(sink._flowButton);
        hand.WaitUntil(() => view.IsWashing);
        hand.Press(view._rubArea);
        hand.MoveBy((1.1f, 0));
        hand.MarkHint();
        hand.Repeat(() =>
        {
            hand.MoveBy((1.1f, 0));
            hand.MoveBy((-1.1f, 0));
        }, until: () => view._things.All(thing => thing.IsClean));
        hand.Release();
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.FaucetOff);
        hand.Tap(sink._flowButton);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.PlugOut);
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position + (1.1f, -1.9f, 0));
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.Done);
    }
}
