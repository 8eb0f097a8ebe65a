/*
 * Runs two gift-box scenes, 2914 and 2919, with a simulated hand and checks how their loose things
 * react to being dragged. Each test opens a scene from the catalogue, lets it run for 0.6 so that
 * it is set up, then reads the level through the static LevelBase.instance, which is why the scene
 * must be opened first. After each drag the game runs a little longer before anything is asserted,
 * so that movements and state changes can finish. xUnit builds a new instance for each test case,
 * so no case shares a session with another.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class GiftBoxTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2914)]
    [InlineData(2919)]
    public void A_case_shut_while_it_lies_loose_draws_its_lid_over_itself(int scene)
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.6f);
        var level = (GiftBoxLevel)LevelBase.instance;
        var @case = level.items.OfType<EarbudCase>().Single();
        var body = @case.Node.Get<SpriteRenderer>();

        // A short shove, not a drop on a placeholder: the assertion below needs the case to be
        // still unpacked when the earbuds go in.
        game.Hand.Drag(@case, to: @case.Node.XY + (0.4f, 0.3f));
        game.Run(0.4f);
        Assert.False(@case.IsCorrect);
        foreach (var earbud in @case.earPhoneController)
        {
            game.Hand.Drag(earbud, to: earbud.placeholders[0]);
            game.Run(0.3f);
        }

        Assert.True(@case.isAllEarPhoneCorrect);
        // Filling the case is what shuts it here; no separate tap is made. The lid must be active
        // and drawn no lower than the case body, and an equal sorting order passes.
        Assert.True(@case.topCloseSprite.Node.Active);
        Assert.True(@case.topCloseSprite.SortingOrder >= body.SortingOrder);
    }

    [Fact]
    public void Him_the_glasses_place_shows_on_the_tray_only_while_the_cufflinks_lie_in_it()
    {
        game.Open(LevelCatalogue.Find(2914)!);
        game.Run(0.6f);
        var level = (GiftBoxLevel)LevelBase.instance;
        var cufflinks = level.items.OfType<GoldItemController>().Single();
        var place = cufflinks.coverPlace!;
        // Checked before anything moves, so that the later change to active can only come from the
        // cufflinks being packed.
        Assert.False(place.Active);

        game.Hand.Drag(cufflinks, to: cufflinks.placeholders[0]);
        game.Run(0.4f);
        Assert.True(cufflinks.IsCorrect);
        Assert.True(place.Active);

        // The drag starts from the packed position, so 1.5 upward takes the cufflinks out of their
        // spot again and the place must hide with them.
        game.Hand.Drag(cufflinks, to: cufflinks.Node.XY + (0, 1.5f));
        game.Run(0.4f);
        Assert.False(cufflinks.IsCorrect);
        Assert.False(place.Active);
    }

    [Fact]
    public void Him_the_loose_things_lie_clear_of_the_screens_foot_and_of_the_box()
    {
        game.Open(LevelCatalogue.Find(2914)!);
        game.Run(0.6f);
        var level = (GiftBoxLevel)LevelBase.instance;
        var view = Camera.Main.View;
        var box = Scenes.FindNode("gift-box")!.Get<SpriteRenderer>().Bounds.Rect;
        // Inactive items and items without a sprite on their own node are skipped, since they have
        // no bounds to measure.
        Assert.All(level.items.Where(item => item.Node.Active && item.Node.Get<SpriteRenderer>() is not null), item =>
        {
            var look = item.Node.Get<SpriteRenderer>().Bounds.Rect;
            // The margin is strict: with the view's bottom at -5, an item's lower edge must lie
            // above -4.4.
            Assert.True(look.Bottom > view.Bottom + 0.6f, $"{item.Node.Name} at {look} is crowded at the screen's foot.");
            Assert.False(look.Overlaps(box), $"{item.Node.Name} at {look} lies over the box at {box}.");
        });
    }

    [Theory]
    [InlineData(2914)]
    [InlineData(2919)]
    public void The_guiding_hand_stands_whole_on_the_screen_over_the_first_thing(int scene)
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.6f);
        var view = Camera.Main.View;
        // Assert.Single fails on no hand as well as on two, so the bounds below belong to the one
        // guide in the scene.
        var hand = Assert.Single(Scenes.All<GuideHand>()).Node.Get<SpriteRenderer>().Bounds.Rect;
        Assert.True(hand.Bottom >= view.Bottom && hand.Left >= view.Left, $"the hand at {hand} runs off the screen {view}");
    }

    [Theory]
    [InlineData("tie")]
    [InlineData("belt")]
    public void Him_the_second_of_a_pair_let_go_a_little_short_of_its_free_spot_toward_the_first_still_goes_in(string kind)
    {
        game.Open(LevelCatalogue.Find(2914)!);
        game.Run(0.6f);
        var level = (GiftBoxLevel)LevelBase.instance;
        // The pair is found by node name prefix and must number exactly two. Any other count
        // throws with the number found, so that a renamed or added node is not mistaken for a
        // packing failure.
        var (first, second) = level.items.OfType<PairedItem>().Where(item => item.Node.Name.StartsWith(kind)).ToArray() switch
        {
            [var a, var b] => (a, b),
            var found => throw new InvalidOperationException($"{found.Length} {kind}s"),
        };
        // Both spots are read from the first item's placeholders, because the pair shares them:
        // the second item is later sent to the spot the first one left free.
        var (taken, free) = (first.placeholders[0].XY, first.placeholders[1].XY);
        game.Hand.Drag(first, to: taken);
        game.Run(0.3f);

        // Lets go 0.3 short of the free spot, on the line toward the filled one. With the free
        // spot at (2, 0) and the taken one at (0, 0), the release point is (1.7, 0). The taken
        // spot must not win the drop or turn it away.
        game.Hand.Drag(second, to: free + (taken - free).Normalized * 0.3f);
        game.Run(0.3f);

        Assert.True(first.IsCorrect && second.IsCorrect, $"the {kind}s are packed: {first.IsCorrect}, {second.IsCorrect}");
    }

    [Theory]
    [InlineData(2914)]
    [InlineData(2919)]
    public void The_watch_settles_on_the_cushion_it_is_let_go_over_and_its_print_goes_while_it_is_in(int scene)
    {
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.6f);
        var level = (GiftBoxLevel)LevelBase.instance;
        var watch = level.items.OfType<GiftBoxWatch>().Single();
        var cushions = watch.watchHolders;
        // The first cushion to the second place, so that the first place in the box holds the one packed second.
        var spots = cushions[0].placeholders;
        game.Hand.Drag(cushions[0], to: spots[1]);
        game.Run(0.3f);
        game.Hand.Drag(cushions[1], to: spots[0]);
        game.Run(0.3f);
        Assert.True(cushions.All(cushion => cushion.IsCorrect));
        Assert.All(watch.printsWhileOut, print => Assert.True(print.Active));

        // This place now holds cushions[1], so a watch that simply picked the first cushion in the
        // array would fail the check on currentHolder.
        game.Hand.Drag(watch, to: spots[0]);
        game.Run(0.4f);
        Assert.Same(cushions[1], watch.currentHolder);
        Assert.All(watch.printsWhileOut, print => Assert.False(print.Active));

        // Pulling the watch 3 down takes it off the cushion, and the prints must come back, which
        // shows that they follow the watch both ways.
        game.Hand.Drag(watch, to: watch.Node.XY + (0, -3f));
        game.Run(0.4f);
        Assert.False(watch.IsCorrect);
        Assert.All(watch.printsWhileOut, print => Assert.True(print.Active));
    }
}
