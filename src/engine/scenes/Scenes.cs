namespace Quorrel.Engine;

/// <summary>Scenes by name. Loads and unloads are queued, and carried out in order as the next frame begins.</summary>
public static class Scenes
{
    private static State Current => World.Get<State>();

    /// <summary>Where new top-level nodes go: the scene being built, otherwise the last one loaded alone.</summary>
    public static Scene Active
    {
        get => Current.Active ??= Open("Untitled");
        set => Current.Active = value;
    }

    /// <summary>Holds the nodes that are kept across loads.</summary>
    public static Scene Lasting => Current.Lasting;
    public static IReadOnlyList<Scene> Loaded => Current.Loaded;

    /// <summary>
    /// How many scenes have been unloaded, counted on across worlds: what outlives a scene, as a frame renderer, can tell
    /// that one has gone and let go of it.
    /// </summary>
    internal static int Unloads { get; private set; }

    /// <summary>Raised after a scene's creation hooks.</summary>
    public static Callbacks<Scene, LoadMode> SceneLoaded => Current.SceneLoaded;
    public static Callbacks<Scene> SceneUnloaded => Current.SceneUnloaded;

    /// <summary>Names a function that makes a scene's nodes.</summary>
    public static void Register(string name, Action build) => Current.Builders[name] = build;

    /// <summary>The names of all registered scenes.</summary>
    public static IEnumerable<string> Names => Current.Builders.Keys;

    public static bool Exists(string name) => Current.Builders.ContainsKey(name);

    /// <summary>A scene's place in the order of registration, or -1.</summary>
    public static int PositionOf(string name) => Current.Builders.IndexOf(name);

    public static Scene? FindLoaded(string name) => Current.Loaded.Find(scene => scene.Name == name);

    /// <summary>
    /// Starts compiling the code of a scene that is about to open, such as while the screen covers for it, so that its
    /// building waits less on the compiler. The class that builds it is found off the game's thread too.
    /// </summary>
    public static Task WarmUp(Func<Type> builder) => Task.Run(() =>
    {
        try
        {
            return CodeWarmer.WarmBuilder(builder());
        }
        catch (Exception)
        {
            // Warming only saves time: a class that cannot be found is reported by the load that asks for it.
            return Task.CompletedTask;
        }
    });

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single, bool held = false)
    {
        var load = new SceneLoad(name, mode, Current.Builders.GetValueOrDefault(name)) { IsHeld = held };
        if (load.IsValid)
            Current.Pending.Add(load);
        return load;
    }

    public static void Unload(Scene scene) => Current.Leaving.Enqueue(scene);

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Current.Loaded.Append(Lasting).SelectMany(scene => scene.Nodes(includeInactive));

    public static Node? FindNode(string name, bool includeInactive = false) =>
        Nodes(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>Searches every loaded scene: for setting up, not for each frame.</summary>
    public static IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        Nodes(includeInactive).SelectMany(node => node.All<T>());

    /// <inheritdoc cref="All"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    internal static void CarryOutLoads()
    {
        while (Current.Leaving.TryDequeue(out var scene))
            UnloadNow(scene);

        // Loads asked for by the scenes being built wait for the next frame. Additive ones go ahead, so that a scene and
        // its overlay have their first frame together.
        for (int i = 0, count = Current.Pending.Count; count > 0 || IsAdditiveAt(i); count--)
        {
            var load = Current.Pending[i];
            if (load.IsHeld)
            {
                i++;
                continue;
            }
            Current.Pending.RemoveAt(i);
            LoadNow(load);
        }
    }

    internal static void UnloadAll()
    {
        UnloadLoaded();
        Empty(Lasting);
    }

    private static bool IsAdditiveAt(int index) => Current.Pending.ElementAtOrDefault(index)?.Mode == LoadMode.Additive;

    private static Scene Open(string name)
    {
        var scene = new Scene(name);
        Current.Loaded.Add(scene);
        return scene;
    }

    private static void LoadNow(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
        {
            UnloadLoaded();
            GameTime.SceneLoadedAt = GameTime.Exact;
        }

        var previous = Current.Active;
        var scene = Active = Open(load.Name);
        using (World.Building())
        {
            Guarded(load.Build!, scene);
            Active = previous ?? scene;
        }
        CodeWarmer.Warm(scene);
        Guarded(() => SceneLoaded.Invoke(scene, load.Mode), scene);
        load.Finish(scene);
    }

    private static void UnloadLoaded()
    {
        while (Current.Loaded.Count > 0)
            UnloadNow(Current.Loaded[^1]);
    }

    private static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        Empty(scene);
        scene.IsLoaded = false;
        Unloads++;
        Current.Loaded.Remove(scene);
        if (Current.Active == scene)
            Current.Active = Current.Loaded.FirstOrDefault();
        World.Each(module => module.OnSceneUnloaded(scene));
        Guarded(() => SceneUnloaded.Invoke(scene), scene);
    }

    private static void Empty(Scene scene)
    {
        // Destruction hooks may leave new nodes behind.
        while (scene.TopNodes.Count > 0)
            Node.DestroyTogether([.. scene.TopNodes]);
    }

    private static void Guarded(Action action, Scene scene)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error, scene);
        }
    }

    private sealed class State
    {
        public readonly OrderedDictionary<string, Action> Builders = [];
        public readonly List<Scene> Loaded = [];
        public readonly List<SceneLoad> Pending = [];
        public readonly Queue<Scene> Leaving = [];
        public readonly Scene Lasting = new("Lasting");
        public readonly Callbacks<Scene, LoadMode> SceneLoaded = [];
        public readonly Callbacks<Scene> SceneUnloaded = [];
        public Scene? Active;
    }
}
