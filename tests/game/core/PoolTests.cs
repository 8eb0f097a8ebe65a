/*
 * Covers pools that hand out copies of a template, from the scene-wide pool keyed by template to
 * the typed queue, stack and control pools, plus a cache of loaded assets. The tests take copies,
 * return or destroy some, and check which copy comes next and how many exist. Work spread over
 * frames is recorded by Trace as a string of counts, one before the first frame and one after
 * each.
 */
namespace Quorrel.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void TheScenePoolReusesTheNewestFreeCopyAndSkipsDestroyedOnes()
    {
        using var world = new TestWorld();
        var pool = new Node().Add<ObjectPoolDictArray>();
        var template = Template();
        Assert.Null(pool.GetActiveObjects(template));
        var copies = pool.GetGameObjects(template, 3);
        // Releasing in order makes copies[2] the newest free one. It is then destroyed, so the
        // next reuse has to skip it and return copies[1].
        copies.ForEach(copy => pool.ReleaseGameObject(copy));
        copies[2].Node.DestroyNow();

        Assert.DoesNotContain(pool.GetGameObject(template, forceInstantiate: true), copies);
        // Three copies came from the batch and one was forced although free ones existed. The
        // destroyed copy still counts.
        Assert.Equal(4, pool.CountSpawnedObjects(template));
        Assert.Same(copies[1], pool.GetGameObject(template, (2, 3), Rotation.None));
        Assert.Equal((new Vec2(2, 3), true), (copies[1].Node.XY, copies[1].Node.Active));
        // One free copy is left, so the second of this pair is new. The forced copy, copies[1] and
        // these two make the four active ones.
        Assert.Same(copies[0], pool.GetGameObjects(template, 2)[0]);
        Assert.Equal(4, pool.GetActivePooledObjectCount());
    }

    [Fact]
    public void APooledEffectFreesItselfAndPlaysAgain()
    {
        using var world = new TestWorld();
        var pool = new Node().Add<ObjectPoolDictArray>();
        var template = Node.Template("puff").Add(new ParticleEmitter { Rate = 20, After = AfterParticles.Deactivate });

        pool.PlayParticleOnce(template, (1, 1), scale: 2);
        world.RunUntil(() => pool.GetActivePooledObjectCount() == 0);
        // This call gives no scale, and the reused copy still has the 2 from the first call. A
        // single spawned object shows that the finished effect went back to the pool.
        pool.PlayParticleOnce(template, (3, 1));

        var copy = Assert.Single(pool.GetListSpawnedObjects(template)!);
        Assert.Equal((3, 2, true), (copy.X, copy.LocalScale.X, copy.Get<ParticleEmitter>().IsPlaying));
    }

    [Fact]
    public void OnlyABatchActivatesCopiesOfAnInactiveTemplate()
    {
        using var world = new TestWorld();
        var pool = new Node().Add<ObjectPoolDictArray>();
        var template = new Node { Active = false };

        Assert.False(pool.GetGameObject(template).Active);
        // Asked for one, the pool leaves the copy inactive like its template. Asked for a batch,
        // it activates all three.
        Assert.Equal(3, pool.GetGameObjects(template, 3).Distinct().Count(copy => copy.Active));
    }

    /// <summary>
    /// Getting starts in the next frame, so its trace opens with 0, while pre-pooling makes its
    /// first portion during the call. The last portion holds what remains: 10 by 3 ends with a
    /// single copy. Zero per frame does all the work at once.
    /// </summary>
    [Theory]
    [InlineData("get", 5, 2, "0 2 4 5!")]
    [InlineData("get", 0, 2, "0!")]
    [InlineData("pre-pool", 10, 3, "3 6 9 10!")]
    [InlineData("pre-pool", 2, 3, "2!")]
    [InlineData("pre-pool", 4, 0, "4!")]
    public void TheScenePoolSpreadsItsWorkOverFrames(string job, int amount, int perFrame, string expected)
    {
        using var world = new TestWorld();
        var pool = new Node().Add<ObjectPoolDictArray>();
        var template = Template();
        var done = false;

        if (job == "get")
            pool.GetGameObjectsIterate(template, amount, perFrame, _ => { }, () => done = true);
        else
            pool.PrePooling(template, amount, perFrame, () => done = true);

        Assert.Equal(expected, Trace(world, () => pool.CountSpawnedObjects(template), () => done));
    }

    /// <summary>
    /// The plain fill makes one copy at the start, three in each of the next two frames, and ends a
    /// frame later. The top-up makes 3, 3 and 1 and is done with its last copy.
    /// </summary>
    [Theory]
    [InlineData(false, "1 4 7 7!")]
    [InlineData(true, "3 6 7!")]
    public void ATypedPoolSpreadsItsWorkOverFrames(bool topUp, string expected)
    {
        using var world = new TestWorld();
        var pool = new PrefabQueuePool<SpriteRenderer>(Template(), new Node());

        var routine = MGCoroutineHost.StartCor(topUp ? pool.IEPrePoolMaxIterate(7, 3) : pool.IEPrePoolIterate(7, 3));

        Assert.Equal(expected, Trace(world, () => pool.CountMaxSpawned, () => routine.IsDone));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AQueueGivesTheOldestLivingCopyAndAStackTheNewest(bool isStack, int expected)
    {
        using var world = new TestWorld();
        Assets.RegisterTemplate("pea", node => node.Add<SpriteRenderer>());
        PrefabPool<SpriteRenderer> pool = isStack
            ? new PrefabStackPool<SpriteRenderer>(Template(), null)
            : new AddressableQueuePool<SpriteRenderer>("pea", null);
        // ToList is needed because a lazy query would take new copies from the pool each time it
        // was read.
        var copies = Enumerable.Range(0, 4).Select(_ => pool.UseGameObject()).ToList();
        copies.ForEach(pool.ReturnGameObject);
        // Destroying both ends of the row leaves copies 1 and 2, so the queue must pass over 0 and
        // the stack over 3.
        copies[0].Node.DestroyNow();
        copies[3].Node.DestroyNow();

        Assert.Same(copies[expected], pool.UseGameObject());
    }

    [Fact]
    public void AControlIgnoresASecondReturnAndDestroysEverything()
    {
        using var world = new TestWorld();
        var control = new ObjectStackPoolControl<SpriteRenderer> { prefab = Template(), container = new Node() };
        control.SetUp(4);
        var first = control.UseObjects(2)[0];
        control.ReturnObject(first);
        control.ReturnObject(first);

        // Had the second return been stored, the same copy could be handed out twice and fewer
        // than three would be distinct.
        Assert.Equal(3, control.UseObjects(3).Distinct().Count());
        control.ReturnObject(first);
        // One copy is back in the pool and others are still in use, so both kinds have to be
        // destroyed. The step lets the destruction finish before the container is checked.
        control.DestroyPools();
        world.Step();
        Assert.Empty(control.container.Children);
    }

    [Fact]
    public void AHandleCacheClaimsEachAssetOnce()
    {
        using var world = new TestWorld();
        Assets.Register("menu", () => new object());
        var cache = new AddressableAssetHandlerControl<object>();
        List<object?> loaded = [];
        // The second load begins before a frame has passed, so it may find the first one still
        // under way and must end with the same object.
        Load();
        Load();
        world.Step(2);

        Assert.Equal([Assets.Find<object>("menu"), Assets.Find<object>("menu")], loaded);
        cache.ReleaseAll();
        // Getting a different object shows the asset was really let go. A second claim by the
        // cache would have kept the old one loaded.
        Assert.NotSame(loaded[0], Assets.Find<object>("menu"));

        async void Load() => loaded.Add(await cache.Load("menu"));
    }

    private static SpriteRenderer Template() => Node.Template("pea").Add<SpriteRenderer>();

    /// <summary>The count now and after each frame, until the work is done.</summary>
    private static string Trace(TestWorld world, Func<int> count, Func<bool> isDone)
    {
        List<int> counts = [count()];
        // Subscribing before RunUntil makes the first frame's count part of the trace.
        world.Stepped += () => counts.Add(count());
        world.RunUntil(isDone);
        return $"{string.Join(' ', counts)}!";
    }
}
