namespace Quorrel.Levels.MiniGames;

public class ButterflyCaseTests
{
    [Fact]
    public void A_butterfly_goes_no_lower_than_it_started_and_one_that_misses_drops_straight_back_down()
    {
        using var game = Opened.Level<NewLevel50>(2715, out var level);
        var piece = level.butterflies[0].Node.Get<PickPlaceButterfly>();
        var start = piece.Node.XY;

        game.Hand.Press(piece);
        game.Hand.MoveTo(start + (0.5f, -0.6f));
        Assert.Equal(start.Y, piece.Node.Y, 0.01f);
        game.Hand.MoveTo(start + (0.8f, 1.5f));
        var missedAt = piece.Node.X;
        game.Hand.Release();
        game.Run(0.7f);

        Assert.False(level.butterflies[0].IsCorrect);
        Assert.Equal((missedAt, start.Y), piece.Node.XY);
    }
}
