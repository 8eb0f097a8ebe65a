/*
 * Solves the board level in the order its rules need: peel the stickers, wipe the slate with the
 * sponge, put the loose things away, then shelve and sort the books and chalks. The stickers come
 * first because the sponge wipes nothing while they are on.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class BoardSolution : Solution<BoardScene, PlovarLevelCleanBoard>
{
    protected override void Play(Hand hand, PlovarLevelCleanBoard level)
    {
        var sponge = level.items.OfType<LvCleanBoardFoamController>().Single();
        foreach (var sticker in sponge.folds)
            hand.Peel(sticker, hint: sticker == sponge.folds[0]);

        var slate = Named("slate").Position.XY;
        hand.Press(sponge);
        hand.MarkHint();
        // The area is centred on the slate, 1.05 to either side and 0.7 up and down. Scrubbing
        // ends once less than 1.5% of the dirt ratio is left.
        hand.Scrub(new Rect(slate.X - 1.05f, slate.Y - 0.7f, 2.1f, 1.4f), () => sponge.cleanCounters.Ratio < 0.015f,
            tip: Named("pad"), spacing: 0.45f);
        hand.MoveTo(sponge.placeHolder);
        hand.Release();

        foreach (var item in level.items.Where(item => item is not ShelvedItemController and not LvCleanBoardFoamController))
        {
            // The pencil goes into its pot, which is its place.
            Aim to = item.isUseRange ? item.firstCorrectItem!.Node.Position.XY : item.placeHolder;
            hand.Drag(item, to: to, hint: item is LvCleanBoardLaptopController);
        }

        // Shelved in the order they lie, then swapped along the shelf until each stands over its own ghost.
        foreach (var group in new[] { level.items.OfType<LvCleanBoardBookController>().ToArray<ShelvedItemController>(),
            level.items.OfType<LvCleanBoardChalkController>().ToArray<ShelvedItemController>() })
        {
            foreach (var item in group.Reverse())
                hand.Drag(item, to: item.rangeColl.Node);
            // One pass is enough: each swap brings the item to its own place, and the one it
            // displaces was not yet correct.
            foreach (var item in group)
            {
                if (item.IsCorrect)
                    continue;
                var holder = group.First(other => other.currentPlace == item.placeHolder);
                hand.Drag(item, to: holder);
            }
        }
        hand.WaitUntil(() => level.isEndingGame);
    }
}
