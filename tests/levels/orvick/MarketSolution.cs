using Orvick.Plovar.SMarket;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Taps the cart for one of its goods at a time and puts each in its place: a tin onto the pile, the rest on the shelf
/// after sliding the glass door off that half when it stands there.
/// </summary>
public sealed class MarketSolution : Solution<MarketScene, Level351>
{
    protected override void Play(Hand hand, Level351 level)
    {
        var cart = level.shopBasket;
        var door = level.doors[0];
        hand.WaitUntil(() => cart.canSpawnItem);
        // As a player would, once the guiding hand has come in on the cart.
        hand.Wait(0.8f);
        var placed = new HashSet<Item>();
        var (first, doorHints) = (true, 0);
        while (!cart.isEmpty)
        {
            hand.Press(cart);
            // The first throw and the first two slides of the door, with the finger on them, show a stuck player the way.
            if (first)
                hand.MarkHint();
            first = false;
            hand.Release();
            var thrown = level.items.Where(item => item.Node.IsActiveInScene && !placed.Contains(item))
                .MaxBy(item => item.SortingOrder)!;
            hand.Wait(0.4f);
            var target = thrown.boxHolders is [var pile] && pile.isAutoSorting
                ? pile.GetFirstEmptyHolder()!.Node.XY
                : thrown.targetHolder.Node.XY;
            if (thrown.boxHolders.Count > 1 && door.IsOnRight == target.X > 0)
            {
                var to = door.IsOnRight ? level.leftDoorPos : level.rightDoorPos;
                hand.Press(door);
                hand.MoveTo(new Vec2(to, door.Node.Y));
                if (doorHints++ < 2)
                    hand.MarkHint();
                hand.Release();
                hand.WaitUntil(() => door.IsOnRight != target.X > 0);
            }
            hand.Drag(thrown, to: target);
            placed.Add(thrown);
            hand.WaitUntil(() => thrown.CurrentHolder is not null);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 6);
    }
}
