using Orvick.Plovar.Freezer;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Puts away the food, each into its basket on its own outline, then the treats: the piece lying highest first, as the
/// guiding hand shows, of those a finger can reach; else the one drawn on top.
/// </summary>
public sealed class FreezerSolution : Solution<FreezerScene, LevelFreezer>
{
    protected override void Play(Hand hand, LevelFreezer level)
    {
        PutAway(hand, level.itemsStage1);
        hand.WaitUntil(() => level.currentStage == 2);
        PutAway(hand, level.itemsStage2);
        hand.WaitUntil(() => level.IsInEndGameState, 4);
    }

    public static void PutAway(Hand hand, IReadOnlyList<Item> items)
    {
        // As a player would, once it has all landed and the guiding hand has come in.
        hand.WaitUntil(() => items.All(item => Landed(item) || item.CurrentHolder == item.targetHolder));
        hand.Wait(0.4f);
        while (items.Any(item => item.CurrentHolder != item.targetHolder))
        {
            hand.WaitUntil(() => items.Any(Landed));
            var landed = items.Where(Landed).ToList();
            var item = landed.Where(item => hand.CanPress(item)).MaxBy(item => item.Node.Y) ?? landed.MaxBy(item => item.SortingOrder)!;
            hand.Drag(item, to: item.targetHolder!.Node, hint: items.All(each => each.CurrentHolder is null));
            hand.WaitUntil(() => item.CurrentHolder == item.targetHolder || !item.Node.IsTweening, 2);
        }
    }

    private static bool Landed(Item item) =>
        item.CurrentHolder != item.targetHolder && item.Node.IsActiveInScene && item.lockObjectInScreen.Enabled && !item.Node.IsTweening;
}
