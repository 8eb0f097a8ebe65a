namespace Quorrel.Game;

public static class Currencies
{
    /// <summary>The main game's one currency, which prices and reward tables also call gold.</summary>
    public static CurrencySO Sticker { get; } = new()
    {
        id = "sticker",
        itemNameLocalizeKey = "Sticker",
        assetIcon = "icons/sticker",
        category = GameItemCategory.Sticker,
    };
}
