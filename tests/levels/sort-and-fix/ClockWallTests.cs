/*
 * Tests the level numbered 1350, where clocks of several sizes are dragged from a heap to places
 * on a wall. One test covers which drops hold and which are refused, the other how a carried clock
 * affects the heap.
 */
using Fennick.Level74;

namespace Quorrel.Levels.SortAndFix;

public class ClockWallTests
{
    [Fact]
    public void A_clock_falls_from_a_place_of_another_size_and_from_a_taken_one_saying_so_and_cannot_be_lost()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1350)!);
        var (level, hand) = (Level74.Instance, game.Hand);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var small = Scenes.All<DropItem74>().Where(clock => clock.placementSize == 2).ToList();
        var place = level.GetPlacementItems(2)[0];
        hand.Wait(1);

        hand.Drag(small[0], to: place);
        // This place is taken by now, and the next clock goes to a place of another size; these
        // are the two refusals. The last drag pulls at the hung clock, which must stay.
        hand.Drag(small[1], to: place);
        hand.Drag(small[2], to: level.GetPlacementItems(0)[0]);
        hand.Drag(small[0], to: (0, -2));
        Assert.Equal([place, null, null], small.Select(clock => clock.placement));
        Assert.Equal(2, refusals);
        Assert.Equal(place.Node.XY, small[0].Node.XY);

        hand.Wait(2);
        hand.Press(small[1]);
        // The pointer is moved through the input queue to a point far off the screen and let go
        // there; the clock must still end up within reach.
        InputQueue.Move((-900, -900));
        game.Step(3);
        InputQueue.Release((-900, -900));
        game.Run(4);
        Assert.InRange(small[1].Node.Y, -3.5f, 0);
        Assert.InRange(small[1].Node.X, -2.8f, 2.8f);
    }

    [Fact]
    public void A_clock_carried_through_the_heap_leaves_the_others_where_they_lie()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1350)!);
        var hand = game.Hand;
        hand.Wait(2);
        var clocks = Scenes.All<DropItem74>().ToList();
        var carried = clocks.First(clock => clock.placementSize == 0);
        hand.Press(carried);
        hand.MoveTo((0, 3));
        // What lay on it falls as it is lifted; then the heap is still.
        hand.Wait(2.5f);
        // Recorded only once the heap is still, so any shift found later comes from the carried
        // clock.
        var lying = clocks.Where(clock => clock != carried).ToDictionary(clock => clock, clock => clock.Node.XY);

        hand.MoveTo((-2.2f, -2.6f));
        hand.MoveTo((2.2f, -1.2f));
        hand.MoveTo((-1.8f, -0.6f));

        Assert.All(lying, clock => Assert.True(Vec2.Distance(clock.Value, clock.Key.Node.XY) < 0.2f, clock.Key.Node.Name));
        hand.Release();
    }
}
