namespace Quorrel.Levels.MiniGames;

public class PapersTests
{
    [Fact]
    public void A_sheet_let_go_on_its_place_before_the_sheet_under_it_stays_unplaced()
    {
        using var game = Opened.Level<LevelSortPaper>(2710, out var level);
        var (letter, photo) = (level.paperrControllers[0], level.paperrControllers[1]);

        game.Hand.Drag(photo, to: photo.placeholder);
        game.Run(0.3f);
        Assert.False(photo.IsCorrect);

        game.Hand.Drag(letter, to: letter.placeholder);
        game.Hand.Drag(photo, to: photo.placeholder);
        game.Run(0.3f);
        Assert.True(photo.IsCorrect);
    }
}
