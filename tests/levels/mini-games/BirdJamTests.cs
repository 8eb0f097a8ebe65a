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
}
