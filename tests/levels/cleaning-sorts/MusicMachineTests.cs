namespace Quorrel.Levels.CleaningSorts;

public sealed class MusicMachineTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cover_leaves_only_once_the_last_rubbish_and_the_last_part_are_cleared_and_the_sock_waits_for_the_paper()
    {
        game.Open(LevelCatalogue.Find(2905)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelCleanMusicMachine>()!;
        var (paper, sock, web) = (level.phase1.dirtyObjects[0], level.phase1.dirtyObjects[1], level.phase1.dirtyObjects[2]);
        var basket = level.phase1.basketController.Node.Position.XY + (0, 0.1f);

        game.Hand.Drag(sock, to: sock.initPos.XY + (1.4f, 1.4f));
        Assert.False(sock.IsDone);
        game.Hand.Drag(paper, to: paper.initPos.XY + (-1.4f, 1.6f));
        game.Hand.Drag(sock, to: sock.initPos.XY + (1.4f, 1.4f));
        Assert.True(sock.IsDone);

        // The cobweb holds on until every part is in the basket, and a part dropped short goes back.
        game.Hand.Drag(web, to: web.initPos.XY + (1.0f, 1.6f));
        Assert.False(web.IsDone);
        var parts = level.phase1.dishParts;
        game.Hand.Drag(parts[0], to: basket + (0, 2.2f));
        game.Hand.Wait(0.5f);
        Assert.False(parts[0].IsCorrect);
        foreach (var part in parts)
            game.Hand.Drag(part, to: basket);
        game.Hand.Wait(1.5f);
        // Side by side in the basket, not heaped at its middle.
        var xs = parts.Select(part => part.Node.Position.X).Order().ToList();
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.6f, $"Parts in the basket at {string.Join(", ", xs)}."));
        Assert.False(level.phase1.isDonePhase);
        Assert.True(level.phase1.basketController.IsBlocked);

        game.Hand.Drag(web, to: web.initPos.XY + (1.0f, 1.6f));
        Assert.True(level.phase1.isDonePhase);
        game.Hand.Wait(1.5f);
        Assert.False(level.phase1.basketController.IsBlocked);

        // The first part handed out goes onto its place; the two after it wait one each side of the basket.
        for (var tap = 0; tap < parts.Length; tap++)
        {
            game.Hand.Tap(level.phase1.basketController);
            game.Hand.Wait(0.4f);
        }
        var waiting = parts.Where(part => !part.IsCorrect).Select(part => part.Node.Position.XY).ToList();
        Assert.Equal(2, waiting.Count);
        Assert.True(Vec2.Distance(waiting[0], waiting[1]) > 2, $"The parts handed out wait at {waiting[0]} and {waiting[1]}.");
    }

    [Fact]
    public void At_the_start_the_platter_halves_lie_together_on_their_well_and_nothing_hides_the_tone_arm()
    {
        game.Open(LevelCatalogue.Find(2905)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelCleanMusicMachine>()!;
        var machine = Scenes.FindNode("player-base")!.Position.XY;
        var parts = level.phase1.dishParts;

        // The halves read as one platter split in two: both on the dusty well, their middles closer than a plate's width.
        var well = machine + (-0.7f, 0);
        Assert.All(parts.Take(2), half => Assert.True(Vec2.Distance(half.Node.Position.XY, well) < 0.9f, $"{half.Node.Name} at {half.Node.Position.XY}."));
        Assert.True(Vec2.Distance(parts[0].Node.Position.XY, parts[1].Node.Position.XY) < 1.5f);

        // The dusty tone arm, from its pivot down to its head, shows between the things lying on the cover.
        var (pivot, head) = (machine + (1.51f, 0.78f), machine + (1.17f, -0.49f));
        var lying = new[] { parts[2].Node, level.phase1.dirtyObjects[1].Node };
        foreach (var t in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f })
        {
            var point = Vec2.Lerp(pivot, head, t);
            Assert.All(lying, thing => Assert.False(thing.Get<SpriteRenderer>().Bounds.Rect.Contains(point), $"{thing.Name} hides the arm at {point}."));
        }
    }
}
