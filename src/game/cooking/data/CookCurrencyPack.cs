/*
 * Pairs a currency with an amount; equal packs hold the same currency object and amount.
 */
namespace Quorrel.Cooking;

public sealed record CookCurrencyPack(CookCurrencySO currency, int amount);
