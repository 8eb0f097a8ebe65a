/*
 * Plays the board level out of order to show that correctness follows where things lie now, and
 * that the level ends only when everything is right at once. Things are put away first, the laptop
 * is moved off again, and the sponge is tried before and after peeling.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class BoardTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_desk_is_judged_by_where_things_are_and_a_clean_slate_is_what_finishes_it()
    {
        game.Open(LevelCatalogue.Find(2904)!);
        game.Run(0.5f);
        var hand = game.Hand;
        var level = Scenes.Find<PlovarLevelCleanBoard>()!;
        var sponge = level.items.OfType<LvCleanBoardFoamController>().Single();
        var laptop = level.items.OfType<LvCleanBoardLaptopController>().Single();
        foreach (var item in level.items.Where(item => item is not ShelvedItemController and not LvCleanBoardFoamController))
            hand.Drag(item, to: item.isUseRange ? item.firstCorrectItem!.Node.Position.XY : item.placeHolder.Position.XY);
        // Shelved in list order, these need no swaps to be correct, as the next assertion
        // confirms.
        foreach (var item in level.items.OfType<ShelvedItemController>())
            hand.Drag(item, to: item.rangeColl.Node);
        Assert.All(level.items.Where(item => item != sponge), item => Assert.True(item.IsCorrect));

        // Slid off its place again, the laptop no longer counts, whatever it once was.
        hand.Drag(laptop, to: laptop.Node.Position.XY + (-1.2f, 0));
        Assert.False(laptop.IsCorrect);

        // Before the stickers are off, the sponge wipes nothing.
        var slate = Scenes.FindNode("slate")!.Position.XY;
        var area = new Rect(slate.X - 1.05f, slate.Y - 0.7f, 2.1f, 1.4f);
        var dirt = sponge.cleanCounters.Ratio;
        hand.Press(sponge);
        hand.Scrub(area, () => true, tip: Scenes.FindNode("pad")!, spacing: 0.45f);
        hand.Release();
        // Compared exactly: even a trace of wiping would fail here.
        Assert.Equal(dirt, sponge.cleanCounters.Ratio);

        foreach (var sticker in sponge.folds)
            hand.Peel(sticker);
        hand.Press(sponge);
        hand.Scrub(area, () => sponge.cleanCounters.Ratio < 0.015f, tip: Scenes.FindNode("pad")!, spacing: 0.45f);
        // The sponge is still held after scrubbing, so it must be carried to its holder before the
        // release to count as correct.
        hand.MoveTo(sponge.placeHolder);
        hand.Release();
        Assert.True(sponge.IsCorrect);
        // The laptop is the one thing still out of place, so the level must not end yet. Putting
        // it back below is what ends it.
        Assert.False(level.isEndingGame);

        hand.Drag(laptop, to: laptop.placeHolder);
        Assert.True(level.isEndingGame);
    }
}
