namespace Quorrel.Levels.DragSlot;

public sealed class PipeTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStraightPieceFitsInTwoOfItsFourTurns()
    {
        var level = Open<Level209>(1780);
        var straight = level._pipeList[0];
        var fits = 0;
        for (var turn = 0; turn < 4; turn++)
        {
            game.Hand.Tap(straight, thenWait: 0.4f);
            fits += straight.IsCorrectRotation ? 1 : 0;
        }
        Assert.Equal(2, fits);
    }

    [Fact]
    public void UnderAPopupOnlyTheSparePiecesTurn()
    {
        var level = Open<QuorrelLevel84>(1781);
        var (counted, spare) = (level._rightPipeList[0], level._pipeList[^1]);
        var before = (Counted: counted.GetCurrentDirection(), Spare: spare.GetCurrentDirection());
        level.BlockPlayerInteractModifiers.AddModifier(1);
        game.Hand.Tap(counted, thenWait: 0.4f);
        game.Hand.Tap(spare, thenWait: 0.4f);

        Assert.Equal(before.Counted, counted.GetCurrentDirection());
        Assert.NotEqual(before.Spare, spare.GetCurrentDirection());
    }

    [Fact]
    public void ABathroomPieceTurnsEvenUnderAPopup()
    {
        var level = Open<Level209>(1780);
        var pipe = level._pipeList[5];
        level.BlockPlayerInteractModifiers.AddModifier(1);
        var before = pipe.GetCurrentDirection();
        game.Hand.Tap(pipe, thenWait: 0.4f);
        Assert.NotEqual(before, pipe.GetCurrentDirection());
    }

    private T Open<T>(int number) where T : class
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}
