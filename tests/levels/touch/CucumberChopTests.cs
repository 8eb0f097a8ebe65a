/*
 * Checks the chopping level 1505 at its two edges: the cucumber's slide onto the board, and an
 * attempt that runs out of cucumber, after which the level resets itself for another try.
 */
using Dellamy.Game.LevelMKT;

namespace Quorrel.Levels.TouchGames;

public class CucumberChopTests() : TouchLevelTest<CucumberMove>(1505)
{
    [Fact]
    public void The_first_cucumber_slides_in_on_the_board_and_rests_where_each_attempt_cuts_it()
    {
        // From the first frame on.
        Game.Open(LevelCatalogue.Find(1505)!);
        var board = Scenes.All<SpriteRenderer>().Single(sprite => sprite.Node.Name == "board").Bounds.Rect;
        // Stepping frame by frame for 75 frames, or 1.25 seconds, catches a cucumber that leaves
        // the board only briefly on its way in.
        for (var frame = 0; frame < 75; frame++)
        {
            Assert.InRange(Level.sprCucumber.Bounds.Rect.Right, board.Left, board.Right);
            Game.Run(1 / 60f);
        }
        Assert.Equal(3.845f, Level.Node.X, 0.001f);
    }

    [Fact]
    public void A_chop_past_the_end_cuts_the_rest_once_and_then_the_attempt_starts_again()
    {
        Hand.WaitUntil(() => Level.knife.Node.X > 3.9f, 30);
        Hand.Tap((0, -9), thenWait: 0.15f);
        Hand.Tap((0, -9), thenWait: 0.15f);
        // Two taps count once: the first takes the whole remainder, leaving the second nothing to
        // cut.
        Assert.Equal("01/70", Level.tmpCounter.Text);
        Assert.Null(Level.sprCucumber.Sprite);

        Hand.Wait(2.5f);

        Assert.Equal("00/70", Level.tmpCounter.Text);
        Assert.Empty(Level.Node.Children);
        Assert.Equal(7.69f, Level.sprCucumber.Sprite!.Size.X, 0.001f);
        Hand.WaitUntil(() => Level.knife.Node.X > -3);
        Hand.Tap((0, -9));
        Assert.Equal(1, Level.countSlice);
    }
}
