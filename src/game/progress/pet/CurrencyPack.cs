namespace Quorrel.Game;

/// <summary>An amount of a currency: every price and every currency reward.</summary>
public sealed class CurrencyPack(CurrencySO currency, int amount)
{
    public CurrencySO currency = currency;
    public int amount = amount;
}
