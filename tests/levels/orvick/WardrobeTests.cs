/*
 * Checks the tidying levels that share Level295: the wardrobe with its bag and rail, the bedtime
 * floor, and the towel bars. The wardrobe tests mostly empty the bag first, then drop things and
 * read CurrentHolder and ItemInHolder, the two ends of one placing. The layout tests compare
 * sprite rectangles right after the start, and share AssertNoHeap. Those that try many seeds open
 * a GameSession for each seed, and read LevelBase.instance only after that session has opened its
 * level.
 */
using Orvick.Campain.Wardrobe;

namespace Quorrel.Levels.Orvick;

public class WardrobeTests() : OrvickLevelTest<Level295>(295)
{
    /// <summary>
    /// Single makes the test fail at once if the level does not have exactly one such box.
    /// </summary>
    private BoxController Rail => Level.boxControllers.Single();

    /// <summary>
    /// Needs a level with a bag. It taps until nums has run out, then waits for the last things to
    /// come to rest.
    /// </summary>
    private void EmptyTheBag()
    {
        var bag = Level.bag!;
        Hand.Repeat(() => Hand.Tap(bag, thenWait: 0.3f), until: () => Level.nums.Count == 0);
        Hand.Wait(0.6f);
    }

    private void PutAway(Item item, Vec2 at)
    {
        Hand.Drag(item, to: at);
        Hand.Wait(0.3f);
    }

    [Fact]
    public void A_drop_on_a_full_rail_is_turned_away_and_leaves_its_places_as_they_were()
    {
        EmptyTheBag();
        // Topmost first, so that each shirt is picked where no other covers it. The list is fixed
        // here, before any drag.
        var shirts = Level.items.Where(item => item.targetBoxs.Contains(Rail)).OrderByDescending(item => item.spriteRenderer.SortingOrder).ToList();
        foreach (var shirt in shirts)
            PutAway(shirt, shirt.targetHolder!.Node.XY);
        // A record of who hangs where, compared again after the refused drop. The check for nulls
        // proves that the rail is full.
        var placed = Rail.holders.Select(holder => holder.ItemInHolder).ToList();
        Assert.All(placed, Assert.NotNull);

        // A sock that the rail would take into a place of its own, were the rail not full.
        var sock = Level.items.Where(item => item.IsOnDrawer).MaxBy(item => item.spriteRenderer.SortingOrder)!;
        (sock.targetBoxs, sock.targetHolder) = ([Rail], Rail.holders[0]);
        // The sock's targets now point at the rail, so only the lack of room can turn it away.
        PutAway(sock, Rail.holders[0].Node.XY);
        Assert.Null(sock.CurrentHolder);
        Assert.Equal(placed, Rail.holders.Select(holder => holder.ItemInHolder));
        Assert.All(shirts, shirt => Assert.NotNull(shirt.CurrentHolder));
    }

    [Fact]
    public void A_press_over_a_hung_shirt_and_a_loose_thing_takes_the_loose_one()
    {
        EmptyTheBag();
        var shirt = Level.items.Where(item => item.targetBoxs.Contains(Rail)).MaxBy(item => item.spriteRenderer.SortingOrder)!;
        PutAway(shirt, shirt.targetHolder!.Node.XY);
        Assert.NotNull(shirt.CurrentHolder);

        // A sock that has come to lie over the hung shirt.
        var sock = Level.items.Where(item => item.IsOnDrawer).MaxBy(item => item.spriteRenderer.SortingOrder)!;
        // Placed directly and not dragged, so that the sock and the shirt lie under the very same
        // press point.
        sock.Node.Position = shirt.Node.Position;
        Hand.Press(shirt.Node.XY);
        Hand.Wait(0.1f);
        // Being hung puts the shirt behind loose things for a press, and the shirt must keep its
        // holder.
        Assert.Same(sock, Level.itemDrag);
        Assert.NotNull(shirt.CurrentHolder);
        Hand.Release();
    }

    [Fact]
    public void A_thing_dropped_on_a_box_not_its_own_stays_out()
    {
        EmptyTheBag();
        var sock = Level.items.Where(item => item.IsOnDrawer).MaxBy(item => item.spriteRenderer.SortingOrder)!;
        // The rail is empty here and the sock keeps its own targets, so the refusal comes from the
        // wrong box and not from a lack of room.
        PutAway(sock, Rail.holders[1].Node.XY);
        Assert.Null(sock.CurrentHolder);
        Assert.Null(Rail.holders[1].ItemInHolder);
    }

    [Fact]
    public void The_socks_and_gloves_out_of_the_bag_land_apart_and_clear_of_it_whatever_the_seed()
    {
        // The landing spots depend on the seed, so eight fixed seeds are tried, and each failure
        // message names its seed so that it can be replayed.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(295)!);
            game.Run(1);
            var level = (Level295)LevelBase.instance;
            // The bag's rectangle is taken before the tapping starts.
            var bag = level.bag!.spriteRenderer.Bounds.Rect;
            // The taps go through this session's own hand, not the Hand that the test class
            // provides.
            game.Hand.Repeat(() => game.Hand.Tap(level.bag!, thenWait: 0.3f), until: () => level.nums.Count == 0);
            game.Hand.Wait(0.6f);
            var loose = level.items.Where(item => item.IsOnDrawer).Select(item => (item.Node.Name, Look: item.spriteRenderer.Bounds.Rect)).ToList();
            Assert.All(loose, thing => Assert.False(thing.Look.Overlaps(bag), $"Seed {seed}: the {thing.Name} at {thing.Look} lies on the bag at {bag}."));
            // Compares each thing only with those after it, so three things give the pairs 0-1,
            // 0-2 and 1-2, and none is compared with itself.
            foreach (var (one, k) in loose.Select((one, k) => (one, k)))
                Assert.All(loose.Skip(k + 1), other => Assert.False(one.Look.Overlaps(other.Look), $"Seed {seed}: the {one.Name} at {one.Look} lies on the {other.Name} at {other.Look}."));
        }
    }

    [Fact]
    public void A_retry_plays_its_own_level()
    {
        var before = Level;
        Open();
        Assert.NotSame(before, Level);
        Assert.Same(Level, Level295.Ins);
        Assert.True(Level.Node.IsActiveInScene);
        EmptyTheBag();
        // Things that come out of the bag must be active in the second game too.
        Assert.All(Level.items, item => Assert.True(item.Node.Active));
    }

    [Fact]
    public void A_press_just_beside_a_thing_held_over_the_rail_reaches_the_thing_and_not_the_rail_behind_it()
    {
        EmptyTheBag();
        var sock = Level.items.First(item => !item.targetBoxs.Contains(Rail));
        var rail = Rail.Node.Get<BoxShape>();
        // The shirts come out hooked on the rail's middle; they are taken down so that only the rail lies behind.
        foreach (var shirt in Level.items.Where(item => item.targetBoxs.Contains(Rail)))
            shirt.Node.XY = (1.5f, -4);
        // The sock is put at the middle of the rail, so that a near miss of the sock still falls
        // on the rail.
        sock.Node.XY = rail.Bounds.Center.XY;
        Hand.WaitFrames();

        var edge = sock.collider.Bounds;
        // The point is 12 screen pixels to the right of the sock's collider, at half its height.
        // The step is added after the change to screen units, so it does not depend on the
        // camera's scale.
        var press = Camera.Main.WorldToScreen((edge.Max.X, edge.Center.Y, sock.Node.Z)).XY + (12, 0);
        // Proves that the rail really lies under the press; otherwise reaching the sock would show
        // nothing.
        Assert.True(rail.Contains(Camera.Main.ScreenToPlane(press)));
        var reached = PointerRouter.PressedAt(press);
        Assert.True(reached?.IsWithin(sock.Node) == true, $"the sock is missed for {reached?.Name}");
    }
}

public class BedtimeTidyTests() : OrvickLevelTest<Level295>(299)
{
    [Fact]
    public void The_things_to_tidy_start_apart_and_whole_on_the_floor_in_front_of_the_furniture()
    {
        // Size is half the height of the view, so with a size of 5 and an aspect of 0.5 the floor
        // runs from -2.5 to 2.5 across and starts at -5. Only the bottom and the sides are
        // checked.
        var (height, width) = (Camera.Main.Size, Camera.Main.Size * Screen.Aspect);
        var furniture = new[] { "chest", "stool" }.Select(name => Scenes.FindNode(name)!.Get<SpriteRenderer>().Bounds.Rect).ToList();
        var looks = Level.items.Select(item => item.spriteRenderer.Bounds.Rect).ToList();
        Assert.All(looks, look =>
        {
            Assert.True(look.Bottom > -height && look.Left > -width && look.Right < width, $"A thing at {look} is cut by the screen's edge.");
            // The thing's rectangle is shrunk by 0.15 first, so a slight overlap at the edge of
            // the furniture passes.
            Assert.All(furniture, piece => Assert.False(look.Grown(-0.15f).Overlaps(piece), $"A thing at {look} lies over the furniture at {piece}."));
        });
        StrewnFloorTests.AssertNoHeap(looks);
    }
}

public class TowelBarsTests() : OrvickLevelTest<Level295>(296)
{
    [Fact]
    public void The_things_start_apart_and_the_opening_hand_covers_only_floor()
    {
        var looks = Level.items.Select(item => (item, Rect: item.spriteRenderer.Bounds.Rect)).ToList();
        StrewnFloorTests.AssertNoHeap([.. looks.Select(look => look.Rect)]);

        // The hand hangs below and a little right of its fingertip, about a towel's width across and a cup's height down.
        var tip = Assert.Single(Scenes.All<GuideHand>()).FindPath!()[0].XY;
        var palm = Rect.FromCorners(tip + (-0.3f, -1.05f), tip + (0.6f, 0));
        // Single also demands that the fingertip points at one thing and no more. That thing may
        // lie under the palm, so it is left out of the next check.
        var taken = looks.Where(look => look.Rect.Grown(0.05f).Contains(tip)).Select(look => look.item).Single();
        Assert.All(looks.Where(look => look.item != taken), look => Assert.False(look.Rect.Overlaps(palm), $"The opening hand covers {look.item.Node.Name}."));
    }
}

public class StrewnFloorTests
{
    /// <summary>Strewn at random on a full floor, things may lie a little over each other, but none half under another.</summary>
    internal static void AssertNoHeap(IReadOnlyList<Rect> looks)
    {
        // Starting j after i takes each pair once. An empty list or a single thing passes.
        for (var i = 0; i < looks.Count; i++)
            for (var j = i + 1; j < looks.Count; j++)
            {
                var (a, b) = (looks[i], looks[j]);
                // The shared area is overlap in width times overlap in height. Each is held at 0
                // or above, as two negative gaps would multiply to a positive area for things that
                // lie apart diagonally.
                var shared = MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));
                // The limit is half of the smaller thing. For two things of 2 by 1, the limit is
                // 1: a shared strip 0.5 wide passes, one 1.2 wide fails, and so does exactly half.
                Assert.True(shared < 0.5f * MathF.Min(a.Width * a.Height, b.Width * b.Height), $"Things start in a heap, at {a} and {b}.");
            }
    }

    /// <summary>However they are strewn, the floor holds them apart, each whole on the screen: none even touches another.</summary>
    [Theory]
    [InlineData(296)]
    [InlineData(299)]
    public void Over_many_games_no_two_strewn_things_touch_and_none_is_cut_by_the_screen(int number)
    {
        foreach (var seed in Enumerable.Range(1, 30))
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(number)!);
            game.Run(1);
            var view = Camera.Main.View;
            var looks = ((Level295)LevelBase.instance).items.Select(item => item.spriteRenderer.Bounds.Rect).ToList();
            // With both opposite corners in view, the whole rectangle is in view.
            Assert.All(looks, look => Assert.True(view.Contains(look.Min) && view.Contains(look.Max), $"Game {seed}: a thing at {look} is cut by the screen."));
            // Stricter than AssertNoHeap: the rectangles are shrunk by just 0.05 before the test,
            // so only a sliver at the edges is forgiven.
            for (var i = 0; i < looks.Count; i++)
                for (var j = i + 1; j < looks.Count; j++)
                    Assert.False(looks[i].Grown(-0.05f).Overlaps(looks[j].Grown(-0.05f)), $"Game {seed}: things touch, at {looks[i]} and {looks[j]}.");
        }
    }

    /// <summary>Each thing lands anywhere between the room's two corners, so a new game strews them anew.</summary>
    [Theory]
    [InlineData(296)]
    [InlineData(299)]
    public void The_things_land_within_the_corners_and_elsewhere_from_game_to_game(int number)
    {
        var spots = new[] { 1, 2, 3, 4 }.Select(seed =>
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(number)!);
            game.Run(1);
            var level = (Level295)LevelBase.instance;
            // Grown by a hair, so that a thing lying exactly on the border is not failed by
            // rounding.
            var range = Rect.FromCorners(level.minPos.Position.XY, level.maxPos.Position.XY).Grown(0.001f);
            Assert.All(level.items, item => Assert.True(range.Contains(item.Node.XY), $"{item.Node.Name} lies at {item.Node.XY}, outside {range}."));
            AssertNoHeap([.. level.items.Select(item => item.spriteRenderer.Bounds.Rect)]);
            // The positions are put into a list while the session is still open, as they are
            // compared after it has been disposed.
            return level.items.Select(item => item.Node.XY).ToList();
        }).ToList();
        // Thing k is matched across games by its index. At least one game must put it more than
        // 0.5 from its spot in the first game; the first game itself gives 0 and cannot satisfy
        // this.
        Assert.All(Enumerable.Range(0, spots[0].Count), k =>
            Assert.Contains(spots, game => Vec2.Distance(game[k], spots[0][k]) > 0.5f));
    }
}
