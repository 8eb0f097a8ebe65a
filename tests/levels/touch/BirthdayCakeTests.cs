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

    /// <summary>
    /// A part left lying half over a slot that did not take it could pass for set there: it is refused aloud. One put down
    /// out on the cloth, or only touched where it lies, is only put down, as the rules have it.
    /// </summary>
    [Fact]
    public void A_part_let_go_beside_a_slot_that_does_not_take_it_says_so()
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var fruit = Level.gobSlotsFruits[1];
        var orange = Scenes.All<Leve7Fruit>().First(part => fruit.isCanSlot(part.objectType));

        // Its middle a little above its print, the orange's lower half still over it.
        Hand.Drag(orange, to: fruit.Node.XY + (0.15f, 0.45f), exact: true);
        Hand.Wait(0.6f);
        Assert.Null(orange.slot);
        Assert.Equal(1, refusals);

        Hand.Press(orange);
        Hand.Release();
        Hand.Wait(0.6f);
        Assert.Equal(1, refusals);

        Put(Candle(0), fruit);
        Assert.Equal(2, refusals);

        Hand.Drag(orange, to: (0, -3.5f), exact: true);
        Hand.Wait(0.6f);
        Assert.Equal(2, refusals);

        Put(orange, fruit);
        Assert.Same(fruit.Node, orange.slot);
        Assert.Equal(2, refusals);
    }

    private void Put(Level7Object part, Level7Slot slot)
    {
        Hand.Drag(part, to: slot.Node.XY - part.vOffset.XY);
        Hand.Wait(0.3f);
    }
}
