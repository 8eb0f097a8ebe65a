using Fennick.Level74;

namespace Quorrel.Levels.SortAndFix;

public class ClockWallTests
{
    [Fact]
    public void A_clock_falls_from_a_place_of_another_size_and_from_a_taken_one_and_cannot_be_lost()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1350)!);
        var (level, hand) = (Level74.Instance, game.Hand);
        var small = Scenes.All<DropItem74>().Where(clock => clock.placementSize == 2).ToList();
        var place = level.GetPlacementItems(2)[0];
        hand.Wait(1);

        hand.Drag(small[0], to: place);
        hand.Drag(small[1], to: place);
        hand.Drag(small[2], to: level.GetPlacementItems(0)[0]);
        hand.Drag(small[0], to: (0, -2));
        Assert.Equal([place, null, null], small.Select(clock => clock.placement));
        Assert.Equal(place.Node.XY, small[0].Node.XY);

        hand.Wait(2);
        hand.Press(small[1]);
        InputQueue.Move((-900, -900));
        game.Step(3);
        InputQueue.Release((-900, -900));
        game.Run(4);
        Assert.InRange(small[1].Node.Y, -3.5f, 0);
        Assert.InRange(small[1].Node.X, -2.8f, 2.8f);
    }
}
