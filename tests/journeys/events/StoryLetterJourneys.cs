/*
 * Turns the pages of a story letter by swipes and checks that the level takes no input until the
 * last page is gone. Swipe feeds the input queue, and TopPage reads the last page found in the
 * scene. The swipes depend on each other, since each starts from the page the one before left on
 * top.
 */
using Quorrel.Narrative;

namespace Quorrel.Journeys;

public class StoryLetterJourneys
{
    private static string TopPage => Scenes.All<UIStoryLetterPage>().Last().txtContent.Text;

    [Fact]
    public void ALetterHoldsItsLevelUntilTheLastPageIsSwipedAndIsShownOnce()
    {
        using var game = new GameSession();
        game.OpenWithLetter("one", "two", "three");
        game.Hand.Click("Begin");
        game.Run(2.5f);

        Swipe(game, from: 540, to: 640);
        Assert.Equal("one", TopPage);
        // Either direction turns the page: 340 to the left here, 360 to the right below, while the
        // 100 above fell short.
        Swipe(game, from: 540, to: 200);
        Assert.Equal("two", TopPage);
        // Starting near the right edge, even 20 goes back a page.
        Swipe(game, from: 1040, to: 1020);
        Assert.Equal("one", TopPage);
        Swipe(game, from: 540, to: 900);
        Swipe(game, from: 40, to: 600);
        Assert.Equal("two", TopPage);
        Swipe(game, from: 540, to: 900);
        Assert.Equal(("three", false), (TopPage, LevelBase.instance.IsAllowInteract));

        Swipe(game, from: 540, to: 900);
        game.Run(1);
        Assert.True(LevelBase.instance.IsAllowInteract);
        Assert.Null(Scenes.Find<UIStoryLettersFrame>());

        // The second letter must not appear, so the level takes input without a swipe.
        game.OpenWithLetter("again");
        game.Run(1);
        Assert.True(LevelBase.instance.IsAllowInteract);
    }

    /// <summary>
    /// The press gets a step of its own before the move, so the drag begins at the starting point.
    /// </summary>
    private static void Swipe(GameSession game, float from, float to)
    {
        InputQueue.Press((from, 960));
        game.Step();
        InputQueue.Move((to, 960));
        game.Run(0.3f);
        InputQueue.Release((to, 960));
        game.Run(0.3f);
    }
}
