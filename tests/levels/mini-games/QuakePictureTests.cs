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
        Assert.Equal(340, picture.Angle, 0.5f);

        game.Hand.Press(picture.Position + (1.5f, 0, 0));
        game.Hand.Turn(around: picture, degrees: 19.5f, degreesPerSecond: 60);
        game.Hand.Release();
        game.Run(1);
        Assert.True(level.IsInEndGameState);
        Assert.Equal(0, picture.Angle, 0.001f);
    }
}
