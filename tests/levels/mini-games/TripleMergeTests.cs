/*
 * Checks what happens when the seventh card reaches the bar of a card-matching level: it may
 * complete a triple, lose the round or be the last card of the board. The first test plays the
 * catalogue's level and picks its taps by the kinds dealt. The second needs an exact deal, so it
 * opens ShortStockScene, a small scene built here with fixed stocks.
 */
namespace Quorrel.Levels.MiniGames;

public class TripleMergeTests
{
    [Fact]
    public void A_third_card_merges_even_as_the_seventh_and_a_seventh_of_a_new_kind_starts_again()
    {
        using var game = Opened.Level<LvTrippleMerge>(2773, out var level);
        // Kinds with fewer than three cards are left out, since the merge below needs a third
        // card.
        var kinds = level.listCardItems.GroupBy(card => card.type).Where(kind => kind.Count() >= 3).Select(kind => kind.ToList()).ToList();
        foreach (var kind in kinds.Take(3))
        {
            game.Hand.Tap(kind[0], thenWait: 0.2f);
            game.Hand.Tap(kind[1], thenWait: 0.2f);
        }
        // Three pairs fill six places, and this seventh card completes the first kind, so the bar
        // drops to four instead of losing.
        game.Hand.Tap(kinds[0][2], thenWait: 0.8f);
        Assert.Equal(3, kinds[0].Count(card => !card.Node.Active));
        Assert.Same(level, Scenes.Find<LvTrippleMerge>());

        // Four cards plus one each of three new kinds make seven with no triple.
        foreach (var kind in kinds.Skip(3).Take(3))
            game.Hand.Tap(kind[0], thenWait: 0.2f);
        Assert.All(level.listCardItems, card => Assert.True(card.isBlocked));
        // The wait grows with the number of cards, by a tenth of a second each, before the
        // restarted level is looked for.
        game.Run(0.1f * level.listCardItems.Count + 1.5f);
        // Here a loss puts a new level object in place and does not count as an end state.
        Assert.NotSame(level, Scenes.Find<LvTrippleMerge>());
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void A_last_card_that_fills_the_bar_wins_and_the_level_stays()
    {
        using var game = new GameSession();
        game.Open(new LevelEntry(9927, "Short stocks", typeof(ShortStockScene)) { Folder = LevelCatalogue.Find(2773)!.Folder });
        var level = Scenes.Find<LvTrippleMerge>()!;
        // Larger kinds come first, so the three triples merge away and the bar is empty before the
        // short kinds arrive.
        var kinds = level.listCardItems.GroupBy(card => card.type).OrderByDescending(kind => kind.Count()).ToList();
        foreach (var card in kinds.SelectMany(kind => kind).ToList())
            game.Hand.Tap(card, thenWait: 0.2f);
        // The last 2 + 2 + 2 + 1 cards fill all seven places, but the board is empty too, and that
        // win goes before the loss.
        Assert.True(level.IsInEndGameState);
        Assert.False(level.IsLoseGame);
        game.Run(3);
        Assert.Same(level, Scenes.Find<LvTrippleMerge>());
    }

    /// <summary>Sixteen cards dealt to the last, seven of which never meet a third of their kind.</summary>
    private sealed class ShortStockScene : LevelScene
    {
        /// <summary>
        /// Matched by index with Foods, so both need the same length. Nine of the cards merge and
        /// seven stay.
        /// </summary>
        private static readonly int[] Stocks = [3, 3, 3, 2, 2, 2, 1];
        private static readonly string[] Foods = ["apple", "banana", "pear", "lemon", "grapes", "peach", "corn"];

        protected override void Build()
        {
            Stage(Backdrops.Cloth);
            Root.Add(new LvTrippleMerge
            {
                cardItemConfigs = [.. Stocks.Select((number, i) => new CardItemConfig { type = (CardItemType)(i + 1), number = number, template = Card(i) })],
                slotCards = [.. Places.Row(7, (0, -4), 0.76f).Select(at => Group("slot", at).Add(new SlotCard()))],
                cardInListScale = (0.66f, 0.66f, 1),
                clickSfx = Sounds.Pick,
                mergeSfx = Sounds.Chime,
                wrongSfx = Sounds.Wrong,
            });
        }

        private CardItemPim Card(int kind)
        {
            // The type set below must equal the one in the matching config, index plus one in both
            // places.
            var card = Template(Foods[kind]);
            card.Add(new BoxShape { Size = (0.96f, 0.96f) });
            return card.Add(new CardItemPim
            {
                type = (CardItemType)(kind + 1),
                bg = Sprite("card", order: 10, parent: card),
                icon = Sprite($"food/{Foods[kind]}", scale: 0.6f, order: 11, parent: card),
            });
        }
    }
}
