/*
 * Checks that a shoe dropped on a slot that will not have it returns with one wrong sound, and
 * that a floor filled with mismatched shoes does not open the next. Shoes and slots are addressed
 * by index, so the cases depend on their order in the scene.
 */
using Dellamy.Game.Level80;

namespace Quorrel.Levels.TouchGames;

public class ShoeCupboardTests() : TouchLevelTest<Level80Controller>(1502)
{
    private static List<Level80Shoe> Shoes => [.. Scenes.All<Level80Shoe>()];

    [Theory]
    [InlineData(0, 1)] // The wrong foot.
    [InlineData(0, 2)] // Taken.
    [InlineData(6, 6)] // Its floor is shut.
    [InlineData(6, 0)] // Not its floor.
    public void A_refused_shoe_goes_back_saying_so(int shoe, int slot)
    {
        var rest = Shoes[shoe].Node.XY;
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        Hand.Drag(Shoes[shoe], to: Level.gobSlots[slot]);

        Assert.Equal(0, Vec2.Distance(rest, Shoes[shoe].Node.XY), 0.01f);
        Assert.Equal(1, refusals);
    }

    [Fact]
    public void Odd_pairs_keep_the_floor_open_until_they_are_taken_out_and_put_right()
    {
        // Shoes 0 and 4 go into each other's slots, so the floor is full but gateStackLoot stays
        // at 1.
        foreach (var (shoe, slot) in new[] { (0, 4), (4, 0), (1, 1), (3, 3), (5, 5) })
            Hand.Drag(Shoes[shoe], to: Level.gobSlots[slot]);
        Hand.Wait(1);
        Assert.Equal(1, Level.gateStackLoot);

        // Shoe 0 has to leave slot 4 before shoe 4 can go there.
        Hand.Drag(Shoes[0], to: (0, -1));
        Hand.Drag(Shoes[4], to: Level.gobSlots[4]);
        Hand.Drag(Shoes[0], to: Level.gobSlots[0].Node.XY - (0, 1.8f));
        Hand.Wait(1);

        Assert.Equal(2, Level.gateStackLoot);
        Assert.Equal(Level.gobSlots[0].Bed.Y, Shoes[0].Node.Y, 0.01f);
    }
}
