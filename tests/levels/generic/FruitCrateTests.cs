using Orvick;
using Orvick.Plovar.Level119Remake;

namespace Quorrel.Levels.Generic;

public sealed class FruitCrateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_fruit_falls_in_from_above_and_the_hand_takes_the_first_to_land_into_its_place(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(2010)!);
        game.Run(0.05f);
        var level = Scenes.Find<Level398>()!;
        var view = Camera.Main.View;
        Assert.All(level.rules.items, item => Assert.True(item.spr!.Bounds.Rect.Min.Y > view.Top, $"{item.Node.Name} lies in sight at the start"));

        // Before any has landed, the hand shows the move from a spot that waits for its fruit.
        var guide = Assert.Single(Scenes.All<GuideHand>());
        Assert.True(guide.Node.Get<SpriteRenderer>().Alpha > 0.5f, "no hand shows the first move while the fruit is still to come");
        Assert.Contains(level.rules.items, item => Vec2.Distance(guide.Node.XY, item.LandsAt!.Value) < 1);

        game.Hand.WaitUntil(() => level.rules.items.Any(item => item.lockObjectInScreen!.Enabled));
        Item Nearest() => level.rules.items.Where(item => item.lockObjectInScreen!.Enabled).MinBy(item => Vec2.Distance(guide.Node.XY, item.Node.XY))!;
        // The hand ends the showing it is in, from the spot whose fruit is still to come, before it takes the landed one:
        // a showing and the fade between two take some two seconds.
        game.Hand.WaitUntil(() => guide.Node.Get<SpriteRenderer>().Alpha > 0.5f && Vec2.Distance(guide.Node.XY, Nearest().Node.XY) < 0.5f, 3);
        var first = Nearest();

        game.Hand.Drag(first, to: first.targetHolder!.Node.XY);
        game.Run(0.5f);
        Assert.Same(first.targetHolder, first.CurrentHolder);
    }

    [Fact]
    public void Each_fruit_falls_for_its_written_time_to_a_spot_drawn_over_the_whole_range_with_its_cue_waiting_there()
    {
        var middles = 0;
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(2010)!);
            var level = Scenes.Find<Level398>()!;
            game.Run(0.2f);
            var (s, a) = (Camera.Main.Size, Screen.Aspect);
            var (low, high) = (MathF.Min(level.minPosDrop.Y, level.maxPosDrop.Y), MathF.Max(level.minPosDrop.Y, level.maxPosDrop.Y));
            var cues = Scenes.All<LandingShadow>().ToDictionary(cue => cue.Owner);
            foreach (var item in level.rules.items)
            {
                var spot = item.LandsAt!.Value;
                Assert.InRange(spot.X, 1 - s * a - 0.001f, s * a - 1 + 0.001f);
                Assert.InRange(spot.Y, low - 0.001f, high + 0.001f);
                middles += MathF.Abs(spot.Y - (low + high) / 2) < (high - low) / 6 ? 1 : 0;
                // The worktop is bare, but for the cue on the spot.
                var cue = cues[item];
                Assert.Null(cue.Mark);
                // It shows which fruit is coming, as a pale copy of it on the spot, large enough to name but smaller than
                // the fruit, so that it never reads as the fruit already there.
                Assert.Same(item.spr!.Sprite, cue.Coming!.Sprite);
                var (copy, fruit) = (cue.Coming.Bounds.Rect.Width, item.spr.Bounds.Rect.Width);
                Assert.True(cue.Coming.Alpha > 0.9f && copy > 0.6f * fruit && copy < fruit,
                    $"{item.Node.Name}'s cue shows it {copy / fruit:P0} of its size before it falls.");
                Assert.True(MathF.Abs(cue.Node.X - spot.X) < 0.01f, $"{item.Node.Name}'s cue is at {cue.Node.XY}, its spot at {spot}.");
                Assert.False(item.HasLanded);
            }

            // Each falls for 1 to 2.5 s, and comes to rest on its spot.
            var waiting = level.rules.items.Where(item => item.Node.Y >= s + 3).ToList();
            Assert.NotEmpty(waiting);
            var (starts, lands) = (new Dictionary<Item, float>(), new Dictionary<Item, float>());
            for (var time = 0f; time < 5; time += 1 / 60f)
            {
                game.Run(1 / 60f);
                foreach (var item in level.rules.items)
                {
                    if (!starts.ContainsKey(item) && item.Node.Y < s + 3 - 0.0001f)
                        starts[item] = time;
                    if (!lands.ContainsKey(item) && item.HasLanded)
                        lands[item] = time;
                }
            }
            Assert.All(waiting, item => Assert.InRange(lands[item] - starts[item], 1 - 2 / 60f, 2.5f + 2 / 60f));
            Assert.All(level.rules.items, item =>
            {
                Assert.True(Vec2.Distance(item.Node.XY, item.LandsAt!.Value) < 0.01f, $"{item.Node.Name} is at {item.Node.XY}, not on its spot.");
            });
        }

        // Drawn over the whole range, the spots are not kept to a front and a back row.
        Assert.True(middles > 3, $"Only {middles} of 36 spots lie in the middle third of the heights.");
    }

    [Fact]
    public void A_fruit_caught_as_it_falls_takes_the_copy_on_its_spot_with_it()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(2010)!);
        var level = Scenes.Find<Level398>()!;
        var cues = Scenes.All<LandingShadow>().ToDictionary(cue => cue.Owner);
        var view = Camera.Main.View;
        Item? falling = null;
        game.Hand.WaitUntil(() => (falling = level.rules.items.FirstOrDefault(item => !item.HasLanded
            && item.Node.Y < view.Top - 2.5f && item.Node.Y > item.LandsAt!.Value.Y + 1)) is not null, 6);

        game.Hand.Drag(falling!, to: falling!.targetHolder!.Node.XY);
        game.Run(1);
        Assert.Same(falling.targetHolder, falling.CurrentHolder);
        Assert.True(cues[falling].Coming!.Alpha < 0.01f, $"{falling.Node.Name}'s copy still lies on its spot once it is in the crate.");
    }
}
