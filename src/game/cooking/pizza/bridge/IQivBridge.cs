namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Everything the pizza kitchen needs from the game around it. A host sets <see cref="Instance"/> before it loads the
/// kitchen's scene and empties it when the player leaves; the kitchen installs <see cref="QivBridgeIndepency"/> when it
/// opens on an empty slot. Every call comes on the main thread, and a callback may run inside the call that took it.
/// </summary>
public interface IQivBridge
{
    /// <summary>The current bridge, empty at start.</summary>
    static IQivBridge? Instance
    {
        get => World.Get<QivBridgeSlot>().Instance;
        set => World.Get<QivBridgeSlot>().Instance = value;
    }

    /// <summary>The bridge for the kitchen's calls, also in the frames after a host emptied the slot on leaving.</summary>
    /// <exception cref="InvalidOperationException">No kitchen has opened on a bridge.</exception>
    static IQivBridge Current => World.Get<QivBridgeSlot>().Current ?? throw new InvalidOperationException("The pizza kitchen has no bridge");

    /// <summary>Stores <paramref name="value"/> durably: a later load, also in a later run, returns it unchanged.</summary>
    void SaveData(string key, string value);

    /// <summary>The last value saved under <paramref name="key"/>; empty or null when none was.</summary>
    string? LoadData(string key);

    /// <summary>True shows the kitchen's tester tools.</summary>
    bool ActiveHack();

    /// <summary>
    /// Offers <see cref="ShowAdsBoosterClickData.boosterType"/>. Calls <paramref name="actionOnUseBooster"/> once with the
    /// configuration to activate if the player takes it, and <paramref name="actionOnClose"/> once the offer closes.
    /// </summary>
    void OpenPopupBooster(ShowAdsBoosterClickData adsConfig, Action<BoosterConfig> actionOnUseBooster, Action? actionOnClose);

    /// <summary>May show a break; calls <paramref name="actionComplete"/> exactly once, at once when nothing shows.</summary>
    void ShowAdsInter(ShowInterAdsData showInterAdsData, Action actionComplete);

    /// <summary>Calls <paramref name="actionComplete"/> when the reward is earned.</summary>
    void ShowAdsRewarded(Action actionComplete, string placement);

    void OpenPopupSetting();

    /// <summary>False silences every sound effect of the kitchen; asked before each one.</summary>
    bool GetSoundSetting();

    /// <summary>The player's coins; read once when the kitchen starts.</summary>
    int GetSoftCurrencyGlobal();

    /// <summary>Sets the player's coins to <paramref name="amount"/>, a whole balance and never a difference, and stores it.</summary>
    void SaveSoftCurrency(int amount);

    int GetHardCurrencyGlobal();

    Sprite GetHardCurrencyIcon();

    Sprite GetSoftCurrencyIcon();

    /// <summary>True shows the notice dot on the quest button.</summary>
    bool NotiQuestButton();

    void OpenQuestPopup();

    /// <summary>A light tick: an ingredient laid, a cut made, a scene switched.</summary>
    void PlayHaptic();

    /// <summary>A stronger buzz, on every change of the kitchen's state.</summary>
    void PlayVibrate();

    /// <summary>The text shown for a text key; every text of the kitchen passes through it.</summary>
    string GetTranslation(string key);

    /// <summary>Today's served and allowed customers, as a fresh record.</summary>
    DailyCustomerInfo GetDailyCustomerInfo();

    /// <summary>Records one served customer and the coins gained on it.</summary>
    /// <param name="orderId">Pizzas completed before this one.</param>
    void UpdateCustomerServed(int profit, int orderId);

    PizzaConstant GetPizzaConstant();

    PizzaCostConfig GetPizzaCostConfig();

    PizzaTipConfig GetPizzaTipConfig();

    PizzaBoosterConfig GetPizzaBoosterConfig();

    void LogPizzaOrderComplete(PizzaOrderCompletionData completionData);

    void LogPizzaOrderStart(PizzaOrderStartData startData);

    /// <summary>Leaves the pizza mode. The kitchen does nothing after the call.</summary>
    void ExitMode();
}
