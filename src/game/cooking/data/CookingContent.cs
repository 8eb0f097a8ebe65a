namespace Quorrel.Cooking;

/// <summary>The campaigns of the cooking mode as they ship, before remote configuration reorders them.</summary>
public static class CookingContent
{
    public static CookingEventSO[] CreateEvents() =>
    [
        new()
        {
            _id = CookingSODatabase.MainCampaignId,
            keyRemoteConfig = nameof(TypeRemoteConfigCooking.main_lv_config_v40),
            isHaveDateTimeSpan = false,
            _levelConfig = new() { lvSeq = string.Join(',', CookingSODatabase.ShippedDishes.Select(level => level.Number)) },
        },
        new()
        {
            _id = CookingSODatabase.SubCampaignId,
            keyRemoteConfig = nameof(TypeRemoteConfigCooking.sub_lv_config_v29),
            isHaveDateTimeSpan = false,
        },
    ];
}
