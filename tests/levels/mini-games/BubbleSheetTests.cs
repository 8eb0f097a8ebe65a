/*
 * Checks that bubbles pop under a moving finger, slow or very quick, by reading IsCorrect, the pop
 * callback and the sprites that change over.
 */
namespace Quorrel.Levels.MiniGames;

public class BubbleSheetTests
{
    [Fact]
    public void A_bubble_pops_once_under_a_sliding_finger_and_the_camera_comes_back_level()
    {
        using var game = Opened.Level<LvPressBubble>(2753, out var level);
        var (first, second) = (level.bubbles[0], level.bubbles[1]);
        var pops = 0;
        first.OnPress.Add(() => pops++);

        // The stroke crosses both bubbles twice, so a count of one shows that the second pass is
        // ignored.
        game.Hand.Trace([first, second, first, second]);
        Assert.Equal(1, pops);
        Assert.True(second.IsCorrect && !second.initSprite.Active && second.wrongSprite.Active);
        Assert.False(level.bubbles[2].IsCorrect);

        game.Run(1);
        Assert.Equal(0, Camera.Main.Node.LocalEuler.Z, 0.001f);
    }

    [Fact]
    public void A_quick_flick_along_a_row_pops_every_bubble_it_passes_over()
    {
        using var game = Opened.Level<LvPressBubble>(2753, out var level);
        var row = level.bubbles[..5];

        // Five bubbles in 0.03 seconds leaves hardly a frame for each.
        game.Hand.Swipe(row[0], row[^1].Node.XY - row[0].Node.XY, seconds: 0.03f);
        Assert.All(row, bubble => Assert.True(bubble.IsCorrect));
        Assert.False(level.bubbles[5].IsCorrect);
    }
}
