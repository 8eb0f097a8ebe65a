namespace Quorrel.Cooking;

/// <summary>Sells skipping the dish: for a video, where the skip mode allows one, or for gold.</summary>
public sealed class UIPopupConfirmUseSkip : UIPopupBaseConfirmUseBooster
{
    public const string KEY_TRACKING_ACTION_USE_SKIP = "skip";

    private ILevelPlayControl? _levelControl;

    public void SetUp(ILevelPlayControl? levelControl) => _levelControl = levelControl;

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.None;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.SkipLevel;

    protected override string GetKeyTrackingActionUse() => KEY_TRACKING_ACTION_USE_SKIP;

    protected override int GetGoldPrice() => _levelControl?.IngameConfig.skipPrice ?? 0;

    protected override bool IsAllowUseAds() => _levelControl?.IngameConfig.IsAllowUseSkipAds() ?? false;
}
