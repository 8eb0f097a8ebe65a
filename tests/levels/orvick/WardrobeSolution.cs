using Orvick.Campain.Wardrobe;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Empties the bag or tips the basket where there is one, then puts each thing away: into its drawer, opened first when
/// it is shut, or onto its own place of its box.
/// </summary>
public sealed class WardrobeSolution : Solution<WardrobeScene, Level295>
{
    protected override void Play(Hand hand, Level295 level)
    {
        hand.WaitUntil(() => !level.IsBlocked);
        // The trolley's shirts are looked at once it stands still, as its hand shows the first.
        if (level.xe is not null)
            hand.Wait(0.6f);
        var hints = 0;
        if (level.bag is { } bag)
        {
            hand.Tap(bag);
            hand.MarkHint();
            hints++;
            hand.Repeat(() => hand.Tap(bag, thenWait: 0.3f), until: () => level.nums.Count == 0);
            hand.Wait(0.6f);
        }
        if (level.levelId == 297)
        {
            hand.Tap(Named("basket"));
            hand.MarkHint();
            hints++;
            hand.WaitUntil(() => !level.IsBlocked, 4);
        }
        // The thing on top first, so that each is picked where it shows.
        while (level.items.Where(item => item.CurrentHolder is null).MaxBy(item => item.spriteRenderer.SortingOrder) is { } item)
        {
            var box = item.targetBoxs[0];
            if (box is BoxDrawer { isOpenning: false } shut)
            {
                hand.Tap(shut);
                hand.WaitUntil(() => shut.isOpenning);
            }
            // Towels go anywhere on their bars, and a pile takes a thing dropped anywhere on its stool.
            var to = box is BoxDrawer drawer ? drawer.Node.XY : box.isTowelBox || box.isSortingLayerItem ? box.Node.XY : item.targetHolder!.Node.XY;
            hand.Drag(item, to: to, hint: hints++ < 3);
            hand.WaitUntil(() => item.CurrentHolder is not null, 2);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
