/*
 * Reads one currency's amount from `CookingSystemDataManager` and follows that manager's change
 * event from creation to destruction, so it also hears changes while hidden. Without a manager the
 * amount is 0 and nothing is subscribed.
 */
using Brimwell;

namespace Quorrel.Cooking;

/// <summary>The amount of one currency, counting to each new amount as the store changes.</summary>
public sealed class UICookCurrencyCounter : UINumberCounterAbstract
{
    public required CookCurrencySO _currencySO;
    public UiImage? _imgIconCurrency;

    public CookCurrencySO CurrencySO => _currencySO;

    public override int GetAmountData() =>
        CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance.GetCurrencyAmount(_currencySO.Id) : 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        _imgIconCurrency?.Sprite = _currencySO.Icon;
        if (!CookingSystemDataManager.IsExistInstance)
            return;
        // Removing first keeps a single registration, so one change can't set the amount twice.
        CookingSystemDataManager.Instance.onCurrencyChanged.Remove(OnCurrencyChanged);
        CookingSystemDataManager.Instance.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected override void OnDestroyed()
    {
        if (CookingSystemDataManager.IsExistInstance)
            CookingSystemDataManager.Instance.onCurrencyChanged.Remove(OnCurrencyChanged);
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        // The event is raised for all currencies, hence the id check; with
        // `_autoSyncWithDataChange` off, the owner must update the figure itself.
        if (_autoSyncWithDataChange && currencyId == _currencySO.Id)
            SetAmount(newAmount);
    }
}
