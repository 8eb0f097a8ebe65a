using System.Collections.Concurrent;

namespace Quorrel.Game;

/// <summary>
/// The app-wide hub: events by key, hooks for a level's start and an ad's showing, and a queue onto the main thread.
/// Subscribers remove their handlers when they are destroyed. A handler's exception reaches whoever raised the event.
/// </summary>
public static class PimProcess
{
    private static State Hub => World.Get<State>();

    public static void AddActionWithKey(KeyAction key, Action<object[]> act) =>
        Hub.dictQueueActions[key] = Hub.dictQueueActions.GetValueOrDefault(key) + act;

    public static void RemoveActWithKey(KeyAction key, Action<object[]> act) =>
        Hub.dictQueueActions[key] = Hub.dictQueueActions.GetValueOrDefault(key) - act;

    public static void InvokeActionByKey(KeyAction key, params object[] prs) =>
        Hub.dictQueueActions.GetValueOrDefault(key)?.Invoke(prs);

    /// <summary>Queues an action for a later frame, from any thread. One action runs each frame.</summary>
    public static void Add(Action act) => Hub.queueAct.Enqueue((act, GameTime.Frame));

    public static void RegisterActionOneTimeStartLevel(Action act) => Hub.queueActStartLevel.Enqueue(act);

    public static void RegisterActionMultiTimeWhenLevelStart(Action act) => Hub.listActStartLevel.Add(act);

    public static void RemoveActionMultiTime(Action act) => Hub.listActStartLevel.Remove(act);

    public static void InvokeActStartNewGame() => RunHook(Hub.queueActStartLevel, Hub.listActStartLevel, act => act());

    public static void RegisterActionOneTimeAdsShow(Action<AdsType, object[]> act) => Hub.queueActAdsShow.Enqueue(act);

    public static void RegisterActionMultiTimeAdsShow(Action<AdsType, object[]> act) => Hub.listActAdsShow.Add(act);

    public static void RemoveActionMultiTimeAdsShow(Action<AdsType, object[]> act) => Hub.listActAdsShow.Remove(act);

    public static void InvokeActStartAdsShow(AdsType adsType, params object[] prs) =>
        RunHook(Hub.queueActAdsShow, Hub.listActAdsShow, act => act(adsType, prs));

    private static void RunHook<T>(Queue<T> oneTime, List<T> repeated, Action<T> run)
    {
        while (oneTime.TryDequeue(out var act))
            run(act);
        foreach (var act in repeated.ToArray())
            run(act);
    }

    private sealed class State : EngineModule
    {
        public readonly ConcurrentQueue<(Action Act, int Frame)> queueAct = [];
        public readonly Dictionary<KeyAction, Action<object[]>?> dictQueueActions = [];
        public readonly Queue<Action> queueActStartLevel = [];
        public readonly List<Action> listActStartLevel = [];
        public readonly Queue<Action<AdsType, object[]>> queueActAdsShow = [];
        public readonly List<Action<AdsType, object[]>> listActAdsShow = [];

        public override void OnFrame()
        {
            if (queueAct.TryPeek(out var oldest) && oldest.Frame < GameTime.Frame && queueAct.TryDequeue(out _))
                oldest.Act();
        }
    }
}
