using Orvick.Christmas.SortStore;

namespace Quorrel.Levels.Generic;

/// <summary>Opens the landed gift box, taps every decoration out, and puts each one in its place, hanging ones by their loop.</summary>
public sealed class GiftWindowSolution : Solution<GiftWindowScene, Level429>
{
    protected override void Play(Hand hand, Level429 level)
    {
        var box = level.boxSpawn;
        hand.WaitUntil(() => box.canSpawnItem, seconds: 8, what: "the gift box has landed");
        hand.MarkHint();
        hand.Tap(box.sprFront);
        while (level.items.Any(item => !item.Node.Active))
            hand.Tap(box.sprFront, thenWait: 0.4f);

        var first = true;
        foreach (var item in level.items.ToList())
        {
            var place = item.targetHolder!;
            var to = place.IsHang ? place.Node.XY - item.HangOffset.XY : place.Node.XY;
            hand.Drag(item, to: to, hint: first);
            first = false;
        }
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 40);
    }
}
