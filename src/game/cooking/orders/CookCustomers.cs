namespace Quorrel.Cooking;

/// <summary>The customers of the daily orders, and how many lines each of their talks has.</summary>
public static class CookCustomers
{
    public const string Hazel = "hazel", Pip = "pip", Maple = "maple", Clover = "clover";

    /// <summary>In the order they come: the first two order from the start, the others as the cook gets on.</summary>
    public static CookCharacterSO[] Create() =>
    [
        new() { _id = Hazel, _assetAvatar = Hazel, _numLocalizeKeyOrderDialogues = [2, 3] },
        new() { _id = Pip, _assetAvatar = Pip, _numLocalizeKeyOrderDialogues = [3, 2] },
        new() { _id = Maple, _assetAvatar = Maple, _numLocalizeKeyOrderDialogues = [2, 1] },
        new() { _id = Clover, _assetAvatar = Clover, _numLocalizeKeyOrderDialogues = [1, 3] },
    ];
}
