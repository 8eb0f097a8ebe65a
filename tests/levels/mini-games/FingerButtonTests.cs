/*
 * Drags the finger in level 2781 and checks how far the button follows, when the level is won and
 * what the guide hand shows. The button's expected height is measured from initPosY, its place at
 * rest.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class FingerButtonTests
{
    /// <summary>
    /// Pulling 1.15 sinks the button 0.25, so the fingertip travels about 0.9 before it touches;
    /// 0.6 falls short, and at 4.0 the button stops at 0.4.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 0, false)] // stops above the button: it stays at rest
    [InlineData(-1.15f, 0.25f, false)] // presses it partway: it follows the fingertip
    [InlineData(-4.0f, 0.4f, true)] // goes to the bottom of its range: it clicks home, and the level is won
    public void The_button_goes_down_with_the_fingertip_and_ends_the_level_only_at_the_bottom(float by, float sunk, bool won)
    {
        using var game = Opened.Level<LVOmbrelMKTOrder1>(2781, out var level);
        var finger = level.finger;
        game.Hand.Press(finger);
        game.Hand.MoveBy((0, by), speed: 600);
        game.Hand.Release();

        Assert.Equal(finger.initPosY - sunk, finger.btn.Position.Y, 0.02f);
        Assert.Equal(won, finger.IsBlocked);
        // The block comes at once, but the end state is read half a second later.
        game.Run(0.5f);
        Assert.Equal(won, level.IsInEndGameState);
    }

    [Fact]
    public void A_pressed_finger_hears_no_more_drags_and_the_button_stays_home()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder1>(2781, out var level);
        var finger = level.finger;
        game.Hand.Press(finger);
        game.Hand.MoveBy((0, -4), speed: 600);
        // The pull back up comes after the click, so the finger stays at minY although the hand
        // moves on.
        game.Hand.MoveBy((0, 3), speed: 600);
        game.Hand.Release();
        Assert.Equal(finger.minY, finger.Node.Position.Y, 0.1f);
        Assert.Equal(finger.endPosY, finger.btn.Position.Y, 0.001f);
    }

    [Fact]
    public void The_guide_shows_the_hand_pulled_down_under_an_arrow_that_points_down()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder1>(2781, out _);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        var shaft = Assert.IsType<LineRenderer>(guide.Tool?.All<LineRenderer>().FirstOrDefault());
        // The points are local to the tool and are brought into the world first, so any turn of
        // the tool counts.
        var (from, to) = (guide.Tool!.ToWorld(shaft.Points[0]), guide.Tool.ToWorld(shaft.Points[^1]));
        Assert.True(from.Y - to.Y > 0.5f, $"the arrow runs from {from} to {to}");
        // Nearly equal X at both ends means that the arrow is upright, not slanted.
        Assert.True(MathF.Abs(from.X - to.X) < 0.05f);
    }
}
