/*
 * Checks the pieces a level scene is built from: tasks counted from events, pooled particles,
 * routed pointer input, tappable icons and a restartable pop. Each test opens its own TestWorld,
 * builds nodes in code and advances time by Step, Run or RunUntil before reading the result.
 * DragAway supplies the press, move and release used by the pointer tests, and Follower turns such
 * a drag into a position that can be asserted.
 */
using Alvenor;

namespace Quorrel.Game.Tests;

public class LevelItemTests
{
    [Fact]
    public void ATaskCountsOnlyAfterAllItsListedPrerequisites()
    {
        using var world = new TestWorld();
        var (wash, chop, stir) = (new GameEvent(), new GameEvent(), new GameEvent());
        TaskDefinition unlisted = new() { taskName = "unlisted" };
        // This prerequisite is missing from the manager's taskDefinitions, so it must not hold
        // washing back.
        TaskDefinition washing = new() { taskName = "wash", triggerEvent = wash, prerequisites = [unlisted] };
        TaskDefinition chopping = new() { taskName = "chop", triggerEvent = chop, requiredCount = 2 };
        TaskDefinition stirring = new() { taskName = "stir", triggerEvent = stir, prerequisites = [washing, chopping] };
        var manager = new Node().Add(new TaskManager { taskDefinitions = [stirring, washing, chopping] });
        world.Step();
        // Stir arrives while chopping stands at 1 of 2, so it is not counted. The second chop
        // completes chopping and activates stirring at 0, and the third does not push progress
        // past 2.
        foreach (var raised in (GameEvent[])[wash, chop, stir, chop, chop])
            raised.Raise();
        Assert.Equal([(0, true), (1, false), (2, false)], manager.taskRuntimes.Select(task => (task.progress, task.IsActive)));

        manager.DestroyNow();
        // Stirring is active by now, so this raise would complete it if the destroyed manager were
        // still listening.
        stir.Raise();
        Assert.False(manager.taskRuntimes[0].Completed);
    }

    [Fact]
    public void ThePoolIsMadeOnDemandAndReusesFinishedEffects()
    {
        using var world = new TestWorld();
        var puff = Node.Template("puff").Add(ParticlePresets.Puff());
        puff.After = AfterParticles.Deactivate;
        var pool = AlvenorObjectPool.Instance;
        var rival = new Node().Add<AlvenorObjectPool>();
        pool.PlayParticleOnce(null, Vec3.Zero);
        pool.PlayParticleOnce(puff, Vec3.Zero, 2);
        // A single child also proves that the null template above produced nothing.
        var copy = Assert.Single(pool.Node.Children);
        world.RunUntil(() => !copy.Active);

        Assert.NotSame(copy, pool.GetParticle(puff, forceInstantiate: true).Node);
        // A scale of 0 leaves the reused copy at the 2 it got from its first play.
        pool.PlayParticleOnce(puff, (3, 0), 0);
        Assert.Equal((true, 3, 2), (copy.Get<ParticleEmitter>().IsPlaying, copy.X, copy.LocalScale.X));
        Assert.Equal((pool, false), (AlvenorObjectPool.Instance, rival.IsAlive()));
    }

    [Fact]
    public void ACopyOfARoutedItemHearsItsOwnPointer()
    {
        using var world = new TestWorld();
        Camera.Create();
        var item = Node.Template("item").Add<BoxShape>().Node.Add<Follower>().RoutePointer().Copy();
        world.Step();
        DragAway(world);
        // The drag covers 1344 - 960 = 384 pixels, which is 2 world units at 192 pixels per unit.
        Assert.Equal(2, item.Tf.Y, 0.001f);
    }

    [Fact]
    public void AnIconReportsOnlyWholeTapsAndNeverStaysSwollen()
    {
        using var world = new TestWorld();
        Camera.Create();
        new Node().Add<LevelBase>().ChangePlayState(LevelPlayState.Playing);
        var node = new Node().Add<BoxShape>().Node;
        var icon = node.Add(new IconButton { iconSprite = node.Add<SpriteRenderer>(), index = 4 });
        List<int> taps = [];
        icon.OnClick.Add(taps.Add);
        world.Step();
        world.Click((540, 960));
        DragAway(world);
        icon.isBlocked = true;
        world.Click((540, 960));
        // Only the first click counts: the drag releases away from the icon, and the last click
        // meets isBlocked.
        Assert.Equal([4], taps);
        Assert.Equal(Vec3.One, node.LocalScale);
    }

    [Fact]
    public void ARestartedPopDropsTheEarlierCallback()
    {
        using var world = new TestWorld();
        var node = new Node { LocalScale = Vec3.All(2) };
        var icon = node.Add(new IconRequired { spriteRequire = node.Add<SpriteRenderer>() });
        List<string> called = [];
        world.Step();
        icon.DORestartAnim(() => called.Add("first"));
        world.Run(0.1f);
        icon.DORestartAnim(() => called.Add("second"));
        world.Run(1);
        Assert.Equal(["second"], called);
        // The restart came in mid-pop, so the rest scale must still be 2 and not the size reached
        // at that moment.
        Assert.Equal(Vec3.All(2), icon.Node.LocalScale);
    }

    private static void DragAway(TestWorld world)
    {
        InputQueue.Press((540, 960));
        world.Step();
        InputQueue.Move((540, 1344));
        world.Step();
        InputQueue.Release((540, 1344));
        world.Step();
    }

    private sealed class Follower : PimEventTriggerBehaviour
    {
        public override void MouseDrag(PointerEvent eventData) => Tf.XY = GetMouseWorldPos().XY;
    }
}
