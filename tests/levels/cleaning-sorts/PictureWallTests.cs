namespace Quorrel.Levels.CleaningSorts;

public sealed class PictureWallTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(-5, true)]
    [InlineData(7, false)]
    [InlineData(-7, false)]
    [InlineData(360, true)]
    [InlineData(354.5f, true)]
    [InlineData(180, false)]
    public void A_picture_counts_as_upright_within_about_six_degrees_either_way(float degrees, bool upright) =>
        Assert.Equal(upright, PictrueSortAndRotateControler.IsUpright(degrees));

    [Fact]
    public void A_picture_missed_falls_to_the_floor_smaller_and_one_hung_takes_its_size_and_only_turns_until_let_go_straight()
    {
        game.Open(LevelCatalogue.Find(2915)!);
        game.Run(1);
        var level = Scenes.Find<PlovarNewLevelSortPicture>()!;
        var pic = level.pics[0];
        var lying = pic.Node.LocalScale.X;
        Assert.True(lying < 0.9f, $"{lying}");

        // Let go in mid-air away from its nail, it drops down onto the floor or what lies there.
        game.Hand.Drag(pic, to: pic.placeHolder.Position.XY + (-0.2f, -1.6f));
        var released = pic.Node.Position.Y;
        game.Hand.Wait(2);
        Assert.True(pic.Node.Position.Y < released - 2, $"{pic.Node.Position} after a release at {released}");
        Assert.False(pic.isAllowRotate);
        Assert.Equal(lying, pic.Node.LocalScale.X, 3);

        game.Hand.Drag(pic, to: pic.placeHolder);
        game.Hand.Wait(0.5f);
        Assert.True(pic.isAllowRotate);
        Assert.Equal(1, pic.Node.LocalScale.X, 3);
        Assert.Equal(pic.tarGetAngle, Maths.AngleDelta(0, pic.Node.Angle), 1);

        // On its nail, a drag turns it and moves it nowhere; left eight degrees out it stays crooked, and is not counted.
        var hung = pic.Node.Position;
        PictureWallSolution.Straighten(game.Hand, pic, by: 8);
        Assert.Equal(hung, pic.Node.Position);
        Assert.False(pic.IsCorrect);
        Assert.Equal(8, Maths.AngleDelta(0, pic.Node.Angle), 1);

        // Let go four degrees out, as a finger that stops a little late, it counts and settles straight.
        PictureWallSolution.Straighten(game.Hand, pic, by: -4);
        Assert.True(pic.IsCorrect, $"{pic.Node.Angle}");
        Assert.Equal(0, pic.Node.Angle);
        Assert.True(pic.IsBlock);
        Assert.False(level.isEndingGame);
    }
}
