/*
 * Plays four levels that share the class Level271 and checks how things are shelved, dropped,
 * spilled and pointed out to the player. The classes built on OrvickLevelTest pass it a level
 * number and steer the game through Hand, which acts as the finger, or Game, which lets time run.
 * Where a level needs setting up, ShelveAll, Spill or a timed run comes first; the test then makes
 * its move and reads holders, positions or drawing order. BarbecueOpeningTests opens a session of
 * its own, because it looks at the level before any time is run.
 */
using Orvick.Quorrel.KitchenUtensil;

namespace Quorrel.Levels.Orvick;

public class GlassCabinetTests() : OrvickLevelTest<Level271>(2124)
{
    private BoxHolder Upper => Level.boxHolders[0];
    /// <summary>
    /// Worked out anew at each use from the items' boxHolders, so a test that adds Upper to another
    /// item's boxes also adds that item to this list.
    /// </summary>
    private List<Item> Glasses => [.. Level.items.Where(item => item.boxHolders.Contains(Upper))];

    /// <summary>
    /// Fills the shelf through real drags. The wait after each drop matters: GetFirstEmptyHolder
    /// picks the place for the next glass, and could give the same place again while the last one
    /// is not yet held.
    /// </summary>
    private void ShelveAll()
    {
        Hand.WaitUntil(() => Named("cart").X == 0, 3);
        foreach (var glass in Glasses)
        {
            Hand.Drag(glass, to: Upper.GetFirstEmptyHolder()!.Node.XY);
            Hand.WaitUntil(() => glass.CurrentHolder is not null, 2);
        }
    }

    private static Node Named(string name) => Scenes.FindNode(name, includeInactive: true)!;

    [Fact]
    public void Taking_a_glass_from_the_front_moves_the_others_up()
    {
        ShelveAll();
        var (first, second, third) = (Upper.holders[0].ItemInHolder!, Upper.holders[1].ItemInHolder!, Upper.holders[2].ItemInHolder!);
        Hand.Drag(first, to: (0, -3.5f));
        Hand.Wait(0.5f);
        Assert.Same(second, Upper.holders[0].ItemInHolder);
        Assert.Same(third, Upper.holders[1].ItemInHolder);
        // The row closes up, so places holding glasses 1, 2, 3 come to hold 2, 3 and nothing. This
        // relies on a shelf of three glasses, as a fourth would move up into this place.
        Assert.Null(Upper.holders[2].ItemInHolder);
        Assert.Equal(Upper.holders[0].Node.X, second.Node.X, 2);
    }

    [Fact]
    public void A_full_packing_shelf_turns_a_thing_away_and_keeps_its_own()
    {
        ShelveAll();
        var held = Upper.holders.Select(holder => holder.ItemInHolder).ToList();
        // The mug is made to fit this shelf, with Upper as its box and the first place as its
        // target, so that a refusal comes from the shelf being full. It must be picked before that
        // change, since afterwards Glasses contains it too.
        var mug = Level.items.First(item => !Glasses.Contains(item));
        (mug.boxHolders, mug.targetHolder) = ([Upper], Upper.holders[0]);
        Hand.Drag(mug, to: Upper.holders[1].Node.XY);
        Hand.Wait(0.5f);
        Assert.Null(mug.CurrentHolder);
        Assert.Equal(held, Upper.holders.Select(holder => holder.ItemInHolder));
        Assert.All(held, glass => Assert.Same(glass!.CurrentHolder, Upper.holders[held.IndexOf(glass)]));
    }
}

public class UtensilCrockTests() : OrvickLevelTest<Level271>(2126)
{
    [Fact]
    public void A_utensil_let_go_in_the_air_falls_back_onto_the_worktop()
    {
        var spoon = Level.items.First(item => item.boxHolders.Single().holders.Count == 4);
        // Over the gap between the ladle and the spatula, down to the things at the front.
        var (ladle, spatula) = (Level.items.Single(item => item.Node.Name == "ladle"), Level.items.Single(item => item.Node.Name == "spatula"));
        // Halfway between the ladle's right edge and the spatula's left edge: with edges at 1.0
        // and 1.4 the spoon is let go at 1.2.
        var gap = (ladle.Node.Find<Collider2D>()!.Bounds.Rect.Right + spatula.Node.Find<Collider2D>()!.Bounds.Rect.Left) / 2;
        Hand.Drag(spoon, to: (gap, 0.5f));
        Assert.Null(spoon.CurrentHolder);
        Hand.Wait(2);
        Assert.True(spoon.Node.Y < -2.4f, $"The spoon hangs in the air at {spoon.Node.Y}.");
        Assert.Equal(BodyKind.Dynamic, spoon.rb!.Kind);
    }
}

public class BarbecueTests() : OrvickLevelTest<Level271>(2123)
{
    [Fact]
    public void The_food_waits_three_seconds_above_the_garden_and_then_lands_apart_on_the_lawn()
    {
        var top = Camera.Main.Size;
        // From the first sight of the garden, once the grill and the dishes stand.
        Game.Run(2);
        Assert.All(Level.items, item => Assert.True(item.Node.Y > top, "Food fell before its time."));
        Game.Run(4);
        Assert.All(Level.items, item => Assert.False(item.Node.IsTweening));

        // Whole on the lawn, below the flower bed and clear of the dishes, and none over another.
        var lawn = Rect.FromCorners((-top * Screen.Aspect, -5.25f), (top * Screen.Aspect, 1.05f));
        var looks = Level.items.Select(item => item.spriteRenderer.Bounds.Rect).ToList();
        Assert.All(looks, look => Assert.True(lawn.Contains(look.Min) && lawn.Contains(look.Max), $"Food lands at {look}, off the lawn."));
        // Pairs each picture with those after it, so three give 0-1, 0-2 and 1-2. Both are shrunk
        // first, so that edges that barely cross do not count. With no overlap FirstOrDefault
        // gives a pair of default rectangles, which the next check looks for.
        var (a, b) = looks.SelectMany((a, i) => looks.Skip(i + 1).Select(b => (a, b))).FirstOrDefault(pair => pair.a.Grown(-0.1f).Overlaps(pair.b.Grown(-0.1f)));
        Assert.True(a == default, $"Food lands in a heap, at {a} and {b}.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Food_let_go_with_its_lower_part_over_its_dish_goes_onto_it(int kind)
    {
        Game.Run(7);
        var dish = Level.boxHolders[kind];
        var food = Level.items.First(item => item.boxHolders.Contains(dish));
        var plate = dish.Node.FindBelow<SpriteRenderer>()!.Bounds.Rect;
        // Upright and grown as it is when carried; let go with its lower third over the dish.
        var tall = food.spriteRenderer.Sprite!.Size.Y * food.spriteRenderer.Node.LocalScale.Y * 1.1f;
        // The centre goes a sixth of the height above the plate's top edge. Half the height hangs
        // below the centre, so 1/2 − 1/6 = 1/3 lies over the dish: for food 1.2 tall, the centre
        // is 0.2 above the edge and the bottom 0.4 below it.
        Hand.Drag(food, to: (dish.Node.X, plate.Top + tall / 6), exact: true);
        Hand.Wait(0.5f);
        Assert.True(food.CurrentHolder is not null, $"Let go at {food.Node.XY}, over its dish up to {plate.Top}, it stays off it.");
    }

    [Fact]
    public void While_the_grill_rises_a_hand_shows_a_sausage_going_to_its_dish_and_gives_way_to_the_one_on_the_first_that_lands()
    {
        // Hands in sight: those whose own picture shows.
        List<GuideHand> Shown() => [.. Scenes.All<GuideHand>().Where(guide => guide.Node.Get<SpriteRenderer>().Alpha > 0.5f)];
        Game.Run(0.1f);
        var waiting = Assert.Single(Shown());
        Assert.Contains(waiting.Tool!.AllBelow<SpriteRenderer>(), look => look.Sprite!.Name.EndsWith("sausage", StringComparison.Ordinal));
        var sausage = Level.items[0];
        // It carries the picture to the sausage's place on the dish.
        var nearest = float.MaxValue;
        // Thirty steps of 0.1 follow the hand for three seconds and keep the smallest distance, so
        // the test need not know when the hand reaches the dish.
        for (var t = 0; t < 30; t++)
        {
            Game.Run(0.1f);
            nearest = MathF.Min(nearest, Vec2.Distance(waiting.Node.XY + (0.8f, 0), sausage.targetHolder!.Node.XY));
        }
        Assert.True(nearest < 0.3f, $"The hand's sausage comes no nearer its place than {nearest:0.00}.");
        Game.RunUntil(() => sausage.Node.Y < Camera.Main.Size && !sausage.Node.IsTweening && sausage.Node.Y < 1.2f, 8, "the sausage down");
        Game.Run(0.6f);
        var lead = Assert.Single(Shown());
        // A hand without a Tool carries no picture, which tells it from the one that showed the
        // way to the dish.
        Assert.Null(lead.Tool);
        Assert.True(Vec2.Distance(lead.Node.XY, sausage.Node.XY) < 1.2f, "The hand is not on the sausage that landed.");
    }
}

public class MakeUpPouchTests() : OrvickLevelTest<Level271>(2125)
{
    private void Spill()
    {
        Hand.Tap(Scenes.FindNode("pouch")!);
        Hand.Wait(1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9196)]
    public void The_spill_lands_loose_on_the_floor(int seed)
    {
        // Set before the tap, since the spill may draw its spots as soon as it starts.
        Rng.Seed(seed);
        Spill();
        var spots = Level.items.Select(item => item.Node.XY).ToList();
        Assert.All(spots, spot => Assert.InRange(spot.Y, -4.25f, -1.55f));
        var nearest = spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => Vec2.Distance(a, b))).Min();
        Assert.True(nearest > 0.5f, $"Two spilled things lie {nearest} apart, one over the other.");
    }

    [Fact]
    public void A_press_on_two_things_lying_across_each_other_takes_the_one_drawn_on_top()
    {
        Spill();
        var (under, over) = (Level.items[0], Level.items[^1]);
        over.Node.Position = under.Node.Position + new Vec3(0.15f, 0.1f, 0);
        over.Node.Angle = under.Node.Angle;
        Assert.NotEqual(under.SortingOrder, over.SortingOrder);
        // Which of the two is drawn on top is read from the sorting order, because laying one over
        // the other by position does not settle it.
        var top = over.SortingOrder > under.SortingOrder ? over : under;
        var bottom = top == over ? under : over;
        var lying = bottom.Node.XY;
        Hand.Drag(top, to: top.targetHolder!.Node.XY);
        Hand.WaitUntil(() => top.CurrentHolder is not null, 2);
        Assert.Equal(lying, bottom.Node.XY);
    }

    [Fact]
    public void A_thing_carried_to_the_organiser_is_drawn_over_the_pouch()
    {
        Spill();
        var pouch = Scenes.FindNode("pouch")!.Find<SpriteRenderer>()!;
        foreach (var item in Level.items)
        {
            Hand.Press(item);
            Hand.Wait(0.1f);
            Assert.True(item.SortingOrder > pouch.SortingOrder, $"{item.Node.Name} is drawn at {item.SortingOrder}, under the pouch's {pouch.SortingOrder}");
            Hand.Release();
            Hand.Wait(0.5f);
        }
    }

    [Fact]
    public void A_lipstick_let_go_in_a_compacts_part_stays_tilted_and_shakes_there_and_one_on_the_pad_only_tilts()
    {
        Spill();
        var lipstick = Level.items.First(item => item.Node.Name.StartsWith("lipstick"));
        var compacts = Level.boxHolders.First(box => box.Node.Name == "part compact");
        // The same lipstick is dropped twice. It has to come out of this first drop without a
        // holder, so that the second one also starts from a loose thing.
        var inCompacts = SwingOnceLetGo(lipstick, compacts.holders[0].Node.XY);
        Assert.Null(lipstick.CurrentHolder);
        Assert.True(inCompacts > 3, $"let go in the compacts' part, it swung only {inCompacts:0.0}° once tilted");
        var onPad = SwingOnceLetGo(lipstick, (-1.5f, -3.4f));
        Assert.Null(lipstick.CurrentHolder);
        Assert.True(onPad < 0.5f, $"let go on the bare pad, it swung {onPad:0.0}°");
    }
}

public class BarbecueOpeningTests
{
    [Fact]
    public void The_cover_lifts_onto_the_grill_standing_and_the_dishes_on_the_cloth()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2123)!);
        var grill = Scenes.FindNode("grill", includeInactive: true)!;
        Assert.True(grill.LocalPosition.Length < 0.05f, $"The grill is still rising, at {grill.LocalPosition}.");
        var level = (Level271)LevelBase.instance;
        // Adding 6.6 measures the distance from Y −6.6, so a dish passes between −6.65 and −6.55.
        Assert.All(level.boxHolders, dish => Assert.True(MathF.Abs(dish.Node.Y + 6.6f) < 0.05f && !dish.Node.IsTweening, $"A dish is still coming in, at {dish.Node.XY}."));
    }
}
