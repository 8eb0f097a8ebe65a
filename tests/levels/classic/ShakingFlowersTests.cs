/*
 * Checks what becomes of petals: those torn off must fade, and the closing shower must start at
 * its spawn point and spread out. Shake does the hand work for the three tests, for a set time in
 * the first and until the flowers are bare in the others, which sets off the shower.
 */
using Level_12;

namespace Quorrel.Levels.Classic;

public class ShakingFlowersTests
{
    [Fact]
    public void A_shaken_off_petal_fades_as_it_flies_so_none_lies_over_the_flowers_below_a_second_later()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1627)!);
        var level = (Level12)LevelBase.instance;
        var tall = level.flowers.MaxBy(flower => flower.skeletonGraphic.Bone("head").Node.Y)!;
        // Petals are listed before the shake; afterwards, Simulated tells which of them were torn
        // off.
        var petals = tall.Node.AllBelow<Body2D>().ToList();
        Shake(game, tall, 0.5f);
        var torn = petals.Where(petal => petal.Simulated).ToList();
        Assert.NotEmpty(torn);

        game.Run(1.2f);
        // Petals already destroyed are left out, since only living ones can be asked for their
        // alpha.
        Assert.All(torn.Where(petal => petal.Node.IsAlive()), petal => Assert.True(petal.Node.Get<SpriteRenderer>().Alpha < 0.05f,
            $"A torn petal still shows at {petal.Node.XY}."));
    }

    [Fact]
    public void The_closing_shower_bursts_from_its_spawn_point()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1627)!);
        var level = (Level12)LevelBase.instance;
        foreach (var flower in level.flowers)
            Shake(game, flower, until: () => flower.IsBare);

        var spawn = level.spawnPos;
        for (var frame = 0; frame < 30; frame++)
        {
            // Comparing the children before and after a single frame singles out the new petals,
            // which are measured before they have had time to travel far.
            var seen = spawn.Children.ToHashSet();
            game.Run(1 / 60f);
            foreach (var petal in spawn.Children.Where(petal => !seen.Contains(petal)))
                Assert.True(Vec2.Distance(petal.XY, spawn.XY) < 0.3f, $"A petal of the shower starts at {petal.XY}, not at {spawn.XY}.");
        }
        // Without this, a shower that spawned nothing would pass the loop above.
        Assert.NotEmpty(spawn.Children);
    }

    [Fact]
    public void The_closing_shower_pours_in_over_the_garden_without_bunching_where_it_first_shows()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1627)!);
        var level = (Level12)LevelBase.instance;
        foreach (var flower in level.flowers)
            Shake(game, flower, until: () => flower.IsBare);

        var camera = Camera.Main;
        var view = Rect.FromCorners((-camera.HalfWidth, -camera.Size), (camera.HalfWidth, camera.Size));
        var most = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Run(1 / 60f);
            var shown = level.spawnPos.Children.Select(petal => petal.XY).Where(view.Contains).ToList();
            // Each visible petal counts its neighbours within 0.6, itself included, so a lone
            // petal scores 1 and an empty view 0. The highest score over 90 frames, or 1.5
            // seconds, is kept.
            most = Math.Max(most, shown.Select(at => shown.Count(other => Vec2.Distance(at, other) < 0.6f)).DefaultIfEmpty().Max());
        }
        Assert.True(most <= 12, $"{most} petals of the shower show heaped within a finger of each other.");
    }

    private static void Shake(GameSession game, FlowerController flower, float seconds = 30, Func<bool>? until = null)
    {
        var hand = game.Hand;
        var head = flower.skeletonGraphic.Bone("head").Node.XY;
        hand.Press(head);
        hand.MoveTo(head + Vec2.Right * 0.8f);
        var end = GameTime.Now + seconds;
        // When until is given, its answer alone decides here and the end time is not consulted;
        // seconds counts only when until is null.
        hand.Repeat(() => hand.Nudge(head + (GameTime.Frame % 16 < 8 ? -1 : 1, 0)), until: () => until?.Invoke() ?? GameTime.Now >= end);
        hand.Release();
    }
}
