/*
 * Checks level 2777: how pictures are straightened, where the sofa stands and how the frames leave
 * at the end. The tests borrow Straighten and Ready from CrookedPicturesSolution and turn a
 * picture by hand where it must stop short of upright. Ready has to hold before Straighten is
 * called in a loop, since a picture may be tweening or have its shape disabled.
 */
namespace Quorrel.Levels.MiniGames;

public class CrookedPicturesTests
{
    /// <summary>
    /// Turns an angle of 0 to 360 into a signed tilt, so 343 becomes -17 and 2 stays 2.
    /// </summary>
    private static float Tilt(Node picture) => picture.Angle > 180 ? picture.Angle - 360 : picture.Angle;

    [Fact]
    public void Let_go_two_degrees_out_a_picture_stays_crooked_and_a_knocked_one_counts_the_second_time()
    {
        using var game = Opened.Level<LvRotatePicture>(2777, out var level);
        var first = level.pictureRotationControllers[0];
        game.Hand.Press(first);
        // Steps this small stop the picture just inside 2.2 degrees, without carrying it on to
        // nearly upright.
        while (MathF.Abs(Tilt(first.Node)) > 2.2f)
            game.Hand.MoveBy((Tilt(first.Node) < 0 ? 0.005f : -0.005f, 0), speed: 60);
        var tilt = Tilt(first.Node);
        game.Hand.Release();
        game.Run(0.6f);
        Assert.InRange(MathF.Abs(tilt), 1.3f, 2.2f);
        // The tilt is the same after the wait, so letting go has not snapped the picture straight.
        Assert.Equal(tilt, Tilt(first.Node), 0.01f);
        Assert.False(first.picture.IsCorrect);

        var knocked = level.pic3;
        CrookedPicturesSolution.Straighten(game.Hand, knocked, hint: false);
        game.Run(0.6f);
        Assert.False(knocked.picture.IsCorrect);
        // The first straightening is undone; the picture and the cat's hand must both come to rest
        // before the tilt is read and the picture is gripped again.
        game.Hand.WaitUntil(() => !knocked.Node.IsTweening && !level.catHand1.IsTweening);
        Assert.Equal(-17, Tilt(knocked.Node), 0.5f);

        CrookedPicturesSolution.Straighten(game.Hand, knocked, hint: false);
        game.Run(0.8f);
        Assert.True(knocked.picture.IsCorrect);
        Assert.Equal(0, Tilt(knocked.Node), 0.01f);
    }

    [Fact]
    public void The_sofa_stands_whole_on_the_screen_clear_of_the_pictures()
    {
        using var game = Opened.Level<LvRotatePicture>(2777, out var level);
        var view = Camera.Main.View;
        var sofa = Scenes.FindNode("sofa")!.Get<SpriteRenderer>().Bounds.Rect;
        Assert.True(sofa.Min.Y > view.Bottom, $"The sofa's foot is at {sofa.Min.Y}, the screen's at {view.Bottom}.");
        Assert.True(sofa.Min.X > view.Left && sofa.Max.X < view.Right, $"The sofa spans {sofa.Min.X} to {sofa.Max.X}.");
        // A picture's box may dip at most 0.3 below the sofa's top edge.
        Assert.All(level.pictureRotationControllers, picture =>
            Assert.True(picture.Node.Get<BoxShape>().Bounds.Rect.Min.Y > sofa.Max.Y - 0.3f, $"{picture.Node.Name} reaches down behind the sofa."));
    }

    [Fact]
    public void At_the_end_the_frames_lift_off_and_fade_instead_of_vanishing_between_two_frames()
    {
        using var game = Opened.Level<LvRotatePicture>(2777, out var level);
        var pictures = level.pictureRotationControllers;
        var frames = pictures.Select(picture => picture.picture.frame!).ToArray();
        while (pictures.Any(picture => !picture.picture.IsCorrect))
        {
            game.Hand.WaitUntil(() => pictures.Any(CrookedPicturesSolution.Ready));
            CrookedPicturesSolution.Straighten(game.Hand, pictures.First(CrookedPicturesSolution.Ready), hint: false);
            // Kept short so that the wait below starts before the frames begin to fade.
            game.Run(0.1f);
        }
        // Stops at the first sign of a change, be it a fade or a disappearance; the next check
        // then tells them apart.
        game.Hand.WaitUntil(() => frames.Any(frame => !frame.Active || frame.Get<SpriteRenderer>().Alpha < 1));
        Assert.All(frames, frame => Assert.True(frame.Active, $"{frame.Parent!.Name}'s frame went out of sight at once."));

        game.Run(LvRotatePicture.FrameOff / 2);
        Assert.All(frames, frame => Assert.InRange(frame.Get<SpriteRenderer>().Alpha, 0.05f, 0.95f));

        // One and a half times FrameOff has passed by now, so the fade is over and the frames are
        // inactive.
        game.Run(LvRotatePicture.FrameOff);
        Assert.All(frames, frame => Assert.False(frame.Active));
    }
}
