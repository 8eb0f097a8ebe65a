/*
 * Checks on level 2710 that a sheet is placed only after the one under it, and that its place is
 * drawn between the two. The sheets are linked through firstCorrectItem, which is null when there
 * is none below.
 */
namespace Quorrel.Levels.MiniGames;

public class PapersTests
{
    [Fact]
    public void A_sheet_let_go_on_its_place_before_the_sheet_under_it_stays_unplaced()
    {
        using var game = Opened.Level<LevelSortPaper>(2710, out var level);
        var (letter, photo) = (level.paperrControllers[0], level.paperrControllers[1]);

        // The photo goes to its right place, so only the missing letter can be the reason it is
        // refused.
        game.Hand.Drag(photo, to: photo.placeholder);
        game.Run(0.3f);
        Assert.False(photo.IsCorrect);

        game.Hand.Drag(letter, to: letter.placeholder);
        game.Hand.Drag(photo, to: photo.placeholder);
        game.Run(0.3f);
        Assert.True(photo.IsCorrect);
    }

    [Fact]
    public void Each_place_shows_over_the_sheet_it_lies_on_once_that_one_is_placed_and_under_its_own_sheet()
    {
        using var game = Opened.Level<LevelSortPaper>(2710, out var level);
        // List order works here because each sheet comes after the one it lies on.
        foreach (var sheet in level.paperrControllers)
        {
            game.Hand.Drag(sheet, to: sheet.placeholder);
            game.Run(0.3f);
            Assert.True(sheet.IsCorrect);
        }
        foreach (var sheet in level.paperrControllers.Where(sheet => sheet.firstCorrectItem is not null))
        {
            var place = sheet.placeholder.Get<SpriteRenderer>().SortingOrder;
            Assert.True(place > sheet.firstCorrectItem!.spriteRenderer.SortingOrder, $"{sheet.Node.Name}'s place lies under the sheet below it");
            Assert.True(place < sheet.spriteRenderer.SortingOrder, $"{sheet.Node.Name}'s place lies over its own sheet");
        }
    }
}
