/*
 * Checks the rules of level 1932, the turkey house, with each test opening a fresh game. Most
 * tests force states or empty lists to reach the moment they care about, then let the game run and
 * look at what followed. The rest read what the level lays out by itself, such as the scattered
 * decorations and the guide hand. Open and Tool are the shared helpers; the test over many seeds
 * makes its own sessions because it needs a chosen seed for each.
 */
using Marrowin;
using Marrowin.TurkeyHouse;

namespace Quorrel.Levels.StepList;

public sealed class TurkeyHouseTests
{
    [Fact]
    public void The_shovel_waits_for_clear_ground_and_each_seed_kind_is_sown_once_the_third_finishing_the_bed()
    {
        using var game = Open();
        var garden = Scenes.Find<Garden>()!;
        var shovel = Tool(ActionItem.ToolType.Shovel);
        // Setting the state directly stands in for mowing, so that only the ground beside the bed
        // can stop the shovel.
        garden.ChangeState(Garden.State.Clean);
        var pumpkin = Scenes.All<YardItem>().First(item => item is not Chicken && item.Item == LevelStep_1.ItemType.Pumkin_1);
        // The pumpkin is laid just left of and above the bed's centre, in the shovel's way; moved
        // far off below, it no longer hinders.
        pumpkin.Node.Position = garden.Node.Position + new Vec3(-0.7f, 0.5f, 0);
        game.Run(0.1f);
        Assert.False(garden.OnTake(shovel));

        pumpkin.Node.Position = new Vec3(2, -2.5f, 0);
        game.Run(0.1f);
        Assert.True(garden.OnTake(shovel));

        garden.ChangeState(Garden.State.Seed);
        var seeds = garden.seeds;
        Assert.True(garden.OnTake(seeds[0]));
        // A seed already sown is refused, so three different seeds are needed and the bed is not
        // done after two.
        Assert.False(garden.OnTake(seeds[0]));
        Assert.True(garden.OnTake(seeds[1]));
        Assert.False(garden.IsDone);
        Assert.True(garden.OnTake(seeds[2]));
        Assert.True(garden.IsDone);
        // The bed counts as done at once, but the sprouts come up later: none shows yet, and all
        // do after a second and a half.
        Assert.DoesNotContain(garden.seedGOs, sprout => sprout.Active);
        game.Run(1.5f);
        Assert.All(garden.seedGOs, sprout => Assert.True(sprout.Active));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void A_rope_let_go_near_the_roof_ring_hooks_on_and_elsewhere_swings_back(float miss, bool hooks)
    {
        using var game = Open();
        var rope = Scenes.All<Rope>().First();
        var home = rope.Node.Position;
        // The whole rope is shifted so that its head ends up miss to the right of the target. With
        // the head at (1, 1), the target at (3, 2) and a miss of 0.3, the shift is (2.3, 1) and
        // the head lands at (3.3, 2).
        rope.Node.Position += rope.targetPoint.Position - rope.headPoint.Position + new Vec3(miss, 0, 0);
        rope.OnDrop();
        game.Run(0.5f);

        Assert.Equal(hooks, rope.roof.ropes.Contains(rope));
        if (!hooks)
            Assert.Equal(home.XY, rope.Node.Position.XY);
        // Connecting the same rope again and again must record it once, whether or not the drop
        // had already hooked it on.
        rope.roof.ConnectNut(rope);
        rope.roof.ConnectNut(rope);
        Assert.Single(rope.roof.ropes);
    }

    [Fact]
    public void The_roof_hung_on_the_ropes_is_passed_over_as_on_its_way_until_it_has_settled_and_the_ropes_are_gone()
    {
        using var game = Open();
        var roof = Scenes.Find<Roof>()!;
        var waits = Assert.IsAssignableFrom<IWaitsOffScreen>(roof);
        // The roof does not count as waiting at the start; hanging it on the ropes is what makes
        // it do so.
        Assert.False(waits.WaitsOffScreen);
        foreach (var rope in Scenes.All<Rope>())
            roof.ConnectNut(rope);
        game.Run(2.5f);
        Assert.True(waits.WaitsOffScreen);

        roof.OnHouseDone();
        game.Run(1.5f);
        // The roof has arrived by now, which shows that the flag checked next depends on the ropes
        // and not on the roof's movement.
        Assert.Equal(roof.target.Position.XY, roof.Node.Position.XY);
        Assert.True(waits.WaitsOffScreen, "the ropes still hang on the settled roof before they are drawn up");
        game.Run(1.5f);
        Assert.False(waits.WaitsOffScreen);
    }

    [Fact]
    public void The_yard_is_finished_by_the_table_mended_last()
    {
        using var game = Open();
        var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
        var yard = step.yard;
        yard.garden.ChangeState(Garden.State.Done);
        // Emptied lists and the idle chicken leave the mending of the table as the one task open.
        yard.actionItems.Clear();
        yard.yardItems.Clear();
        step.house.itemPhysics.Clear();
        step.chicken.ChangeState(Chicken.State.Idle);
        game.Run(0.5f);
        // Without this check, a step that ended before the table was mended would pass unnoticed.
        Assert.IsType<LevelStep_1>(LevelControl.Ins!.LevelStep);

        yard.table.ChangeState(Table.State.Fixed);
        game.Run(0.5f);
        Assert.IsType<LevelStep_2>(LevelControl.Ins!.LevelStep);
    }

    [Fact]
    public void The_cart_spills_its_decorations_over_the_whole_yard_apart_on_thirty_seeds()
    {
        var range = Rect.FromCorners((-2, -3), (2, 1));
        List<Vec2> spots = [];
        List<string> heaped = [];
        // The scatter is random, so one lucky layout proves little; a fixed run of seeds makes any
        // failure repeatable.
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1932)!);
            game.Run(1);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            step.yard.garden.ChangeState(Garden.State.Done);
            step.yard.actionItems.Clear();
            step.yard.yardItems.Clear();
            step.house.itemPhysics.Clear();
            step.chicken.ChangeState(Chicken.State.Idle);
            step.yard.table.ChangeState(Table.State.Fixed);
            // The finished step must give way to the next and the spilled things must land before
            // their positions are read.
            game.Run(4);
            var spill = Assert.IsType<LevelStep_2>(LevelControl.Ins!.LevelStep);
            var items = spill.items.ToList();
            // The range is grown by a thousandth so that rounding at its edge does not fail an
            // item.
            Assert.All(items, item => Assert.True(range.Grown(0.001f).Contains(item.Node.XY), $"Seed {seed}: the {item.Node.Name} lands at {item.Node.XY}."));
            // Positions are pooled over all seeds for the last check, which wants some within 0.3
            // of each side of the range.
            spots.AddRange(items.Select(item => item.Node.XY));
            var shapes = items.Select(item => item.Node.Find<Collider2D>()!).ToList();
            // The house stands over the top of the yard: a thing behind it can be neither seen nor taken.
            var house = Scenes.All<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "house-frame").Bounds.Rect;
            foreach (var (item, shape) in items.Zip(shapes))
            {
                // The share is measured against all the other items together, so several small
                // overlaps can add up past one half.
                var hidden = Hidden.Share(shape, shapes.Where(other => other != shape));
                if (hidden > 0.5f)
                    heaped.Add($"seed {seed}: the {item.Node.Name} is {hidden:P0} covered");
                var box = shape.Bounds.Rect;
                // Up to a quarter of the item's box may lie behind the house: a box of 1 by 0.8
                // has an area of 0.8 and may lose 0.2. Faults are gathered, not asserted here, so
                // that one failure lists them for all seeds.
                if (Places.OverlapArea(box, house) is var behind && behind > 0.25f * box.Width * box.Height)
                    heaped.Add($"seed {seed}: the {item.Node.Name} lies {behind / (box.Width * box.Height):P0} behind the house");
            }
        }
        Assert.True(heaped.Count == 0, string.Join("; ", heaped));
        // Drawn over the whole range, not kept to a few cells of it.
        Assert.True(spots.Min(spot => spot.X) < -1.7f && spots.Max(spot => spot.X) > 1.7f && spots.Min(spot => spot.Y) < -2.7f && spots.Max(spot => spot.Y) > 0.7f,
            "The decorations keep to the middle of the yard.");
    }

    [Fact]
    public void The_hand_takes_the_scissors_to_the_overgrown_bed_with_an_arrow_from_them_into_the_bed()
    {
        using var game = Open();
        var guide = Scenes.All<GuideHand>().Single();
        var path = guide.Path;
        var scissors = Tool(ActionItem.ToolType.Scrissor);
        var bed = Scenes.Find<Garden>()!.Node;
        Assert.True(scissors.Node.Get<Collider2D>().Contains(path[0].XY), "The hand does not take the scissors.");
        Assert.Equal(bed, path[^1]);
        // Where the arrow's head lies while the finger is on the scissors: in the bed.
        var head = guide.Node.AllBelow<LineRenderer>().Single(stroke => stroke.Dashes is null);
        // The tip's distance from the guide hand is added to the start of the path, wherever the
        // hand is now. With the hand at (1, 1), the tip at (2, 3) and the path starting at (0, 0),
        // the tip counts as (1, 2).
        var tip = head.Node.ToWorld(head.Points[1]).XY - guide.Node.XY + path[0].XY;
        Assert.True(bed.Get<Collider2D>().Contains(tip), $"The arrow ends at {tip}, outside the bed at {bed.XY}.");
    }

    private static ActionItem Tool(ActionItem.ToolType type) => Scenes.All<ActionItem>().Single(tool => tool.IsTool(type));

    /// <summary>
    /// The caller owns the session and must dispose of it. One second is run so that the level has
    /// set itself up before anything is looked for.
    /// </summary>
    private static GameSession Open()
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(1932)!);
        game.Run(1);
        return game;
    }
}
