/*
 * Both tests pack one item with a real drag, press it again, and then compare two properties:
 * IsCorrect, which stays true in the hand, and IsInOwnPlace or IsInPlace, which must turn false.
 */
namespace Quorrel.Levels.CleaningSorts;

/// <summary>A thing lifted off its place no longer counts for the win, though its last drop put it there.</summary>
public sealed class PackingJudgeTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_battery_lifted_from_its_own_slot_is_not_sorted_while_held_or_once_left_loose()
    {
        var level = Open<PlovarLevelSortBattery>(2911);
        var battery = level.batteries[0];
        game.Hand.Drag(battery, to: battery.correctPlace);
        Assert.True(battery.IsInOwnPlace);

        game.Hand.Press(battery);
        game.Hand.MoveBy((0, -0.5f));
        // IsCorrect still reflects the earlier drop, so a check reading it alone would count a
        // battery that is in the hand.
        Assert.True(battery.IsCorrect);
        Assert.False(battery.IsInOwnPlace);
        game.Hand.MoveTo((battery.Node.X, -4f));
        game.Hand.Release();
        Assert.False(battery.IsInOwnPlace);
    }

    [Fact]
    public void A_packed_tie_in_the_hand_does_not_count_as_packed_until_it_is_let_go_on_a_spot()
    {
        var level = Open<GiftBoxLevel>(2914);
        var tie = level.items.OfType<PairedItem>().First();
        game.Hand.Drag(tie, to: tie.placeholders[0]);
        Assert.True(tie.IsInPlace);

        game.Hand.Press(tie);
        Assert.True(tie.IsCorrect);
        Assert.False(tie.IsInPlace);
        // Released without a move in between, the tie is still over its spot and counts again at
        // once.
        game.Hand.Release();
        Assert.True(tie.IsInPlace);
    }

    private T Open<T>(int scene) where T : LevelBase
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.6f);
        return (T)LevelBase.instance;
    }
}
