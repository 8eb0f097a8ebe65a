namespace Quorrel.Cooking;

/// <summary>A popup over the whole screen, clear of the bottom banner; it never shares the screen with an MREC.</summary>
public abstract class UIPopupFullSizeCooking : UIPopupCooking
{
    protected override void SetupPositionAndAdsOnShow() => AdsManagerCooking.instance?.HidenMrec();
}
