/*
 * Plays the bookcase level with a simulated hand and checks where things come to rest. Each test
 * opens level 2737 afresh, drags things about, runs the game on so that a drop can settle, and
 * then reads positions, angles, slots or IsCorrect. Things are found by node name, while books are
 * told apart by their type because they share one set of slots.
 */
namespace Quorrel.Levels.MiniGames;

public class BookcaseTests
{
    [Fact]
    public void A_thing_stands_up_only_clear_of_others_on_a_shelf_and_the_flowers_wait_for_their_vase()
    {
        using var game = Opened.Level<QuorrelLevelSortTable>(2737, out var level);
        var things = level.items.Where(item => item is not BookItemController).ToDictionary(item => item.Node.Name);
        var (flowers, vase, globe, plant) = (things["flowers"], things["vase"], things["globe"], things["plant"]);
        var middle = globe.allowShelfs[1].GetPosition();

        // Let go exactly on their place while the vase is still away, so only the missing vase can
        // be the reason for a refusal. The same flowers are taken at the end, once the vase
        // stands.
        game.Hand.Drag(flowers, to: flowers.placeHolder);
        game.Run(0.3f);
        Assert.False(flowers.IsCorrect);

        // Let go 0.02 above the shelf line, the globe must end exactly on it and exactly upright.
        game.Hand.Drag(globe, to: middle + (-0.8f, 0.02f));
        game.Run(0.3f);
        Assert.Equal((0f, middle.Y), (globe.Node.Angle, globe.Node.Y));
        // Only 0.25 from the globe's middle, the plant has no room to stand. The check asks for a
        // tilt of more than half a degree either way.
        game.Hand.Drag(plant, to: globe.Node.XY + (0.25f, 0));
        game.Run(0.3f);
        Assert.NotEqual(0, plant.Node.Angle, 0.5f);
        // Now 1.7 to the right of where the globe was aimed, but 0.35 above the shelf line, so
        // this drop tries height rather than crowding.
        game.Hand.Drag(plant, to: middle + (0.9f, 0.35f), exact: true);
        game.Run(0.3f);
        Assert.NotEqual(0, plant.Node.Angle, 0.5f);

        game.Hand.Drag(vase, to: vase.placeHolder);
        // Aimed slightly off, so that equality with the placeholder below proves a snap and not
        // just a good aim.
        game.Hand.Drag(flowers, to: vase.Node.XY + (0.05f, 0.1f));
        game.Run(0.3f);
        Assert.True(flowers.IsCorrect);
        Assert.Equal(flowers.placeHolder.XY, flowers.Node.XY);
    }

    /// <summary>
    /// A thing let go over another's place, or just beside its own, lies there tilted and could pass for put away: it is
    /// refused aloud. One put down out on the rug, or only touched where it lies, is only put down.
    /// </summary>
    [Fact]
    public void A_thing_let_go_over_a_place_that_does_not_take_it_says_so()
    {
        using var game = Opened.Level<QuorrelLevelSortTable>(2737, out var level);
        var things = level.items.Where(item => item is not BookItemController).ToDictionary(item => item.Node.Name);
        var (car, vase) = (things["car"], things["vase"]);
        var refusals = 0;
        // The count runs on through the whole test, so a later check that still finds 2 means that
        // the drop before it was silent.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        game.Hand.Drag(vase, to: vase.placeHolder, exact: true);
        game.Run(0.3f);

        // The vase already stands in its place, and the car let go almost on top of it earns the
        // first refusal.
        game.Hand.Drag(car, to: vase.Node.XY + (0.05f, 0), exact: true);
        game.Run(0.8f);
        Assert.False(car.IsCorrect);
        Assert.Equal(1, refusals);

        // Misses the car's own place by 1.6 times its dropDistance, straight below: too far to be
        // taken, near enough to be refused.
        game.Hand.Drag(car, to: car.placeHolder.XY - (0, 1.6f * car.dropDistance), exact: true);
        game.Run(0.8f);
        Assert.False(car.IsCorrect);
        Assert.Equal(2, refusals);

        // The car still lies where it missed. A touch without a drag must not be judged as another
        // wrong drop.
        game.Hand.Press(car);
        game.Hand.Release();
        game.Run(0.8f);
        Assert.Equal(2, refusals);

        game.Hand.Drag(car, to: (0, -2.8f), exact: true);
        game.Run(0.8f);
        Assert.Equal(2, refusals);

        // Ends with a right drop, which shows that the earlier misses did not leave the car stuck
        // and that success adds no refusal.
        game.Hand.Drag(car, to: car.placeHolder, exact: true);
        game.Run(0.8f);
        Assert.True(car.IsCorrect);
        Assert.Equal(2, refusals);
    }

    [Fact]
    public void A_fingertips_press_just_beside_a_thing_standing_on_a_shelf_takes_it_up_again()
    {
        using var game = Opened.Level<QuorrelLevelSortTable>(2737, out var level);
        var globe = level.items.Single(item => item.Node.Name == "globe");
        game.Hand.Drag(globe, to: globe.allowShelfs[1].GetPosition() + (-0.8f, 0.02f));
        game.Run(0.5f);

        // Measured only after the globe has settled. The presses land 8 and 24 screen units to the
        // right of its collider's edge, so a hit there needs more reach than the collider itself
        // gives.
        var area = globe.Get2DCollider().Bounds;
        var side = Camera.Main.WorldToScreen((area.Max.X, area.Center.Y)).XY;
        foreach (var beside in new[] { 8f, 24f })
            Assert.Same(globe.Node, PointerRouter.PressedAt(side + (beside, 0)));
    }

    /// <summary>
    /// Each case lets go about 0.4 from the place, in a different direction: the car's 0.3 across
    /// and 0.3 up come to 0.42 along the diagonal.
    /// </summary>
    [Theory]
    [InlineData("trophy", 0.4f, 0)]
    [InlineData("clock", -0.4f, 0)]
    [InlineData("car", 0.3f, 0.3f)]
    [InlineData("plant", 0, 0.42f)]
    public void A_thing_let_go_mostly_over_its_place_goes_into_it(string name, float dx, float dy)
    {
        using var game = Opened.Level<QuorrelLevelSortTable>(2737, out var level);
        var thing = level.items.Single(item => item.Node.Name == name);

        game.Hand.Drag(thing, to: thing.placeHolder.XY + (dx, dy), exact: true);
        game.Run(0.3f);
        Assert.True(thing.IsCorrect);
        Assert.Equal(thing.placeHolder.XY, thing.Node.XY);
    }

    [Fact]
    public void A_book_is_picked_above_every_thing_takes_the_first_free_slot_and_changes_slots_only_when_let_go_on_another_book()
    {
        using var game = Opened.Level<QuorrelLevelSortTable>(2737, out var level);
        var books = level.items.OfType<BookItemController>().ToArray();
        var slots = books[0].allowPlace;
        var shelf = books[0].allowShelfs[0].GetPosition();

        var globe = level.items.First(item => item.Node.Name == "globe");
        game.Hand.Drag(globe, to: (0, -2));
        // Slots go by order of arrival, not by where the book is let go: this one lands to the
        // right and gets slots[0], while the next, far to the left, gets slots[1].
        game.Hand.Drag(books[4], to: shelf + (0.4f, 0.02f));
        Assert.True(books[4].spriteRenderer.SortingOrder > globe.spriteRenderer.SortingOrder);
        game.Hand.Drag(books[2], to: shelf + (-1.5f, 0.02f));
        game.Run(0.3f);
        Assert.Equal([slots[0], slots[1]], [books[4].currentPlace, books[2].currentPlace]);

        // Let go 0.35 beside its own slot with no other book under it, the book returns to that
        // slot.
        game.Hand.Drag(books[2], to: slots[1].XY + (0.35f, 0), exact: true);
        game.Run(0.3f);
        Assert.Equal(slots[1].XY, books[2].Node.XY);
        // Let go on the other book, it trades slots with it, so both currentPlace values must
        // change together.
        game.Hand.Drag(books[2], to: books[4]);
        game.Run(0.3f);
        Assert.Equal([slots[1], slots[0]], [books[4].currentPlace, books[2].currentPlace]);
        Assert.Equal(slots[0].XY, books[2].Node.XY);
    }
}
