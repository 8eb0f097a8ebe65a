namespace Quorrel.Game;

/// <summary>Shows the player's balance of a currency, and counts to the new one whenever it changes.</summary>
public abstract class UIBalanceCounter : UiComponent
{
    public float _amountTweenPerSecond = 100;
    public float _maxDurationTweenText = 1;

    private Tween? counting;

    /// <summary>The amount on display, which is fractional while it counts.</summary>
    protected float _currentGold
    {
        get;
        set => (field, AmountText.Text) = (value, $"{Maths.RoundToInt(value)}");
    }

    protected bool HasCounted => counting is not null;

    protected abstract CurrencySO Currency { get; }
    protected abstract Label AmountText { get; }

    /// <summary>What pulses when the balance changes.</summary>
    protected abstract Node Pulsing { get; }

    protected static PetSystemDataManager? Wallet => PetSysManager.Instance.OrNull()?.DataManager;

    protected void StopCounting() => counting?.Kill();

    protected override void OnCreated() => Wallet?.onItemAmountChanged.Add(OnItemAmountChanged);

    protected override void OnDestroyed() => Wallet?.onItemAmountChanged.Remove(OnItemAmountChanged);

    private void OnItemAmountChanged(string id, int oldAmount, int newAmount)
    {
        if (id != Currency.Id)
            return;
        StopCounting();
        if (!Node.IsActiveInScene)
        {
            _currentGold = newAmount;
            return;
        }
        Pulsing.PunchScale(0.05f, 0.25f).RealTime();
        var duration = Math.Min(_maxDurationTweenText, Math.Abs(newAmount - _currentGold) / _amountTweenPerSecond);
        counting = Tween.Value(this, _currentGold, newAmount, duration, amount => _currentGold = amount).Linear().RealTime();
    }
}
