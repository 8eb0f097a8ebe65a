using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

public sealed class FridgeTests : IDisposable
{
    private readonly GameSession game = new();

    public FridgeTests()
    {
        game.Open(LevelCatalogue.Find(2040)!);
        game.Run(0.2f);
    }

    private static Level442 Level => Level442.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_door_opens_on_release_and_the_last_one_opened_starts_the_scraping_while_the_shelves_wait_their_turn()
    {
        var (top, bottom) = (Level.doors[0], Level.doors[1]);
        game.Hand.Press(top);
        game.Run(0.3f);
        Assert.False(top.IsOpen);
        game.Hand.Release();
        Assert.True(top.IsOpen);
        Assert.True(Level.IsStep(LevelStep.None));

        game.Hand.Tap(bottom);
        Assert.True(Level.IsStep(LevelStep.Chisel));
        game.Hand.Tap(Level.racks[0]);
        game.Run(0.6f);
        Assert.False(Level.racks[0].IsOut);
    }

    [Fact]
    public void After_the_last_thing_of_a_phase_the_player_may_go_on()
    {
        Level.indexItemClean = Level.itemsClean.Count - 1;
        var changed = 0;
        Level.onChangeItem.Add(() => changed++);
        var last = Level.itemsClean[^1];
        var at = last.Position;

        Level.OnChangeItem();
        game.Run(0.2f);
        Assert.False(Level.IsAllowInteract);
        game.Run(1.5f);

        Assert.True(Level.IsAllowInteract);
        Assert.Equal(at, last.Position);
        Assert.Equal(0, changed);
    }
}
