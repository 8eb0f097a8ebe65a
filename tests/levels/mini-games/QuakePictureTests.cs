/*
 * Checks level 2778 before and after the quake swings its picture: an early turn has no effect, a
 * later one wins when let go near upright, and the guiding hand waits below in the meantime.
 * Angles read from 0 to 360, so a tilt of -20 degrees shows as 340.
 */
namespace Quorrel.Levels.MiniGames;

public class QuakePictureTests
{
    [Fact]
    public void The_picture_cannot_be_turned_until_it_has_swung_and_then_wins_when_let_go_straight()
    {
        using var game = Opened.Level<LvRotatePicMKT>(2778, out var level);
        var picture = level.rotatePicController.Node;
        game.Run(3);
        game.Hand.Press(picture.Position + (1.5f, 0, 0));
        game.Hand.Turn(around: picture, degrees: 30, degreesPerSecond: 60);
        game.Hand.Release();
        game.Hand.WaitUntil(() => !picture.IsTweening);
        game.Run(0.6f);
        // Had the early turn of 30 degrees counted, the picture would not hang at 340 now.
        Assert.Equal(340, picture.Angle, 0.5f);

        game.Hand.Press(picture.Position + (1.5f, 0, 0));
        // 340 + 19.5 gives 359.5, half a degree short, so an angle of 0 at the end shows that
        // letting go straightens the picture.
        game.Hand.Turn(around: picture, degrees: 19.5f, degreesPerSecond: 60);
        game.Hand.Release();
        game.Run(1);
        Assert.True(level.IsInEndGameState);
        Assert.Equal(0, picture.Angle, 0.001f);
    }

    [Fact]
    public void Until_the_picture_has_swung_the_hand_only_waits_below_it_with_a_sand_glass()
    {
        using var game = Opened.Level<LvRotatePicMKT>(2778, out var level);
        var picture = level.rotatePicController.Node;
        var hand = Assert.Single(Scenes.All<GuideHand>());
        var glass = hand.Tool!;
        Vec2? waitsAt = null;
        for (var seconds = 0f; seconds < 4; seconds += 0.1f)
        {
            game.Run(0.1f);
            if (hand.Node.Get<SpriteRenderer>().Alpha > 0.5f)
            {
                // The first clearly visible spot becomes the mark that later samples are measured
                // against.
                waitsAt ??= hand.Node.XY;
                Assert.True(Vec2.Distance(hand.Node.XY, waitsAt.Value) < 0.05f, "The hand moves before the quake has swung the picture.");
                Assert.True(hand.Node.Y < picture.Y - 1.5f, "The waiting hand stands on the picture, as if to turn it while it hangs straight.");
            }
        }
        // Without this, a hand that stayed hidden would pass the loop unchecked.
        Assert.NotNull(waitsAt);
        Assert.True(glass.Active, "The waiting hand holds no sand glass.");

        game.Hand.WaitUntil(() => !level.rotatePicController.IsBlocked, 8);
        game.Run(0.05f);
        Assert.False(glass.Active, "The sand glass stays once the picture can be turned.");
    }
}
