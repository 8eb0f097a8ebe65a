namespace Quorrel.Game;

/// <summary>The player's balance of <see cref="Currencies.Sticker"/>.</summary>
public static class Stickers
{
    public static int Balance => PetSystemDataManager.Instance.GetItemAmount(Currencies.Sticker.Id);

    /// <summary>Pays a prize, and saves it at once.</summary>
    public static void Give(int amount)
    {
        PetSystemDataManager.Instance.ChangeItemAmount(Currencies.Sticker.Id, amount);
        PetSystemDataManager.Instance.SaveData();
    }

    /// <summary>Takes the amount and saves at once, or takes nothing from a smaller balance.</summary>
    public static bool TrySpend(int amount)
    {
        if (Balance < amount)
            return false;
        Give(-amount);
        return true;
    }
}
