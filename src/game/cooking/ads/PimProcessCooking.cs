namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's hub: a queue that runs one action a frame on the main thread, which the ad networks' callbacks
/// are handed to; events by key; and hooks for a level's start and an ad's showing.
/// </summary>
public static class PimProcessCooking
{
    private static ActionHub<KeyActionCooking, AdsTypeCooking> Hub => World.Get<ActionHub<KeyActionCooking, AdsTypeCooking>>();

    /// <summary>Queues an action for a later frame, from any thread.</summary>
    public static void Add(Action act) => Hub.Add(act);

    public static void AddActionWithKey(KeyActionCooking key, Action<object[]> act) => Hub.AddActionWithKey(key, act);

    public static void RemoveActWithKey(KeyActionCooking key, Action<object[]> act) => Hub.RemoveActWithKey(key, act);

    public static void InvokeActionByKey(KeyActionCooking key, params object[] prs) => Hub.InvokeActionByKey(key, prs);

    public static void RegisterActionOneTimeStartLevel(Action act) => Hub.RegisterActionOneTimeStartLevel(act);

    public static void RegisterActionMultiTimeWhenLevelStart(Action act) => Hub.RegisterActionMultiTimeWhenLevelStart(act);

    public static void RemoveActionMultiTime(Action act) => Hub.RemoveActionMultiTime(act);

    public static void InvokeActStartNewGame() => Hub.InvokeActStartNewGame();

    public static void RegisterActionOneTimeAdsShow(Action<AdsTypeCooking, object[]> act) => Hub.RegisterActionOneTimeAdsShow(act);

    public static void RegisterActionMultiTimeAdsShow(Action<AdsTypeCooking, object[]> act) => Hub.RegisterActionMultiTimeAdsShow(act);

    public static void RemoveActionMultiTimeAdsShow(Action<AdsTypeCooking, object[]> act) => Hub.RemoveActionMultiTimeAdsShow(act);

    public static void InvokeActStartAdsShow(AdsTypeCooking adsType, params object[] prs) => Hub.InvokeActStartAdsShow(adsType, prs);
}
