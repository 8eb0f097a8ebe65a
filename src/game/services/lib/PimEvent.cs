namespace Quorrel.Game;

/// <summary>Callbacks by the frame, by the second of game time and by name. They last until they are removed.</summary>
public sealed class PimEvent : Singleton<PimEvent>
{
    private const int iOnceTime = 1;

    private readonly Queue<Action> actionLastUpdateOneTime = [];
    private readonly Dictionary<string, Event?> dictEvent = [];
    private Action? actionPerSecond;
    private Action? actionPerFrame;
    private Action? actionLastUpdate;
    private Event? sceneLoadListeners;
    private float fTimeOneSecond;

    public delegate void Event(params object[] args);

    /// <summary>Raised when a scene has loaded, with its position among the registered scenes.</summary>
    public static event Event evtSceneLoad
    {
        add => Host.sceneLoadListeners += value;
        remove => Host.sceneLoadListeners -= value;
    }

    /// <summary>A component that outlasts every scene, for waits that belong to none.</summary>
    internal static PimEvent Host
    {
        get
        {
            Init();
            return Instance;
        }
    }

    public static void Init()
    {
        if (instanceExists)
            return;
        _instance = new Node("[PimTimer]").Add<PimEvent>();
        _instance.Node.KeepAcrossLoads();
    }

    public static void AddActionPerSecond(Action act) => Host.actionPerSecond += act;

    public static void RemoveActionPerSecond(Action act) => Host.actionPerSecond -= act;

    public static void AddActionPerFrame(Action act) => Host.actionPerFrame += act;

    public static void RemoveActionPerFrame(Action act) => Host.actionPerFrame -= act;

    public static void AddActionLastFrame(Action act) => Host.actionLastUpdate += act;

    public static void RemoveActionLastFrame(Action act) => Host.actionLastUpdate -= act;

    /// <summary>Queues a callback for after a frame's updates. One runs in each frame.</summary>
    public static void AddActionLastFrameOneTime(Action act) => Host.actionLastUpdateOneTime.Enqueue(act);

    public static void AddListener(string eventName, Event act) => Host.dictEvent[eventName] = Listeners(eventName) + act;

    public static void RemoveListener(string eventName, Event act) => Host.dictEvent[eventName] = Listeners(eventName) - act;

    public static void Invoke(string eventName, params object[] args) => Listeners(eventName)?.Invoke(args);

    protected override void OnCreated() => Scenes.SceneLoaded.Add(OnSceneLoaded);

    protected override void OnFrame()
    {
        fTimeOneSecond += GameTime.Delta;
        actionPerFrame?.Invoke();
        if (fTimeOneSecond < iOnceTime)
            return;
        fTimeOneSecond = 0;
        actionPerSecond?.Invoke();
    }

    protected override void OnLateFrame()
    {
        actionLastUpdate?.Invoke();
        if (actionLastUpdateOneTime.TryDequeue(out var once))
            once();
    }

    private static Event? Listeners(string eventName) => Host.dictEvent.GetValueOrDefault(eventName);

    private void OnSceneLoaded(Scene scene, LoadMode mode) => sceneLoadListeners?.Invoke(Scenes.PositionOf(scene.Name));
}
