namespace Quorrel.Cooking;

/// <summary>The cooking mode's remote keys; a key's text is its member's name.</summary>
public enum TypeRemoteConfigCooking
{
    lastest_version = 0,
    ads_network_config = 1,
    ads_inter_config = 2,
    ads_mrec_config = 3,
    ingame_sys_config_v41 = 4,
    main_layout_v39 = 5,
    rate_config = 6,
    daily_order_config = 7,
    heart_config = 8,
    restaurant_config_v41 = 9,
    restaurant_pizza_config_v40 = 10,
    main_lv_config_v40 = 11,
    sub_lv_config_v29 = 12,
}
