namespace Quorrel.Cooking;

/// <summary>
/// The heart a cooking host stakes on the level it runs: taken from the store at the start, given back on a win or a
/// retry, or spent for good.
/// </summary>
public sealed class HeldHeart
{
    private int _amount;

    public Callbacks onChanged { get; } = [];

    public int Amount => _amount;

    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static EconomySystemManager? Economy => EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;

    /// <summary>Takes one heart from the store, saved at once. The caller has seen that hearts are being taken.</summary>
    public void Take()
    {
        // Hearts that came due are stored first, so that the one taken now is not given straight back by them.
        Economy!.CheckAndSaveHeartStatus();
        _amount = 1;
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Heart, -1);
        RaiseChanged();
        SystemStore.SaveData();
    }

    /// <summary>Gives back the heart held. The caller saves.</summary>
    public void Recover()
    {
        if (_amount < 1)
            return;
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Heart, _amount);
        _amount = 0;
        RaiseChanged();
    }

    /// <summary>Spends the held heart for good. The caller has seen that hearts are being taken.</summary>
    public void Lose()
    {
        if (_amount < 1)
            return;
        _amount = 0;
        Economy!.CheckAndSaveHeartStatus();
        RaiseChanged();
    }

    private void RaiseChanged() => Guarded.Run(onChanged.Invoke);
}
