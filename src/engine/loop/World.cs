using static Quorrel.Engine.Component;

namespace Quorrel.Engine;

/// <summary>The running game: its per-run state and its frame. A process holds one world at a time.</summary>
public static class World
{
    private static readonly List<(Type Type, Func<object?> Take)> Forgetters = [];
    private static readonly List<EngineModule> ModuleList = [];

    /// <summary>True while components are being put together and their hooks are held back.</summary>
    public static bool IsBuilding => Get<Lifecycle>().IsBuilding;

    /// <summary>True while <see cref="Stop"/> takes the world down.</summary>
    public static bool IsStopping { get; private set; }

    internal static IReadOnlyList<EngineModule> Modules => ModuleList;

    /// <summary>Starts an empty world, ending any earlier one.</summary>
    public static void Start(int seed, DateTimeOffset? date = null)
    {
        Stop();
        Rng.Seed(seed);
        GameTime.Reset();
        WallClock.Pin(date);
        SynchronizationContext.SetSynchronizationContext(Get<MainThread>());
        Music.RegisterAssets();
    }

    /// <summary>Destroys every object and forgets all per-run state.</summary>
    public static void Stop()
    {
        IsStopping = true;
        Scenes.UnloadAll();
        for (var i = ModuleList.Count - 1; i >= 0; i--)
            ModuleList[i].OnStopped();
        ModuleList.Clear();
        Forgetters.ForEach(slot => slot.Take());
        Forgetters.Clear();
        IsStopping = false;
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use: the home for state that would otherwise be static.
    /// An <see cref="EngineModule"/> takes part in the frame from then on.
    /// </summary>
    public static T Get<T>() where T : class, new() => Slot<T>.Value ?? Make<T>();

    /// <summary>
    /// Forgets this run's state of the types that <paramref name="leaving"/> picks, whose code is being let go; state that is
    /// disposable is disposed, so that it can take back what it gave to lasting objects.
    /// </summary>
    public static void Forget(Predicate<Type> leaving)
    {
        foreach (var slot in Forgetters.Where(slot => leaving(slot.Type)).ToList())
        {
            (slot.Take() as IDisposable)?.Dispose();
            Forgetters.Remove(slot);
        }
        ModuleList.RemoveAll(module => leaving(module.GetType()));
    }

    /// <summary>Holds back hooks until disposed, so that objects that refer to each other are created whole.</summary>
    public static BuildScope Building()
    {
        Get<Lifecycle>().BeginBuild();
        return default;
    }

    /// <summary>Runs one frame of logic. Drawing is separate: see <see cref="FrameRenderer"/>.</summary>
    public static void Step()
    {
        var lifecycle = Get<Lifecycle>();
        var routines = Get<RoutineRunner>();
        var mainThread = Get<MainThread>();
        SynchronizationContext.SetSynchronizationContext(mainThread);

        GameTime.Advance();
        Each(static module => module.OnFrameStart());
        Input.BeginFrame();
        Scenes.CarryOutLoads();
        mainThread.RunPosted();
        lifecycle.RunFirstFrames();

        while (GameTime.BeginPhysicsStep())
        {
            lifecycle.Run(Hook.PhysicsStep);
            Each(static module => module.OnPhysicsStep());
            routines.Resume(WaitPoint.PhysicsStep);
        }

        Get<PointerRouter>().Route();
        lifecycle.Run(Hook.Frame);
        routines.Resume(WaitPoint.Frame);
        Each(static module => module.OnFrame());
        lifecycle.Run(Hook.LateFrame);
        lifecycle.EndUpdates();
        Each(static module => module.OnLateFrame());
        routines.Resume(WaitPoint.EndOfFrame);
    }

    internal static void Each(Action<EngineModule> phase)
    {
        for (var i = 0; i < ModuleList.Count; i++)
        {
            try
            {
                phase(ModuleList[i]);
            }
            catch (Exception error)
            {
                Log.Exception(error, ModuleList[i]);
            }
        }
    }

    private static T Make<T>() where T : class, new()
    {
        var made = Slot<T>.Value = new T();
        Forgetters.Add((typeof(T), static () => Interlocked.Exchange(ref Slot<T>.Value, null)));
        if (made is EngineModule module)
            ModuleList.Insert(ModuleList.FindLastIndex(other => other.Order <= module.Order) + 1, module);
        return made;
    }

    public readonly struct BuildScope : IDisposable
    {
        public void Dispose() => Get<Lifecycle>().EndBuild();
    }

    private static class Slot<T> where T : class
    {
        public static T? Value;
    }
}
