namespace Quorrel.Cooking;

/// <summary>A popup in the middle of the screen, or standing on the MREC that its position may show under it.</summary>
public abstract class UIPopupHalfSizeCooking : UIPopupCooking
{
    public const float OffsetYWithoutMrec = 70;
    public const float OffsetYOnMrec = -10;

    public MrecPosCooking _mrecPos = MrecPosCooking.None;

    protected override void SetupPositionAndAdsOnShow() => PlaceAroundMrec(_mainPanel, _mrecPos);

    /// <summary>Centres the panel, or stands it above the middle of the screen and asks for the MREC below.</summary>
    public static void PlaceAroundMrec(UiRect panel, MrecPosCooking mrecPos)
    {
        var ads = AdsManagerCooking.instance;
        var size = panel.Place.Size;
        if (mrecPos == MrecPosCooking.None || (ads is not null && (!ads.IsMrecEnabled() || ads.IsMrecExcluded(mrecPos))))
        {
            panel.Place = Place.Center(0, OffsetYWithoutMrec, size.X, size.Y) with { Pivot = (0.5f, 0.5f) };
            return;
        }
        panel.Place = Place.Center(0, OffsetYOnMrec, size.X, size.Y) with { Pivot = (0.5f, 0) };
        ads?.ShowMrec(mrecPos);
    }
}
