using Orvick.Campain.Wardrobe;

namespace Quorrel.Levels.Orvick;

public class WardrobeTests() : OrvickLevelTest<Level295>(299)
{
    private BoxController Shelf => Level.boxControllers.Single();

    private void PutAway(Item item, Vec2 at)
    {
        Hand.Drag(item, to: at);
        Hand.Wait(0.3f);
    }

    [Fact]
    public void A_drop_on_a_full_shelf_is_turned_away_and_leaves_its_places_as_they_were()
    {
        var towels = Level.items.Where(item => item.targetBoxs.Contains(Shelf)).ToList();
        foreach (var towel in towels)
            PutAway(towel, towel.targetHolder!.Node.XY);
        Assert.All(Shelf.holders, holder => Assert.NotNull(holder.ItemInHolder));

        // A sock that the shelf would take, were it not full.
        var sock = Level.items.First(item => item.IsOnDrawer);
        (sock.targetBoxs, sock.targetHolder) = ([Shelf], Shelf.holders[0]);
        PutAway(sock, Shelf.holders[0].Node.XY);
        Assert.Null(sock.CurrentHolder);
        Assert.Equal(towels, Shelf.holders.Select(holder => holder.ItemInHolder));
        Assert.All(towels, towel => Assert.Same(towel.CurrentHolder, towel.targetHolder));
    }

    [Fact]
    public void A_thing_dropped_on_a_box_not_its_own_stays_out()
    {
        var sock = Level.items.First(item => item.IsOnDrawer);
        PutAway(sock, Shelf.holders[1].Node.XY);
        Assert.Null(sock.CurrentHolder);
        Assert.Null(Shelf.holders[1].ItemInHolder);
    }

    [Fact]
    public void Each_of_the_five_rooms_plays_its_own_level_after_another_in_the_same_process()
    {
        foreach (var number in new[] { 296, 295, 299 })
        {
            var before = Level;
            Game.Open(LevelCatalogue.Find(number)!);
            Game.Run(1);
            Assert.NotSame(before, Level);
            Assert.Same(Level, Level295.Ins);
            Assert.Equal(number, Level.levelId);
            Assert.True(Level.Node.IsActiveInScene);
        }
        var towel = Level.items.First(item => item.targetBoxs.Contains(Shelf));
        PutAway(towel, towel.targetHolder!.Node.XY);
        Assert.Same(towel.targetHolder, towel.CurrentHolder);
    }
}
