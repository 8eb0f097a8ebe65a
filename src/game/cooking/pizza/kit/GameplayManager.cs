namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The one manager of the kitchen's touches and time: it hands the primary pointer to the registered touch objects by
/// priority, runs the one-second game tick with its two timers, raises the reset, and reports when the kitchen is ready.
/// </summary>
public abstract class GameplayManager : Singleton<GameplayManager>
{
    protected TouchObject? interactingObject;
    protected readonly List<TouchObject> lstTouchObjectIngame = [];
    protected readonly Callbacks OnResetCooking = [];
    protected readonly Callbacks OnGameTick = [];
    protected bool initialized;

    /// <summary>Seconds counted while <see cref="CanCountTimer"/> holds.</summary>
    public float CookingTimer { get; set; }

    /// <summary>Seconds since the kitchen became ready.</summary>
    public float SessionTimer { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            StartRoutine(IEInit());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        OnGameTick.Clear();
        OnResetCooking.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var slot = World.Get<QivBridgeSlot>();
        slot.Held = null;
    }

    private IEnumerator IEInit()
    {
        yield return IEWaitInstance();
        var slot = World.Get<QivBridgeSlot>();
        slot.Instance ??= CreateStandaloneBridge();
        slot.Held = slot.Instance;
        yield return StartRoutine(IEInitGame());
        OnInitDone();
    }

    private static IEnumerator IEWaitInstance()
    {
        yield return Wait.Until(() => ResolutionManager.Instance is not null);
        yield return Wait.Until(() => ObjectPooler.Instance is not null);
        yield return Wait.Until(() => TouchController.Instance is not null);
    }

    /// <summary>The bridge of a kitchen that runs with no host.</summary>
    protected abstract IQivBridge CreateStandaloneBridge();

    /// <summary>The game's own set-up, before it counts as ready.</summary>
    protected abstract IEnumerator IEInitGame();

    protected virtual void OnInitDone()
    {
        initialized = true;
        StartRoutine(IEGameTick());
    }

    private IEnumerator IEGameTick()
    {
        while (Node.IsActiveInScene)
        {
            yield return Wait.Seconds(1);
            if (CanCountTimer())
                CookingTimer += 1;
            SessionTimer += 1;
            OnGameTick.Invoke();
        }
    }

    public abstract bool CanCountTimer();

    public bool Initialized() => initialized;

    public void AssignResetAction(Action action) => OnResetCooking.Add(action);

    public void UnassignResetAction(Action action) => OnResetCooking.Remove(action);

    public void AssignTimerAction(Action action) => OnGameTick.Add(action);

    public void UnassignTimerAction(Action action) => OnGameTick.Remove(action);

    public void AssignTouchObject(TouchObject touchObject)
    {
        if (lstTouchObjectIngame.Contains(touchObject))
            return;
        lstTouchObjectIngame.Add(touchObject);
        // Stable, so that equal priorities keep the order in which they came.
        var sorted = lstTouchObjectIngame.OrderBy(each => each.priority).ToList();
        lstTouchObjectIngame.Clear();
        lstTouchObjectIngame.AddRange(sorted);
    }

    public IReadOnlyList<TouchObject> GetTouchObjectIngame() => lstTouchObjectIngame;

    public TouchObject? GetInteractingObject() => interactingObject;

    public void SetInteractingObject(TouchObject? touchObject) => interactingObject = touchObject;

    /// <summary>Runs <paramref name="action"/> after <paramref name="time"/> seconds of game time.</summary>
    public void DoWaitAction(float time, Action? action) => StartRoutine(IEWait(time, action));

    private static IEnumerator IEWait(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>Every object hit gets the touch; the first hit, by priority, is selected unless one still is.</summary>
    public virtual void HandleTouchDown(Vec2 pos)
    {
        foreach (var touchObject in lstTouchObjectIngame.ToList())
        {
            if (!touchObject.ValidTouch(pos))
                continue;
            interactingObject ??= touchObject;
            touchObject.OnTouchDown(pos);
        }
        foreach (var touchObject in lstTouchObjectIngame.ToList())
        {
            if (interactingObject is null && touchObject is not GameScene)
                touchObject.CheckInteractionEmotion(pos);
            if (touchObject.ValidTouch(pos) && touchObject != interactingObject)
                OnTouchDownOnOject(touchObject, pos);
        }
    }

    public virtual void OnTouchDownOnOject(TouchObject touchObject, Vec2 pos) { }

    /// <summary>Every object hears every drag frame, and acts only when selected.</summary>
    public virtual void HandleDrag(Vec2 pos)
    {
        foreach (var touchObject in lstTouchObjectIngame.ToList())
        {
            touchObject.OnDrag(pos);
            if (touchObject.ValidTouch(pos) && touchObject != interactingObject)
                OnDragOnObject(touchObject, pos);
        }
    }

    public virtual void OnDragOnObject(TouchObject touchObject, Vec2 pos) { }

    public virtual void HandleEndTouch(Vec2 pos)
    {
        foreach (var touchObject in lstTouchObjectIngame.ToList())
        {
            touchObject.OnEndTouch(pos);
            if (touchObject.ValidTouch(pos) && touchObject != interactingObject)
                OnEndTouchOnObject(touchObject, pos);
        }
        if (interactingObject is { endSelectAction: EEndSelecthAction.UnTouch })
            interactingObject = null;
    }

    public virtual void OnEndTouchOnObject(TouchObject touchObject, Vec2 pos) { }
}
