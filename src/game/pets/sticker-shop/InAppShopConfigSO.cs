namespace Quorrel.Game;

/// <summary>
/// What a video brings in the sticker shop. It is read once a run; reach it through <see cref="World.Get{T}"/>.
/// </summary>
public sealed class InAppShopConfigSO : IShared
{
    private ShopStickerConfig? config;

    public CurrencySO stickerSO => Currencies.Sticker;
    public ShopStickerConfig Config => config ?? UpdateRemoteConfig();

    public int NumLimitAds() => Config.limitAds;

    public int GetStickerVideoAmount() => Math.Max(0, Config.adsAmount);

    /// <summary>A text that cannot be read is logged, and gives the defaults.</summary>
    public ShopStickerConfig UpdateRemoteConfig()
    {
        config = new();
        Guarded.Run(() =>
            config = GameJson.Read<ShopStickerConfig>(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.iap_config)));
        return config;
    }

    public sealed class ShopStickerConfig
    {
        public int adsAmount = 40;
        public int limitAds = 1;
    }
}
