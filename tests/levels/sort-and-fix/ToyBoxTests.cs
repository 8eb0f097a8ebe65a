/*
 * Checks the toy box's win rule and the depth of a loose toy. The first test fills the box with
 * one deliberate mistake, shuts it and expects no win, then empties it, sorts it properly and
 * expects the ending. Both tests work the drawers through ToyBoxSolution.Pull.
 */
using Fennick;
using Fennick.LevelSortToyBox;
using static Quorrel.Levels.SortAndFix.ToyBoxSolution;

namespace Quorrel.Levels.SortAndFix;

public class ToyBoxTests
{
    [Theory]
    [InlineData("cards of two suits in a pair")]
    [InlineData("dice on each other's places")]
    public void A_full_shut_box_wins_only_once_its_toys_match(string mistake)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1313)!);
        var (level, hand) = (Scenes.Find<LevelSortToyBox>()!, game.Hand);
        var toys = Scenes.All<NSnapObject>().ToList();
        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
        foreach (var piece in Scenes.All<MatchedPieceSnapPoint>())
            hand.Snap(piece.matchedSnapObject!, piece);

        // Sorting by suit puts equal suits side by side, so cards 0 and 1 make one pair and 2 and
        // 3 the other.
        var cards = toys.OfType<PokerToy>().OrderBy(card => card.PType).ToList();
        var dice = toys.OfType<DiceToy>().OrderBy(die => die.DNum).ToList();
        // Just one mistake is made in each case: with the cards mixed the dice go on their right
        // places, and otherwise the other way about.
        var mixed = mistake.StartsWith("cards", StringComparison.Ordinal);
        // Swapping the middle two turns suits A A B B into A B A B, so both pairs are mixed.
        NSnapObject[] order = mixed ? [cards[0], cards[2], cards[1], cards[3]] : [cards[0], cards[1], cards[2], cards[3]];
        foreach (var (card, place) in order.Zip(level.pokerSnapPoints))
            hand.Snap(card, place);
        foreach (var place in level.wordToySnapPoints)
            hand.Snap(toys.OfType<WordToy>().First(block => block.WType == place.allowedTypes[0]), place);
        // The first place wants the six.
        hand.Snap(dice[mixed ? 1 : 0], level.diceSnapPoints[0]);
        hand.Snap(dice[mixed ? 0 : 1], level.diceSnapPoints[1]);

        Assert.True(level.IsAllowInteract);
        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
        hand.Wait(1);
        // Interaction still being open a second after the drawers shut is what shows that the
        // level was not won.
        Assert.True(level.IsAllowInteract);

        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
        // Toys in the drawers are laid out in rows of six: index 0 goes to (-2.3, -2.4), index 5
        // to (2.2, -2.4) and index 6 starts the lower row at (-2.3, -3.6). Sort picks up only toys
        // without a snap point, so they must come out first.
        foreach (var (index, toy) in toys.Where(toy => toy.SnapPoint is BoxDrawerSnapPoint).Index())
            hand.Drag(toy, to: (-2.3f + index % 6 * 0.9f, index < 6 ? -2.4f : -3.6f));
        Sort(hand, level);
        foreach (var drawer in level.drawers)
            Pull(hand, drawer);
        hand.WaitUntil(() => level.isEndingGame, seconds: 2);
    }

    [Fact]
    public void A_loose_toy_lies_in_front_on_the_top_and_in_an_open_drawer_and_behind_once_it_shuts()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1313)!);
        var (level, hand) = (Scenes.Find<LevelSortToyBox>()!, game.Hand);
        var die = Scenes.All<DiceToy>().First();
        var drawer = level.drawers[0];

        hand.Drag(die, to: (0.2f, 3));
        // A Z of -1 is in front, and 1 is behind.
        Assert.Equal(-1, die.Node.Z);
        Pull(hand, drawer);
        hand.Drag(die, to: drawer.Node.Position + (0, 1));
        Assert.Equal(-1, die.Node.Z);
        Pull(hand, drawer);
        Assert.Equal(1, die.Node.Z);
    }
}
