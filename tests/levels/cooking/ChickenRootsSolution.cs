using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsSolution : Solution<ChickenRootsScene, LevelBaseCookWendrel>
{
    protected override void Play(Hand hand, LevelBaseCookWendrel level)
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
}
