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

    public static CurrencySO BlindBox { get; } = new()
    {
        id = "blindbox",
        itemNameLocalizeKey = "BlindBox",
        assetIcon = "icons/blind-box",
        category = GameItemCategory.BlindBox,
    };

    /// <summary>One kind of box serves every event.</summary>
    public static CurrencySO EventBox { get; } = new()
    {
        id = "blindbox-event",
        itemNameLocalizeKey = "EventBox",
        assetIcon = "icons/gift",
        category = GameItemCategory.BlindBox,
    };
}
