/*
 * Opens the drawers, sorts the loose toys, fits the matched pieces and shuts the drawers again.
 * Pull and Sort are public because ToyBoxTests drives the same box with them.
 */
using Fennick;
using Fennick.LevelSortToyBox;

namespace Quorrel.Levels.SortAndFix;

public sealed class ToyBoxSolution : Solution<ToyBoxScene, LevelSortToyBox>
{
    /// <summary>Taps a drawer on its handle, and waits for it to come to rest.</summary>
    public static void Pull(Hand hand, BoxDrawer drawer)
    {
        // A tap only goes out once all the drawer's colliders are enabled. The same tap opens a
        // shut drawer and shuts an open one.
        hand.WaitUntil(() => drawer.col.TrueForAll(shape => shape.Enabled), what: $"{drawer} is still");
        hand.Tap(drawer.Node.Position + (0, -1.05f));
        hand.Wait(0.4f);
    }

    /// <summary>Puts each toy on a free place of its kind that allows it.</summary>
    public static void Sort(Hand hand, LevelSortToyBox level)
    {
        // The list is made once, so it still holds toys that get placed further down.
        var toys = All<NSnapObject>().FindAll(toy => !toy.HasSnapToPoint);
        foreach (var place in level.pokerSnapPoints.Index())
        {
            // The first two places make the heart pair, and those from index 2 on take diamonds.
            var suit = place.Index < 2 ? PokerToy.PokerType.Heart : PokerToy.PokerType.Diamond;
            // HasSnapToPoint is asked again here, or the second heart place would be given the
            // first heart once more.
            hand.Snap(toys.OfType<PokerToy>().First(card => card.PType == suit && !card.HasSnapToPoint), place.Item);
        }
        foreach (var place in level.wordToySnapPoints)
            hand.Snap(toys.OfType<WordToy>().First(block => place.allowedTypes.Contains(block.WType)), place);
        foreach (var place in level.diceSnapPoints)
            hand.Snap(toys.OfType<DiceToy>().First(die => place.allowedTypes.Contains(die.DNum)), place);
    }

    protected override void Play(Hand hand, LevelSortToyBox level)
    {
        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
        hand.MarkHint();
        Sort(hand, level);
        foreach (var (index, piece) in All<MatchedPieceSnapPoint>().Index())
            hand.Snap(piece.matchedSnapObject!, piece, hint: index == 0);
        hand.MarkThumbnail();
        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
    }
}
