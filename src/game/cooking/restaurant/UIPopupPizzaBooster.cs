namespace Quorrel.Cooking;

/// <summary>
/// What the pizza kitchen's booster offers share: the prices and texts of the restaurant's configuration, a video or
/// gold to pay, and the host's texts.
/// </summary>
public abstract class UIPopupPizzaBooster : UIPopupBaseConfirmUseBooster
{
    public const string LocalizeTable = GameplayControlRestaurantPizza.LocalizeTableName;

    /// <summary>The offer's description, filled from the configuration.</summary>
    public Label? _txtDesc;

    protected GameplayControlRestaurantPizza? _gameplayControl;

    protected RestaurantPizzaConfig Config => _gameplayControl?.ConfigRemote ?? new();

    public void SetUp(GameplayControlRestaurantPizza gameplayControl)
    {
        _gameplayControl = gameplayControl;
        RefreshTexts();
    }

    protected override bool IsAllowUseAds() => true;

    protected override void OnEnabled() => RefreshTexts();

    protected abstract void RefreshTexts();

    protected static string Text(string key, params object[] arguments) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, Strings.Get(key, LocalizeTable), arguments);
}
