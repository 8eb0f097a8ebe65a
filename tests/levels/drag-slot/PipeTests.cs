/*
 * Checks how pipe pieces turn on a tap in levels 1780 and 1781, and where the guide hand rests as
 * level 1780 opens. PipeTests keeps one session in a field; xUnit builds the class anew for each
 * test and disposes of it afterwards, so no turns carry over. PipeOpeningTests makes its own
 * session because each case needs its own seed.
 */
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
            // The wait lets the quarter turn end before the fit is read. Four taps go once round,
            // and a straight piece fits again after half a turn, hence 2.
            game.Hand.Tap(straight, thenWait: 0.4f);
            fits += straight.IsCorrectRotation ? 1 : 0;
        }
        Assert.Equal(2, fits);
    }

    [Fact]
    public void UnderAPopupOnlyTheSparePiecesTurn()
    {
        var level = Open<QuorrelLevel84>(1781);
        // The counted piece comes from the list that must fit, the spare one from the end of the
        // full list.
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
        // Single throws unless exactly one shipped level has the number.
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}

public sealed class PipeOpeningTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheOpeningHandTapsAPieceThatIsNotYetTurnedRight(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1780));
        game.Run(0.5f);
        var level = Scenes.Find<Level209>()!;
        var guide = Assert.Single(Scenes.All<GuideHand>());
        // The nearest piece always exists, however far off, so the distance is checked before its
        // rotation means anything.
        var pressed = level._pipeList.MinBy(pipe => Vec2.Distance(pipe.Node.XY, guide.Node.XY))!;

        Assert.True(Vec2.Distance(pressed.Node.XY, guide.Node.XY) < 0.3f, $"The hand rests at {guide.Node.XY}, on no piece.");
        Assert.False(pressed.IsCorrectRotation, $"The hand taps piece {level._pipeList.IndexOf(pressed)}, which already fits.");
    }
}
