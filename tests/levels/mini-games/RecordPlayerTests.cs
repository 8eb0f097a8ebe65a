/*
 * Checks the order that the record player of level 2709 demands: the arm ignores a drag until the
 * record lies on its placeholder, a wrong angle starts the bad music, and PlayingAngle stops it
 * and blocks the arm.
 */
namespace Quorrel.Levels.MiniGames;

public class RecordPlayerTests
{
    [Fact]
    public void The_arm_waits_for_the_record_and_a_miss_plays_the_bad_loop_until_the_needle_lands()
    {
        using var game = Opened.Level<LvMusicPlayer>(2709, out var level);
        var arm = level.stickController;
        var grip = new Vec2(0, -1);
        var angle = arm.Node.Angle;

        // The grip is a point in the arm's own space, so ToWorld finds it wherever an earlier drag
        // has left the arm.
        game.Hand.Press(Aim.Following(() => arm.Node.ToWorld(grip.WithZ(0))));
        game.Hand.MoveTo(arm.Node.XY + grip.Rotated(-30));
        game.Hand.Release();
        // Compared without a tolerance, because a blocked arm must not move at all.
        Assert.Equal(angle, arm.Node.Angle);

        game.Hand.Drag(level.dishMusicController, to: level.dishMusicController.placeholder);
        game.Hand.Press(Aim.Following(() => arm.Node.ToWorld(grip.WithZ(0))));
        game.Hand.MoveTo(arm.Node.XY + grip.Rotated(-15));
        game.Hand.Release();
        Assert.Equal(arm.badMusic, AudioManager.Instance.MusicSource.Clip);
        Assert.False(level.isEndingGame);

        game.Hand.Press(Aim.Following(() => arm.Node.ToWorld(grip.WithZ(0))));
        game.Hand.MoveTo(arm.Node.XY + grip.Rotated(RecordPlayerScene.PlayingAngle));
        game.Hand.Release();
        Assert.False(AudioManager.Instance.MusicSource.IsPlaying);
        Assert.True(arm.IsBlocked);
    }
}
