using Dellamy.Game.Level7;

namespace Quorrel.Levels.TouchGames;

public class BirthdayCakeTests : TouchLevelTest<Level7>
{
    public BirthdayCakeTests()
        : base(1514) => Hand.Wait(1.6f);

    private Level7Candle Candle(int index) => Level.gobCandles[index];

    [Fact]
    public void A_part_let_go_on_a_slot_that_refuses_it_or_is_full_stays_off_and_the_next_slot_is_not_tried()
    {
        Put(Candle(0), Level.gobSlotsFruits[1]);
        Assert.Null(Candle(0).slot);

        Put(Candle(0), Level.gobSlotsCandle[0]);
        Put(Candle(1), Level.gobSlotsCandle[0]);
        Assert.Same(Level.gobSlotsCandle[0].Node, Candle(0).slot);
        Assert.Null(Candle(1).slot);
        Assert.Equal(1, Level.gobSlotsCandle[0].slotCurrent);
    }

    [Fact]
    public void Picking_a_placed_part_frees_its_slot_and_the_stage_waits_for_the_last_release()
    {
        var slots = Level.gobSlotsCandle;
        for (var i = 0; i < slots.Length; i++)
            Put(Candle(i), slots[i]);
        Assert.True(Level.isPassCandleInstall);

        Hand.Press(Candle(0));
        Hand.Wait(0.2f);
        Assert.Equal(0, slots[0].slotCurrent);
        Hand.MoveTo((0, -4));
        Hand.Release();
        Hand.Wait(0.2f);
        Assert.False(Level.isPassCandleInstall);
        Assert.Equal(LevelState.InstallCake, Level7.levelState);
    }

    private void Put(Level7Object part, Level7Slot slot)
    {
        Hand.Drag(part, to: slot.Node.XY - part.vOffset.XY);
        Hand.Wait(0.3f);
    }
}
