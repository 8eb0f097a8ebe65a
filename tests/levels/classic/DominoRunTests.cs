/*
 * Checks the domino level through a scripted hand: what a misplaced domino does, when the pointer
 * and the glows show, and how a stalled run is replayed. Each test opens its own session on level
 * 1616 and reads the level through its static instance, which is therefore fetched only after the
 * level is open. The hand's waits let the game run on, so a check made after a wait sees the state
 * the game has reached by then.
 */
using Level_16;

namespace Quorrel.Levels.Classic;

public class DominoRunTests
{
    [Fact]
    public void A_loose_domino_dropped_on_the_chain_puts_everything_back()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1616)!);
        var (hand, level) = (game.Hand, Level16.Instance);
        var loose = level.dominoSelect[0];
        var start = loose.Position;

        // The second note point is a place in the chain itself, not the midpoint between two notes
        // where a gap lies.
        hand.Drag(loose, to: Aim.Following(() => level.levelConfig.notePoints[1]));
        // Both waits are needed: the flag must first rise, since waiting only for it to be down
        // could pass before the reset has begun.
        hand.WaitUntil(() => level.isStartReset);
        hand.WaitUntil(() => !level.isStartReset);

        Assert.True(Vec3.Distance(start, loose.Position) < 0.001f);
        // An upward Y above 0.99 allows a lean of about 8 degrees, so a fallen domino fails.
        Assert.All(Scenes.All<DominoController>(), domino => Assert.True(domino.Node.Up.Y > 0.99f));
    }

    [Fact]
    public void The_first_dominos_pointer_shows_only_once_every_gap_is_filled()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1616)!);
        var (hand, level) = (game.Hand, Level16.Instance);
        var guide = level.levelConfig.guide!;
        var pointer = guide.Get<SpriteRenderer>();
        var ghosts = Scenes.All<GapGhost>().ToList();
        bool Shown() => guide.Active && pointer.Enabled;

        foreach (var (domino, i) in level.dominoSelect.Select((domino, i) => (domino, i)))
        {
            // Checked before each drop, so the pointer must still be hidden when just one gap is
            // left open.
            Assert.False(Shown());
            // Looked up afresh on each pass, because a ghost whose gap is filled must no longer be
            // picked.
            var gap = ghosts.First(ghost => ghost.IsWaiting).Node;
            hand.Drag(domino, to: Aim.Following(() => gap.Position));
            hand.Wait(0.5f);
        }
        Assert.True(Shown());
    }

    [Fact]
    public void A_glow_lies_under_each_loose_domino_and_each_gap_until_the_domino_stands_in_it_the_second_pair_once_the_hand_goes()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1616)!);
        var (hand, level) = (game.Hand, Level16.Instance);
        game.Run(0.2f);
        var glows = level.dominoSelect.Select(domino => domino.Get<LooseGlow>().look).ToList();
        var ghosts = Scenes.All<GapGhost>().Where(ghost => ghost.IsWaiting).ToList();
        // Of the two waiting ghosts, the one not held back belongs to the first domino; the other
        // has to wait for it.
        var ghost = ghosts.Single(ghost => ghost.heldBackBy is null);
        var other = ghosts.Single(ghost => ghost.heldBackBy is not null);
        var gapGlow = ghost.looks.Single(look => look.Node.Name == "halo");
        var otherGlow = other.looks.Single(look => look.Node.Name == "halo");
        Assert.True(glows[0].Enabled);
        Assert.True(gapGlow.Enabled);
        Assert.False(glows[1].Enabled, "The second domino glows while the hand shows the first.");
        Assert.False(otherGlow.Enabled, "The second gap glows while the hand shows the first.");
        Assert.True(other.looks[0].Enabled, "The second gap's ghost is hidden.");

        hand.Drag(level.dominoSelect[0], to: Aim.Following(() => ghost.Node.Position));
        hand.Wait(0.5f);
        Assert.False(glows[0].Enabled, "The glow stays under the domino set in its gap.");
        Assert.False(gapGlow.Enabled, "The filled gap still glows.");
        Assert.True(glows[1].Enabled);
        Assert.True(otherGlow.Enabled);
    }

    [Fact]
    public void A_stalled_chain_offers_a_replay_that_rebuilds_it_with_its_pointer_and_can_then_be_won()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1616)!;
        game.Open(entry);
        var (hand, level) = (game.Hand, Level16.Instance);
        var first = Scenes.All<DominoController>().Single(domino => domino.isStart);
        var (guide, guideAt) = (level.levelConfig.guide!, level.levelConfig.guide!.Position);

        // No gap has been filled, so the run that this tap starts cannot get through the whole
        // chain.
        hand.Tap(Aim.Following(() => first.Node.Position + first.Node.Up * 0.6f));
        hand.Tap(Aim.Following(() => first.Node.Position + first.Node.Up * 0.6f));
        // The replay must not be offered straight after the taps, only once the run has stalled.
        Assert.False(level.replayObject.Active);
        hand.WaitUntil(() => level.replayObject.Active, seconds: 12);
        Assert.False(level.IsInEndGameState);

        hand.Tap(level.replayObject);
        hand.WaitUntil(() => !level.replayObject.Active);
        Assert.False(level.isStartMiniGame);
        Assert.All(Scenes.All<DominoController>(), domino => Assert.True(domino.Node.Up.Y > 0.99f));
        Assert.True(guide.Active);
        Assert.True(Vec3.Distance(guideAt, guide.Position) < 0.001f);
        // Solving in the same session shows that the rebuilt chain is playable, not merely
        // upright.
        Sweep.Solve(game, entry);
    }
}
