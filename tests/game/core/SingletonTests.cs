/*
 * Tests two kinds of single instance: Manager, which has to be placed in the scene, and Lazy,
 * which is created when first asked for. The tests build and destroy instances in sequence and
 * check what Instance returns after each change. The last one loads scenes and uses the garbage
 * collector to show that nothing holds on to an old instance.
 */
namespace Quorrel.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void TheFirstManagerStaysAndADuplicateGoesWithItsNode()
    {
        using var world = new TestWorld();
        Assert.False(Manager.IsExistInstance);
        var first = new Node().Add<Manager>();
        var duplicate = new Node().Add<Manager>();
        world.Step();

        Assert.Same(first, Manager.Instance);
        Assert.True(duplicate.Node.IsDestroyed);
        // The duplicate is removed before its first frame, so its OnFirstFrame must not have run.
        Assert.Equal((true, false), (first.HasStarted, duplicate.HasStarted));

        first.DestroyNow();
        // Destroying the first frees the place for the next one added. After a restart Instance is
        // null, because this kind creates nothing by itself.
        Assert.Same(new Node().Add<Manager>(), Manager.Instance);
        world.Restart();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void ALazySingletonIsFoundElseCopiedElseMade()
    {
        using var world = new TestWorld();
        var inactive = new Node { Active = false }.Add<Lazy>();
        var bare = Lazy.Instance;
        Assert.NotSame(inactive, bare);
        // The new object must be registered before OnCreated runs, since OnCreated reads Instance
        // itself.
        Assert.Same(bare, bare.SeenOnCreation);
        Assert.Equal("(singleton)" + typeof(Lazy).FullName, bare.Node.Name);

        bare.Node.DestroyNow();
        // The template is looked up by the type's name. Setting 7 tells the copy from a bare
        // instance, which would have 0.
        Assets.RegisterTemplate(nameof(Lazy), node => node.Add(new Lazy { Setting = 7 }));
        Assert.Equal(7, Lazy.Instance.Setting);

        Lazy.Instance.Node.DestroyNow();
        inactive.Node.Active = true;
        // The template is still registered, so getting the newly activated object shows that an
        // existing one is preferred to a copy.
        Assert.Same(inactive, Lazy.Instance);
    }

    [Fact]
    public void ASingletonOfAFinishedSceneIsLetGoOf()
    {
        using var world = new TestWorld();
        Scenes.Register("Level", () => _ = Lazy.Instance);
        Scenes.Register("Home", () => { });
        Scenes.Load("Level");
        world.Step(2);
        var watched = Watch();
        Scenes.Load("Home");
        world.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(watched.IsAlive);
        // This is read after the collection and must not create a new instance.
        Assert.False(Lazy.instanceExists);
    }

    // Apart, so that no reference to the singleton lingers in the test's own frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Watch() => new(Lazy.Instance);

    private sealed class Manager : SceneSingleton<Manager>
    {
        public bool HasStarted { get; private set; }

        protected override void OnFirstFrame() => HasStarted = true;
    }

    private sealed class Lazy : Singleton<Lazy>
    {
        public int Setting;
        public Lazy? SeenOnCreation;

        protected override void OnCreated() => SeenOnCreation = Instance;
    }
}
