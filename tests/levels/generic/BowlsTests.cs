using Orvick.Plovar.BowlsAndChopsticks;

namespace Quorrel.Levels.Generic;

public sealed class BowlsTests : IDisposable
{
    private readonly GameSession game = new();

    public BowlsTests()
    {
        game.Open(LevelCatalogue.Find(2041)!);
        game.Run(0.2f);
    }

    private Level408 Level => Scenes.Find<Level408>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_bowl_dish_cup_and_plate_is_seen_from_above_so_it_reads_the_same_however_it_lies_turned()
    {
        // The strewn pieces lie at any turn: only a round outline looks the same at every one, not tipped over.
        var pieces = Level.items_1.Concat(Level.items_2).Select(item => item.sprs[0].Sprite!)
            .Where(sprite => sprite.Name is not ("chopsticks" or "spoon")).DistinctBy(sprite => sprite.Name).ToList();
        Assert.Equal(5, pieces.Count);
        foreach (var sprite in pieces)
        {
            var pixels = Texture.From(sprite);
            var (middle, reaches) = (new Vec2(pixels.Width, pixels.Height) / 2, new List<float>());
            for (var turn = 0; turn < 16; turn++)
            {
                var way = new Vec2(MathF.Cos(turn * MathF.PI / 8), MathF.Sin(turn * MathF.PI / 8));
                var reach = 0f;
                for (var r = 0f; r < MathF.Max(pixels.Width, pixels.Height); r += 0.5f)
                {
                    var (x, y) = ((int)(middle.X + way.X * r), (int)(middle.Y + way.Y * r));
                    if (x >= 0 && y >= 0 && x < pixels.Width && y < pixels.Height && pixels[x, y].A > 128)
                        reach = r;
                }
                reaches.Add(reach);
            }
            Assert.True(reaches.Max() - reaches.Min() < 0.08f * reaches.Max(), $"{sprite.Name} reaches from {reaches.Min():0} to {reaches.Max():0} pixels about its middle.");
        }
    }

    /// <summary>Both stages on many seeds: the second's plates and chopsticks crowd its cloth more than the first's pieces.</summary>
    public static IEnumerable<object[]> StagesAndSeeds =>
        from stage in new[] { 1, 2 } from seed in Enumerable.Range(1, 30) select new object[] { stage, seed };

    [Theory]
    [MemberData(nameof(StagesAndSeeds))]
    public void Each_stage_lies_strewn_apart_and_whole_on_the_screen(int stage, int seed)
    {
        using var seeded = Strewn.Opened(2041, seed);
        var level = Scenes.Find<Level408>()!;
        var items = stage == 1 ? level.items_1 : level.items_2;
        // The second stage is judged where it comes to rest once it has slid in.
        if (stage == 2)
            level.s2.X = 0;
        static Vec2 Size(Item item) => item.sprs.Select(spr => spr.Sprite!.Size * spr.Node.Scale.X).MaxBy(size => size.Length);
        // The round pieces cover the same at any turn (see the test above).
        static float Lying(Item item) => Size(item) is var size && MathF.Abs(size.X - size.Y) < 0.05f ? 0 : item.Node.Angle;
        static float[] Turns(Item item) => MathF.Abs(Size(item).X - Size(item).Y) < 0.05f ? [0, 45] : [item.Node.Angle];
        var view = Camera.Main.View;
        foreach (var item in items)
        {
            var extent = Places.Extent(Size(item), Lying(item));
            var box = Rect.Around(item.Node.XY, extent);
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"{item.Node.Name} runs off {view}");
        }
        // Judged as they lie turned: the upright box about a long piece lying aslant covers much that it does not. A
        // corner sliver of two boxes is forgiven, since a round piece or a spoon's bowl leaves its box's corners empty.
        for (var i = 0; i < items.Count; i++)
        {
            for (var j = i + 1; j < items.Count; j++)
            {
                var (a, b) = (items[i], items[j]);
                // A round piece lies within its box both upright and turned by an eighth: what it shares with
                // another is no more than the least either box shares.
                var shared = (from ta in Turns(a)
                              from tb in Turns(b)
                              select Places.OverlapArea(a.Node.XY, Size(a), ta, b.Node.XY, Size(b), tb)).Min();
                Assert.True(shared < 0.02f, $"{a.Node.Name} and {b.Node.Name} lie over each other by {shared:0.00}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Strewn.Seeds), MemberType = typeof(Strewn))]
    public void Every_strewn_piece_of_both_stages_lies_on_the_cloth(int seed)
    {
        using var seeded = Strewn.Opened(2041, seed);
        var level = Scenes.Find<Level408>()!;
        var cloth = Scenes.FindNode("tablecloth")!.Get<SpriteRenderer>().Bounds.Rect;
        foreach (var item in level.items_1.Concat(level.items_2))
        {
            // The second stage waits beside the view: its pieces are measured where they will come to lie.
            var at = item.Node.Parent == level.s2 ? item.Node.LocalPosition.XY : item.Node.XY;
            Assert.True(cloth.Contains(at), $"{item.Node.Name} lies at {at}, off the cloth {cloth}.");
        }
    }

    [Theory]
    [MemberData(nameof(Strewn.Seeds), MemberType = typeof(Strewn))]
    public void Every_strewn_piece_lies_within_its_stages_scatter_rectangle_and_no_farther(int seed)
    {
        using var seeded = Strewn.Opened(2041, seed);
        var level = Scenes.Find<Level408>()!;
        foreach (var (items, min, max) in new[] { (level.items_1, level.minSpawn_1, level.maxSpawn_1), (level.items_2, level.minSpawn_2, level.maxSpawn_2) })
        {
            var range = Rect.FromCorners(min.LocalPosition.XY, max.LocalPosition.XY);
            foreach (var item in items)
                Assert.True(range.Grown(0.001f).Contains(item.Node.LocalPosition.XY), $"{item.Node.Name} lies at {item.Node.LocalPosition.XY}, outside {range}.");
        }
    }

    private void PressAndPull(Vec2 at)
    {
        game.Hand.Press(at);
        game.Hand.MoveTo(at + (0, -2.5f));
        game.Hand.Release();
        game.Run(0.3f);
    }

    private Item Named(string name) => Level.items_1.Concat(Level.items_2).First(item => item.Node.Name == name);

    [Fact]
    public void A_carried_place_opens_with_its_bowl_and_a_bowl_with_something_on_it_stays_put()
    {
        var bowl = Named("rice-bowl");
        var chopsticks = Named("chopsticks");
        var rest = bowl.HolderChild!;
        game.Hand.Drag(chopsticks, to: bowl.Node.XY + (0, 0.3f));
        Assert.Null(chopsticks.CurrentHolder);

        game.Hand.Drag(bowl, to: bowl.targetHolder!.Node.XY);
        Assert.True(rest.Node.Active);
        game.Hand.Drag(bowl, to: bowl.Node.XY + (0, -2.6f));
        Assert.Null(bowl.targetHolder!.ItemInHolder);
        Assert.False(rest.Node.Active);

        game.Hand.Drag(bowl, to: bowl.targetHolder.Node.XY);
        game.Hand.Drag(chopsticks, to: rest.Node.XY);
        Assert.Equal(rest, chopsticks.CurrentHolder);
        var home = bowl.Node.XY;
        PressAndPull(home);
        Assert.Equal(home, bowl.Node.XY);
        Assert.Equal(bowl, bowl.targetHolder.ItemInHolder);
    }

    [Fact]
    public void The_stacked_plates_open_one_place_at_a_time_and_the_bottom_one_is_held_down()
    {
        foreach (var item in Level.items_1.OrderBy(item => item.HolderChild is null && Level.items_1.Any(o => o.HolderChild == item.targetHolder) ? 1 : 0).ToList())
            game.Hand.Drag(item, to: item.targetHolder!.Node.XY);
        game.Hand.WaitUntil(() => Level.isS2 && !Level.s2.IsTweening, seconds: 4);

        var stack = Level.boxHolders_2.First(box => box.holders.Count == 3 && box.holders[0].Node.Name == "plate-place");
        Assert.Equal([true, false, false], stack.holders.Select(slot => slot.Node.Active));
        var plates = Level.items_2.Where(item => item.Node.Name == "plate").ToList();
        game.Hand.Drag(plates[0], to: stack.holders[2].Node.XY);
        Assert.Equal(stack.holders[0], plates[0].CurrentHolder);
        game.Run(0.1f);
        Assert.True(stack.holders[1].Node.Active);
        game.Hand.Drag(plates[1], to: stack.holders[1].Node.XY);
        PressAndPull(plates[0].Node.XY + (0, -0.12f));
        Assert.Equal(stack.holders[0], plates[0].CurrentHolder);
    }
}
