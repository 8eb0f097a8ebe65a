/*
 * Answers each bridge call locally, so the kitchen can run alone. The constructor reads the coin
 * record from the preference store once; after that the copy in memory answers reads, and each
 * change of coins writes it back whole as JSON. SaveData and LoadData use the same store under the
 * caller's keys, so no caller may use the coin record's key. Calls that would open a host screen
 * or give haptic feedback do nothing.
 */
using System.Text.Json;

namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The bridge of a kitchen that runs without a host: data and coins in the preference store, ads answered at once, and
/// tuning, prices and texts from the kitchen's own tables. Booster offers are the kitchen's own popup.
/// </summary>
public sealed class QivBridgeIndepency : IQivBridge
{
    private const int DailyCustomers = 5;

    private readonly string keyData = "qiv_indepency_data";
    private readonly QivBICacheData cacheData;
    private readonly PizzaTables tables;
    private readonly Action<ShowAdsBoosterClickData, Action<BoosterConfig>, Action?> openPopupBooster;

    /// <param name="openPopupBooster">Shows the kitchen's own offer of a booster.</param>
    public QivBridgeIndepency(PizzaTables tables, Action<ShowAdsBoosterClickData, Action<BoosterConfig>, Action?> openPopupBooster)
    {
        (this.tables, this.openPopupBooster) = (tables, openPopupBooster);
        cacheData = ReadCache(Prefs.GetString(keyData));
    }

    /// <summary>
    /// Text that reads as null and text that is not valid JSON both give a new record with 100
    /// coins. Nothing is written here, so unreadable text stays in the store until the next
    /// SaveSoftCurrency.
    /// </summary>
    private QivBICacheData ReadCache(string text)
    {
        try
        {
            return GameJson.ReadOrNull<QivBICacheData>(text) ?? new();
        }
        catch (JsonException)
        {
            Log.Warning($"Unreadable {keyData}, started afresh");
            return new();
        }
    }

    private void SaveCache()
    {
        Prefs.SetString(keyData, GameJson.Write(cacheData));
        Prefs.Save();
    }

    public void SaveData(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }

    /// <summary>
    /// A missing key gives an empty string, not null, and is not logged.
    /// </summary>
    public string? LoadData(string key)
    {
        if (!Prefs.Has(key))
            return "";
        var value = Prefs.GetString(key);
        Log.Info("LoadData: " + key + " = " + value);
        return value;
    }

    /// <summary>The tester tools show only when the game runs for testers.</summary>
    public bool ActiveHack() => Device.IsTester;

    public void OpenPopupBooster(ShowAdsBoosterClickData adsConfig, Action<BoosterConfig> actionOnUseBooster, Action? actionOnClose) =>
        openPopupBooster(adsConfig, actionOnUseBooster, actionOnClose);

    /// <summary>
    /// The callback runs before this method returns, so whatever the caller does after the call
    /// happens after completion.
    /// </summary>
    public void ShowAdsInter(ShowInterAdsData showInterAdsData, Action actionComplete) => actionComplete();

    public void ShowAdsRewarded(Action actionComplete, string placement) => actionComplete();

    public bool CanShowInter() => true;

    public void OpenPopupSetting() { }

    public bool GetSoundSetting() => true;

    public int GetSoftCurrencyGlobal() => cacheData.coin;

    /// <summary>
    /// The amount replaces the balance and is not added to it: with 100 coins held, passing 30
    /// leaves 30.
    /// </summary>
    public void SaveSoftCurrency(int amount)
    {
        cacheData.coin = amount;
        SaveCache();
    }

    public int GetHardCurrencyGlobal() => 0;

    public Sprite GetHardCurrencyIcon() => tables.coinIcon2;

    public Sprite GetSoftCurrencyIcon() => tables.coinIcon;

    public bool NotiQuestButton() => true;

    public void OpenQuestPopup() { }

    public void PlayHaptic() { }

    public void PlayVibrate() { }

    /// <summary>
    /// A key without an entry comes back as its own text.
    /// </summary>
    public string GetTranslation(string key) => tables.dataLocalize.dicLocalize.GetValueOrDefault(key, key);

    /// <summary>
    /// The served count stays 0 because UpdateCustomerServed records nothing.
    /// </summary>
    public DailyCustomerInfo GetDailyCustomerInfo() => new() { servedCustomer = 0, totalCustomer = DailyCustomers };

    public void UpdateCustomerServed(int profit, int orderId) { }

    /// <summary>
    /// Built anew on each call, unlike the configs below, which come from the tables given to the
    /// constructor.
    /// </summary>
    public PizzaConstant GetPizzaConstant() => new();

    public PizzaCostConfig GetPizzaCostConfig() => tables.dataIngredient.pizzaCostConfig;

    public PizzaTipConfig GetPizzaTipConfig() => tables.dataIngredient.pizzaTipConfig;

    public PizzaBoosterConfig GetPizzaBoosterConfig() => tables.dataBooster.pizzaBoosterConfig;

    public void LogPizzaOrderComplete(PizzaOrderCompletionData completionData) => Log.Info(GameJson.Write(completionData));

    public void LogPizzaOrderStart(PizzaOrderStartData startData) => Log.Info(GameJson.Write(startData));

    public void ExitMode() { }
}
