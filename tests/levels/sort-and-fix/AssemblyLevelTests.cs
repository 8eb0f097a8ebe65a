/*
 * Tests the levels numbered 1301, 1302 and 1303, where parts are snapped into place, and a Counter
 * on its own in a TestWorld. The level tests open a game by number, drive it with the simulated
 * hand, let game time run and then read the scene. No state is shared: each test makes its own
 * game or world and disposes of it at the end.
 */
using Fennick;
using Fennick.LevelCraftBike;
using Fennick.LevelIronCat;
using Fennick.LevelWoodSort;

namespace Quorrel.Levels.SortAndFix;

public sealed class AssemblyLevelTests
{
    [Theory]
    [InlineData(1301, "star")]
    [InlineData(1302, "plume")]
    [InlineData(1303, "wheel")]
    public void A_part_that_waits_for_another_is_refused_and_stays_within_reach(int number, string name)
    {
        using var game = Open(number);
        var part = Scenes.All<SnapObject>().First(each => each.Node.Name == name);
        game.Hand.Grab(part);
        // The part is carried right to its own first snap position, so distance cannot be why it
        // is refused.
        game.Hand.Carry(part, to: part.snapToPosition[0]);
        game.Hand.Release();
        game.Run(3);
        Assert.False(part.IsSnap);
        Assert.InRange(part.Node.Y, -5, 0);
        Assert.InRange(part.Node.X, -2.8f, 2.8f);
    }

    [Fact]
    public void Bike_parts_let_go_inside_the_floor_come_to_lie_on_it()
    {
        using var game = Open(1303);
        foreach (var part in Scenes.All<BikeSnapObject>().ToList())
        {
            game.Hand.Grab(part);
            game.Hand.MoveTo((2.7f, -4.8f));
            game.Hand.Release();
            game.Run(2);
        }
        // Each part was let go at about y -4.8, so a bottom above -3.2 means it was pushed up out
        // of the floor.
        Assert.All(Scenes.All<BikeSnapObject>(), part => Assert.True(part.Col.Bounds.Rect is { Bottom: > -3.2f, Right: < 3 }));
    }

    [Fact]
    public void Armour_can_be_dragged_only_once_it_has_flown_in_and_all_of_it_has_as_the_cover_goes()
    {
        using var game = new GameSession();
        List<(bool FirstIn, bool LastIn, bool FirstAtRest)> whileFlying = [];
        // Attached before the level opens, so that the steps in which the pieces fly in are
        // recorded too.
        game.Stepped += () =>
        {
            // Samples are kept only while the last piece is still disabled, and the list pattern
            // needs at least two pieces to match.
            if (Scenes.Find<LevelIronCat>()?.snapObjects is [var first, .., var last] && !last.Enabled)
                whileFlying.Add((first.Enabled, last.Enabled, first.Node.Position == first.InitPos));
        };
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1302));

        // The first is taken only once at rest, and before the last has flown in.
        Assert.Contains((true, false, true), whileFlying);
        // This triple would mean that the first piece could be dragged while still away from its
        // InitPos.
        Assert.DoesNotContain((true, false, false), whileFlying);
        // No time is run after Open, so by its return the pieces must be enabled and at rest.
        Assert.All(Scenes.Find<LevelIronCat>()!.snapObjects, part => Assert.Equal((true, part.InitPos), (part.Enabled, part.Node.Position)));
    }

    [Fact]
    public void A_place_on_the_cats_fur_shows_only_while_its_piece_is_carried()
    {
        using var game = Open(1302);
        var skirt = Scenes.Find<LevelIronCat>()!.snapObjects[0];
        var print = skirt.snapToPosition[0].Node.FindBelow<SpriteRenderer>()!;
        game.RunUntil(() => skirt.Enabled);
        game.Run(0.1f);
        Assert.False(print.Enabled);

        game.Hand.Grab(skirt);
        // Let go here the skirt must not snap, so the print goes out because the carry ended and
        // not because its place was filled.
        game.Hand.MoveTo((0, -1.5f));
        Assert.True(print.Enabled);
        game.Hand.Release();
        game.Run(0.5f);
        Assert.False(skirt.IsSnap);
        Assert.False(print.Enabled);
    }

    [Fact]
    public void A_click_darkens_the_stars_to_its_right_or_lights_those_to_its_left()
    {
        using var game = Open(1301);
        // Reversed, so that a later index is a star further right and the strings below read from
        // left to right.
        var stars = Scenes.Find<LevelWoodSort>()!.starSnapObjects.AsEnumerable().Reverse().ToList();
        foreach (var piece in Scenes.All<SnapObjectMultipleSprite>().ToList())
            game.Hand.Snap(piece);
        // The stars come after the other pieces, since a star tried before them is refused, as the
        // first test shows.
        stars.ForEach(star => game.Hand.Snap(star));
        string Lit() => string.Concat(stars.Select(star => star.IsGlow ? '*' : '-'));

        Assert.Equal("*****", Lit());
        // Star 1 is lit, so the tap darkens it and those after it; star 3 is then dark, so its tap
        // lights it and those before it.
        game.Hand.Tap(stars[1], thenWait: 0);
        Assert.Equal("*----", Lit());
        game.Hand.Tap(stars[3], thenWait: 0);
        Assert.Equal("****-", Lit());
    }

    [Fact]
    public void A_counter_holds_while_paused_and_ends_once()
    {
        using var world = new TestWorld();
        var ends = 0;
        var counter = new Node().Add(new Counter { text = new Node().Add<Label>(), count = 3, onEndCount = [() => ends++] });
        world.Run(1);
        counter.CanCounting(false);
        world.Run(5);
        Assert.Equal(("(2)", 0), (counter.text.Text, ends));
        counter.CanCounting(true);
        // Two counts are left and five seconds are run, so a single end also shows that the
        // callback does not repeat.
        world.Run(5);
        Assert.Equal(("(0)", 1), (counter.text.Text, ends));
    }

    private static GameSession Open(int number)
    {
        var game = new GameSession();
        // Single throws if the number is missing from the shipped levels or appears twice.
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return game;
    }
}
