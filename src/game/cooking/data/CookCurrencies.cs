namespace Quorrel.Cooking;

/// <summary>The ids of the cooking currencies, the stems of their amounts' keys in the system store.</summary>
public static class CookCurrencies
{
    public const string Gold = "gold";
    public const string Heart = "heart";
    public const string HintImg = "hintImg";
    public const string HintTxt = "hintTxt";
    public const string FocusTime = "focusTime";

    /// <summary>The pizza restaurant's own money, which its customers pay.</summary>
    public const string PizzaCoin = "resPizzaCoin";

    public static CookCurrencySO[] Create() =>
    [
        new() { _id = Gold, _icon = Icons.Coin },
        new() { _id = Heart, _icon = Icons.Heart },
        new() { _id = HintImg, _icon = Icons.Hint },
        new() { _id = HintTxt, _icon = Icons.Hint },
        new() { _id = FocusTime, _icon = Icons.Clock },
        new() { _id = PizzaCoin, _icon = Icons.Medal },
    ];
}
