namespace Quorrel.Game;

/// <summary>
/// A hub of events by key, hooks for a level's start and an ad's showing, and a queue onto the main thread that runs
/// one action a frame. Each game mode has one, behind its own keys and ad kinds.
/// </summary>
public sealed class ActionHub<TKey, TAds> : EngineModule where TKey : notnull
{
    // Locked rather than concurrent: a concurrent queue that is peeked keeps every item it ever held, and a queued action
    // holds the scene that queued it.
    private readonly Lock queueGate = new();
    private readonly Queue<(Action Act, int Frame)> queueAct = [];
    private readonly Dictionary<TKey, Action<object[]>?> dictQueueActions = [];
    private readonly Queue<Action> queueActStartLevel = [];
    private readonly List<Action> listActStartLevel = [];
    private readonly Queue<Action<TAds, object[]>> queueActAdsShow = [];
    private readonly List<Action<TAds, object[]>> listActAdsShow = [];

    public void AddActionWithKey(TKey key, Action<object[]> act) =>
        dictQueueActions[key] = dictQueueActions.GetValueOrDefault(key) + act;

    public void RemoveActWithKey(TKey key, Action<object[]> act) =>
        dictQueueActions[key] = dictQueueActions.GetValueOrDefault(key) - act;

    public void InvokeActionByKey(TKey key, object[] prs) => dictQueueActions.GetValueOrDefault(key)?.Invoke(prs);

    /// <summary>Queues an action for a later frame, from any thread.</summary>
    public void Add(Action act)
    {
        lock (queueGate)
            queueAct.Enqueue((act, GameTime.Frame));
    }

    public void RegisterActionOneTimeStartLevel(Action act) => queueActStartLevel.Enqueue(act);

    public void RegisterActionMultiTimeWhenLevelStart(Action act) => listActStartLevel.Add(act);

    public void RemoveActionMultiTime(Action act) => listActStartLevel.Remove(act);

    public void InvokeActStartNewGame() => RunHook(queueActStartLevel, listActStartLevel, act => act());

    public void RegisterActionOneTimeAdsShow(Action<TAds, object[]> act) => queueActAdsShow.Enqueue(act);

    public void RegisterActionMultiTimeAdsShow(Action<TAds, object[]> act) => listActAdsShow.Add(act);

    public void RemoveActionMultiTimeAdsShow(Action<TAds, object[]> act) => listActAdsShow.Remove(act);

    public void InvokeActStartAdsShow(TAds adsType, object[] prs) => RunHook(queueActAdsShow, listActAdsShow, act => act(adsType, prs));

    public override void OnFrame()
    {
        Action? due = null;
        lock (queueGate)
        {
            if (queueAct.TryPeek(out var oldest) && oldest.Frame < GameTime.Frame)
                due = queueAct.Dequeue().Act;
        }
        due?.Invoke();
    }

    private static void RunHook<T>(Queue<T> oneTime, List<T> repeated, Action<T> run)
    {
        while (oneTime.TryDequeue(out var act))
            run(act);
        foreach (var act in repeated.ToArray())
            run(act);
    }
}
