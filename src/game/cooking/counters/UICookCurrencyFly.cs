using Brimwell;

namespace Quorrel.Cooking;

/// <summary>Icons of a currency that fly into its counter when it is earned.</summary>
public sealed class UICookCurrencyFly : UIImageFlyToCounter
{
    public CookCurrencySO? _currencySO;

    public override void SetUp(UINumberCounterAbstract counter, int startAmount)
    {
        base.SetUp(counter, startAmount);
        if (counter is UICookCurrencyCounter currencyCounter)
            _currencySO = currencyCounter.CurrencySO;
    }

    public void SetCurrency(CookCurrencySO currencySO) => _currencySO = currencySO;

    protected override Sprite? GetIcon() => _currencySO?.Icon;
}
