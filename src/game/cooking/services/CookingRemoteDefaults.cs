namespace Quorrel.Cooking;

/// <summary>The cooking configuration that ships with the game: a file in content/config-cooking for each key.</summary>
internal static class CookingRemoteDefaults
{
    public const string Folder = "config-cooking";

    public static Dictionary<string, string> Load()
    {
        var texts = Content.List(Folder)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => Content.ReadText(path).Trim());
        texts[nameof(TypeRemoteConfigCooking.lastest_version)] = Device.Version;
        texts.TryAdd(nameof(TypeRemoteConfigCooking.ads_network_config), GameJson.Write(AdsNetworkConfigCooking.Default));
        texts[nameof(TypeRemoteConfigCooking.main_lv_config_v40)] = GameJson.Write(CookingContent.MainCampaign());
        return texts;
    }
}
