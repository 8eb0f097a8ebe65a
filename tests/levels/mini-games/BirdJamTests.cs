namespace Quorrel.Levels.MiniGames;

public class BirdJamTests
{
    [Fact]
    public void Only_front_birds_answer_a_bird_lands_by_its_kind_and_a_full_branch_starts_again()
    {
        using var game = Opened.Level<LvBirdJam>(2775, out var level);
        var (q1, q2) = (level.listBird1, level.listBird2);

        // Asleep behind the front, a bird does not stir.
        game.Hand.Tap(q1[1], thenWait: 0.2f);
        Assert.Equal(15, level.listTotalBirds.Count);

        // Yellow, then blue and its queue's next, a yellow that lands after the first and pushes the blue along.
        foreach (var bird in new[] { q1[0], q2[0], q2[1] })
            game.Hand.Tap(bird, thenWait: 0.6f);
        Assert.Equal(level.slotBirds[1].Node.XY, q2[1].Node.XY);
        Assert.Equal(level.slotBirds[2].Node.XY, q2[0].Node.XY);

        // The third yellow sends all three off.
        game.Hand.Tap(q2[2], thenWait: 0.8f);
        Assert.All(new[] { q1[0], q2[1], q2[2] }, bird => Assert.True(bird.Node.Y > level.slotBirds[0].Node.Y + 0.2f));
        Assert.Equal(level.slotBirds[0].Node.XY, q2[0].Node.XY);

        // Blue, red, green and red make five on the branch; a green makes six with no third, and the jam starts again.
        foreach (var bird in new[] { q1[1], level.listBird3[0], level.listBird4[0], q1[2] })
            game.Hand.Tap(bird, thenWait: 0.4f);
        Assert.Same(level, Scenes.Find<LvBirdJam>());
        game.Hand.Tap(level.listBird3[1], thenWait: 0.3f);
        Assert.NotSame(level, Scenes.Find<LvBirdJam>());
    }

    [Fact]
    public void A_last_bird_that_fills_the_branch_wins_and_the_jam_stays()
    {
        using var game = new GameSession();
        game.Open(new LevelEntry(9928, "Six birds", typeof(SixBirdsScene)) { Folder = LevelCatalogue.Find(2775)!.Folder });
        var level = Scenes.Find<LvBirdJam>()!;
        foreach (var queue in new[] { level.listBird1, level.listBird2, level.listBird3, level.listBird4 })
        {
            foreach (var bird in queue)
                game.Hand.Tap(bird, thenWait: 0.3f);
        }
        Assert.True(level.IsInEndGameState);
        game.Run(2);
        Assert.Same(level, Scenes.Find<LvBirdJam>());
    }

    /// <summary>Two yellow, two blue and two red birds: the last fills all six perches with no third of a kind.</summary>
    private sealed class SixBirdsScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Meadow);
            Root.Add(new LvBirdJam
            {
                listBird1 = [Bird(BirdJamType.Type1, "yellow", (-1.5f, 0)), Bird(BirdJamType.Type1, "yellow", (-1.5f, 1))],
                listBird2 = [Bird(BirdJamType.Type2, "blue", (-0.5f, 0)), Bird(BirdJamType.Type2, "blue", (-0.5f, 1))],
                listBird3 = [Bird(BirdJamType.Type3, "red", (0.5f, 0))],
                listBird4 = [Bird(BirdJamType.Type3, "red", (1.5f, 0))],
                slotBirds = [.. Places.Row(6, (0, -3), 0.9f).Select(at => Group("perch", at).Add(new SlotBird()))],
                pickSfx = Sounds.Tweet,
                wrongSfx = Sounds.Wrong,
            });
        }

        private BirdJamObject Bird(BirdJamType type, string colour, Vec2 at)
        {
            var rig = new Rig(Sheet).Bone("body", at: (0, 0.6f), picture: $"bird-{colour}")
                .Clips(new Clip("idle", 1), new Clip("fly", 1), new Clip("sleep", 1), new Clip("done", 1));
            var skeleton = Puppet(rig, at: at, clip: "sleep");
            skeleton.Node.Scale = Vec3.All(0.6f);
            skeleton.Node.Add(new CircleShape { Radius = 0.5f, Offset = (0, 0.6f) });
            return skeleton.Node.Add(new BirdJamObject { skeBird = skeleton, birdType = type });
        }
    }
}
