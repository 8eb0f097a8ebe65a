/*
 * Checks level 2708 from the fall of the shards to the mended mirror. The first tests let the
 * shards settle for 3 seconds, then look at where they lie or how they take a drop. The last two
 * place each shard once it is unblocked and the bodies are still, then watch the glow or the whole
 * mirror appear.
 */
namespace Quorrel.Levels.MiniGames;

public class MirrorTests
{
    [Fact]
    public void A_shard_let_go_away_from_its_place_falls_again_and_one_let_go_on_it_stays()
    {
        using var game = Opened.Level<LevelMirrorSort>(2708, out var level);
        var shard = level.mirrorParts[0];
        game.Run(3);
        game.Hand.Drag(shard, to: shard.placeHolder.XY + (0, -1.2f));
        // Read at the moment of release, so that the fall of more than 0.5 is measured from there.
        var letGo = shard.Node.Y;
        game.Run(1);
        Assert.False(shard.IsCorrect);
        Assert.True(shard.Node.Y < letGo - 0.5f);

        game.Hand.Drag(shard, to: shard.placeHolder);
        game.Run(1);
        Assert.True(shard.IsCorrect);
        Assert.Equal(shard.placeHolder.XY, shard.Node.XY);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_shards_come_to_rest_each_on_its_own_spot(int seed)
    {
        using var game = Opened.Level<LevelMirrorSort>(2708, out var level, seed);
        game.Run(3);
        var rests = level.mirrorParts.Select(part => part.Node.XY).ToList();
        // Compares each pair once. Being more than 1.2 apart on one axis is enough: offsets of
        // (1.3, 0) pass, while (1, 1) fails although the distance is about 1.41.
        foreach (var (i, one) in rests.Index())
            foreach (var other in rests.Skip(i + 1))
                Assert.True(MathF.Abs(one.X - other.X) > 1.2f || MathF.Abs(one.Y - other.Y) > 1.2f, $"{one} and {other} lie on each other");
        Assert.All(rests, rest => Assert.InRange(rest.X, -2.3f, 2.3f));
    }

    [Fact]
    public void The_glow_over_the_mended_mirror_swells_and_fades_while_it_is_shown()
    {
        using var game = Opened.Level<LevelMirrorSort>(2708, out var level);
        var glow = level.shine.Get<SpriteRenderer>()!;
        var bodies = level.mirrorParts.Select(part => part.Node.Get<Body2D>()).ToList();
        foreach (var part in level.mirrorParts)
        {
            game.Hand.WaitUntil(() => !part.IsBlock && bodies.All(body => body.IsKinematic || body.Velocity.Length < 0.05f));
            game.Hand.Drag(part, to: part.placeHolder);
        }
        // The limit of 240 frames keeps a glow that never shows from hanging the test; the list
        // below then stays empty and reading its first entry throws.
        for (var frame = 0; !level.shine.Active && frame < 240; frame++)
            game.Step();
        List<float> alphas = [];
        while (level.shine.Active)
        {
            // One sample for each frame shown, so the first, highest and last values trace the
            // swell and the fade.
            alphas.Add(glow.Color.A);
            game.Step();
        }
        Assert.True(alphas[0] < 0.6f, $"the glow came in at {alphas[0]:0.00}");
        Assert.InRange(alphas.Max(), 0.9f, 1);
        Assert.InRange(alphas[^1], 0, 0.05f);
    }

    [Fact]
    public void The_whole_mirror_fades_in_over_the_mended_shards_instead_of_being_swapped_in()
    {
        using var game = Opened.Level<LevelMirrorSort>(2708, out var level);
        var bodies = level.mirrorParts.Select(part => part.Node.Get<Body2D>()).ToList();
        foreach (var part in level.mirrorParts)
        {
            game.Hand.WaitUntil(() => !part.IsBlock && bodies.All(body => body.IsKinematic || body.Velocity.Length < 0.05f));
            game.Hand.Drag(part, to: part.placeHolder);
        }
        var whole = level.fullMirror;
        // Stops as soon as the mirror is seen active, while its alpha should still be near the
        // start of the fade.
        game.Hand.WaitUntil(() => whole.Active);
        Assert.True(whole.Get<SpriteRenderer>().Alpha < 0.5f, "The whole mirror showed at full strength on its first frame.");
        // WholeIn is used as the length of the fade, with 0.05 seconds added as a margin.
        game.Run(LevelMirrorSort.WholeIn + 0.05f);
        Assert.Equal(1, whole.Get<SpriteRenderer>().Alpha, 0.01f);
    }
}
