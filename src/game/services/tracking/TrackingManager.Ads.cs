/*
 * Reports rewarded videos and ad revenue, and keeps the player's running totals in userPeoperties.
 * AdsRewardComplete raises the video counts, has ReportVideoCount send the properties and
 * milestones that depend on them, then saves and sends its events. RevenueDefault adds to the
 * revenue total, while the other revenue methods pass on their figures without adding them up.
 */
using System.Globalization;

namespace Quorrel.Game;

// Rewarded videos and their revenue, which is in US dollars.
public sealed partial class TrackingManager
{
    public const string KEY_PASSED_USER_SEGMENT_TOP_15_PERCENTAGE = "passAdUserTop15p";

    public void AdRewardLogicgame(AdsPos videoPos, int level, string mode) =>
        Send("ad_reward_logicgame", ("placement", videoPos.ToString()), ("level", Text(level)), ("mode", mode));

    public void AdsRewardComplete(AdsPos videoPos, int level, string mode)
    {
        // While this is false the video is not counted either, so the totals leave it out for
        // good.
        if (!isCanFire)
            return;

        // Raised before anything is reported, so the first video counts as 1 and meets the
        // first_ads test below.
        userPeoperties.rvTotal++;
        // Videos that skip something count only in the total: two for Spin and one for SkipLevel
        // add 3 to rvTotal and 2 to rvNoSkipTotal.
        if (videoPos is not (AdsPos.SkipLevel or AdsPos.SkipAds))
            userPeoperties.rvNoSkipTotal++;
        ReportVideoCount(userPeoperties.rvTotal);
        SaveProperties();

        Send("ads_reward_complete", ("placement", videoPos.ToString()), ("level", Text(level)), ("mode", mode));
        if (userPeoperties.rvTotal == 1)
            Send("first_ads", ("placement", videoPos.ToString()), ("duration", Text(userPeoperties.timePlay)));
    }

    public void MediationAdsRequest() => Send("mediation_request");

    public void RevenueReward(string NetworkName, string AdUnitIdentifier, double Revenue, string Placement, string AdFormat) =>
        Send("ad_impression_zorv",
            ("ad_platform", "mediation"), ("ad_source", NetworkName), ("ad_unit_name", AdUnitIdentifier), ("currency", "USD"),
            ("value", Revenue), ("placement", Placement), ("ad_format", AdFormat));

    public void RevenueDefault(string networkName, string adUnitIdentifier, string adFormat, double revenue)
    {
        // The property carries the running total and the event just this impression: 0.0123 on top
        // of 1.5 sets "1.5123" and sends 0.0123.
        userPeoperties.revenue += revenue;
        SetProperty("adrevenue", userPeoperties.revenue.ToString("F4", CultureInfo.InvariantCulture));
        SaveProperties();
        Send("ad_impression",
            ("ad_platform", "mediation"), ("ad_source", networkName), ("ad_unit_name", adUnitIdentifier),
            ("ad_format", adFormat), ("value", revenue), ("currency", "USD"));
    }

    /// <summary>
    /// Takes the same fields as RevenueReward, but the revenue is already text, so its number
    /// format is up to the caller.
    /// </summary>
    public void TrackAttributionRevenue(
        string NetworkName, string AdUnitIdentifier, string Revenue, string Placement, string AdFormat) =>
        Attribute("ad_impression_zorv",
            ("ad_platform", "mediation"), ("ad_source", NetworkName), ("ad_unit_name", AdUnitIdentifier), ("currency", "USD"),
            ("value", Revenue), ("placement", Placement), ("ad_format", AdFormat));

    /// <param name="placement">Not sent: the record carries the fixed word "placement" in its stead.</param>
    public void TrackAttributionAdRevenue(string adUnit, double Revenue, string placement, string adType)
    {
        // Checked here because the call below goes straight to the service.
        if (!isCanFire)
            return;
        Services.Attribution.SendAdRevenue("mediation", "USD", Revenue,
            ("country", "US"), ("ad_unit", adUnit), ("ad_type", adType), ("placement", "placement"), ("af_quantity", "1"));
    }

    private void ReportVideoCount(int count)
    {
        SetProperty(Node.Name, Text(count));
        SetProperty("rewards", Text(count));
        // Sends at each multiple of ten from 20 on: 10 fails the first test, 20 sends "rw_ad_20",
        // and 25 sends nothing.
        if (count > 10 && count % 10 == 0)
            TrackAttributionEvent("rw_ad_" + Text(count));

        // The milestone goes out at the first video counted while dayOpen is at most 7, and the
        // stored 1 then blocks a repeat. Steps meant for each video have to stand above this
        // return.
        if (Store.GetInt(KEY_PASSED_USER_SEGMENT_TOP_15_PERCENTAGE) == 1 || userPeoperties.dayOpen > 7)
            return;
        SendMilestone("top15_adUser");
        Store.SetInt(KEY_PASSED_USER_SEGMENT_TOP_15_PERCENTAGE, 1);
    }
}
