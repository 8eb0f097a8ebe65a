/*
 * Fills the two trays in orders spelled as digit strings and checks which of them win. A case that
 * should not win is then emptied and refilled in order, to show that the level can still be
 * finished.
 */
using Fennick;
using Fennick.LevelSortValentine;

namespace Quorrel.Levels.SortAndFix;

public class ValentineTrayTests
{
    /// <summary>
    /// Candles win in reverse, but cookies do not.
    /// </summary>
    [Theory]
    [InlineData("0123", "012", true)]
    [InlineData("0123", "210", true)]
    [InlineData("3210", "012", false)]
    [InlineData("0132", "012", false)]
    [InlineData("0123", "102", false)]
    public void A_tray_counts_only_in_its_order_or_its_allowed_reverse(string cookies, string candles, bool wins)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1310)!);
        var level = Scenes.Find<LevelSortValentine>()!;
        // The table is cleared first, so only the trays' order decides the result.
        foreach (var item in level.onTableSnapObjects.ToList())
            game.Hand.Snap(item);
        Fill(game.Hand, level.trays[0], cookies);
        Fill(game.Hand, level.trays[1], candles);
        game.Run(0.5f);

        // A win is read from interaction having closed half a second after the last item.
        Assert.Equal(wins, !level.IsAllowInteract);
        if (wins)
            return;

        // Emptying the trays and filling them again in order mends them.
        foreach (var tray in level.trays)
            foreach (var item in tray.snapObjectsOrder)
                game.Hand.Drag(item, to: (0, -3.5f));
        Fill(game.Hand, level.trays[0], "0123");
        Fill(game.Hand, level.trays[1], "012");
        game.Hand.WaitUntil(() => level.isEndingGame, seconds: 3);
    }

    private static void Fill(Hand hand, LevelSortValentine.Tray tray, string order)
    {
        // Each digit picks an item by its index in snapObjectsOrder: in "210" the first place gets
        // item 2 and the last gets item 0.
        foreach (var (place, index) in tray.snapPoints.Zip(order))
            hand.Snap(tray.snapObjectsOrder[index - '0'], place);
    }
}
