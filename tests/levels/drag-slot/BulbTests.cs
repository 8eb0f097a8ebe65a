/*
 * Checks how a bulb turns and how the switch answers, on level 1762 with one bulb and level 1763
 * with a swap. The tests act through the simulated hand and then read the level's state. xUnit
 * makes a new instance for each case, so the session is fresh every time and is disposed after it.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class BulbTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchingOnTooSoonOnlySparksAndHoldsTheBulbUntilSwitchedOff()
    {
        var level = Open<Level69>(1762);
        var upright = level._lightBulb.Node.LocalEuler;
        game.Hand.Tap(level._lightSwitch);
        // The bulb can no longer be turned, the sparks are flying and the level is not ending.
        Assert.Equal((false, true, false), (level._lightBulb.Draggable, level._electricVFX.IsEmitting, level.isEndingGame));
        // The tap jolts the bulb out of its upright pose, and 0.7 seconds later it must be back in
        // exactly that pose.
        Assert.NotEqual(upright, level._lightBulb.Node.LocalEuler);
        game.Hand.Wait(0.7f);
        Assert.Equal(upright, level._lightBulb.Node.LocalEuler);

        var loose = level._lightBulb.Node.Y;
        // A rightward stroke of 1.5 units that would otherwise raise the bulb. An unchanged height
        // shows that the bulb is held.
        game.Hand.Drag(level._lightBulb.Node.Position + (-0.5f, -0.3f), level._lightBulb.Node.Position + (1, -0.3f));
        Assert.Equal(loose, level._lightBulb.Node.Y);

        // The second tap switches off and frees the bulb. Without it ScrewIn would wait in vain
        // for the bulb to become draggable.
        game.Hand.Tap(level._lightSwitch);
        Assert.Equal((true, false), (level._lightBulb.Draggable, level._electricVFX.IsEmitting));
        game.Hand.ScrewIn(level._lightBulb);
        game.Hand.Tap(level._lightSwitch);
        Assert.True(level.isEndingGame);
    }

    [Fact]
    public void AStrokePastTheEndStopsThereWithTheFilamentStraight()
    {
        var bulb = Open<Level69>(1762)._lightBulb;
        List<bool> screwing = [];
        bulb.OnScrewing.Add(screwing.Add);
        var top = 0;
        bulb.OnTargetReached.Add(() => top++);

        game.Hand.Press(bulb.Node.Position + (-0.5f, -0.3f));
        game.Hand.MoveBy((2.4f, 0));
        game.Hand.MoveBy((0.5f, 0));
        game.Hand.Release();

        // The two moves add up to 2.9 units, more than the bulb needs. It must stop at 1.35 and
        // report its target once, not again for the extra push.
        Assert.Equal((1.35f, 1), (bulb.Node.Y, top));
        Assert.Equal(Rotation.None, bulb._filamentTransform.LocalRotation);
        Assert.Contains(true, screwing);
        Assert.False(screwing[^1]);
    }

    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.1f, true)]
    [InlineData(1f, false)]
    public void AStrokeThatEndsWithASlipBackStillSeatsTheBulbIfItLooksIn(float slip, bool seated)
    {
        var level = Open<Level69>(1762);
        var bulb = level._lightBulb;
        game.Hand.Press(bulb.Node.Position + (-0.5f, -0.3f));
        game.Hand.MoveBy((2.9f, 0));
        // Slipping back 0.1 leaves 2.8 of the 2.9 units and the bulb still counts as in, while
        // slipping back 1 leaves 1.9 and it does not.
        game.Hand.MoveBy((-slip, 0));
        game.Hand.Release();

        Assert.Equal(seated, bulb.HasReachedTarget());
        game.Hand.Tap(level._lightSwitch);
        // The tap has one of two outcomes: a seated bulb ends the level and a loose one sparks.
        Assert.Equal((seated, !seated), (level.isEndingGame, level._electricVFX.IsEmitting));
    }

    [Fact]
    public void TheSwapCountsItsStepsAndAnEarlySwitchOnlySparks()
    {
        var level = Open<QuorrelLevel82>(1763);
        Assert.Equal((1, QuorrelLevel82.LevelState.Clean), (level.CurrentStep, level.CurrentLevelState));
        game.Hand.Wipe(level._dirtyLayer);
        game.Hand.Place(level._lightBulbDraggable, level._lightBulbSlot);
        game.Hand.Wait(0.5f);
        Assert.Equal(QuorrelLevel82.LevelState.PlugIn, level.CurrentLevelState);

        game.Hand.Tap(level._lightSwitch);
        Assert.Equal((false, true), (level._lightBulb.Draggable, level._electricVFX.IsEmitting));
        game.Hand.Tap(level._lightSwitch);
        game.Hand.ScrewIn(level._lightBulb);
        game.Hand.Tap(level._lightSwitch);
        game.Hand.Wait(0.2f);
        // Lighting the bulb moves the level on but leaves the switch disabled for a while, which
        // is why the next tap has to wait for it.
        Assert.Equal((QuorrelLevel82.LevelState.TurnOff, false), (level.CurrentLevelState, level._lightSwitch.Enabled));

        game.Hand.WaitUntil(() => level._lightSwitch.Enabled);
        game.Hand.Tap(level._lightSwitch);
        game.Hand.ScrewOut(level._lightBulb);
        game.Hand.Wait(0.5f);
        // Counting starts at 1, so 7 means six steps are done: wiping, placing, screwing in,
        // switching on, switching off and screwing out.
        Assert.Equal(7, level.CurrentStep);
    }

    private T Open<T>(int number) where T : class
    {
        // Single throws when no shipped level, or more than one, has the number.
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}
