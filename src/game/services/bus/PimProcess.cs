namespace Quorrel.Game;

/// <summary>
/// The app-wide hub: events by key, hooks for a level's start and an ad's showing, and a queue onto the main thread.
/// Subscribers remove their handlers when they are destroyed. A handler's exception reaches whoever raised the event.
/// </summary>
public static class PimProcess
{
    private static ActionHub<KeyAction, AdsType> Hub => World.Get<ActionHub<KeyAction, AdsType>>();

    public static void AddActionWithKey(KeyAction key, Action<object[]> act) => Hub.AddActionWithKey(key, act);

    public static void RemoveActWithKey(KeyAction key, Action<object[]> act) => Hub.RemoveActWithKey(key, act);

    public static void InvokeActionByKey(KeyAction key, params object[] prs) => Hub.InvokeActionByKey(key, prs);

    /// <summary>Queues an action for a later frame, from any thread. One action runs each frame.</summary>
    public static void Add(Action act) => Hub.Add(act);

    public static void RegisterActionOneTimeStartLevel(Action act) => Hub.RegisterActionOneTimeStartLevel(act);

    public static void RegisterActionMultiTimeWhenLevelStart(Action act) => Hub.RegisterActionMultiTimeWhenLevelStart(act);

    public static void RemoveActionMultiTime(Action act) => Hub.RemoveActionMultiTime(act);

    public static void InvokeActStartNewGame() => Hub.InvokeActStartNewGame();

    public static void RegisterActionOneTimeAdsShow(Action<AdsType, object[]> act) => Hub.RegisterActionOneTimeAdsShow(act);

    public static void RegisterActionMultiTimeAdsShow(Action<AdsType, object[]> act) => Hub.RegisterActionMultiTimeAdsShow(act);

    public static void RemoveActionMultiTimeAdsShow(Action<AdsType, object[]> act) => Hub.RemoveActionMultiTimeAdsShow(act);

    public static void InvokeActStartAdsShow(AdsType adsType, params object[] prs) => Hub.InvokeActStartAdsShow(adsType, prs);
}
