namespace Quorrel.Game;

/// <summary>Pets, items and currencies. It checks no balance: callers compare, change and then save.</summary>
public sealed partial class PetSystemDataManager()
    : SaveStore<PetSystemDataManager, PetSystemDataManager.AllSaveData>(SaveFileName)
{
    public const string SaveFileName = "pet.dat";

    /// <summary>Raised with the item's id, its old amount and its new one.</summary>
    public Callbacks<string, int, int> onItemAmountChanged { get; } = [];

    /// <summary>Raised with the pet's id, the category, and the old and new item ids, even when those are equal.</summary>
    public Callbacks<string, GameItemCategory, string, string> onPetEquipableChanged { get; } = [];

    public static string GetEquipableIdKey(GameItemCategory category) => category.ToString().ToLowerInvariant();

    public PetData GetPetData(string petId)
    {
        ArgumentException.ThrowIfNullOrEmpty(petId);
        return GetOrAdd(Data.dictPetDatas, petId, PetData.CreateDefaultWithId);
    }

    public ItemData GetItemData(string itemId)
    {
        ArgumentException.ThrowIfNullOrEmpty(itemId);
        return GetOrAdd(Data.dictItemDatas, itemId, ItemData.CreateDefaultWithId);
    }

    public int GetItemAmount(string itemId) => GetItemData(itemId).amount;

    public void SetItemAmount(string itemId, int amount)
    {
        var item = GetItemData(itemId);
        var old = item.amount;
        item.amount = amount;
        IsDataChanged = true;
        Guarded.Run(() => onItemAmountChanged.Invoke(itemId, old, amount));
    }

    public void ChangeItemAmount(string itemId, int amountChange) => SetItemAmount(itemId, GetItemAmount(itemId) + amountChange);

    /// <summary>The id of the item worn in that category; empty when there is none.</summary>
    public string GetPetEquipableId(string petId, GameItemCategory category) =>
        GetPetDataString(petId, GetEquipableIdKey(category));

    public void SetPetEquipableId(string petId, GameItemCategory category, string itemId)
    {
        var old = GetPetEquipableId(petId, category);
        SetPetDataString(petId, GetEquipableIdKey(category), itemId);
        Guarded.Run(() => onPetEquipableChanged.Invoke(petId, category, old, itemId));
    }

    public sealed class AllSaveData : ValueTables, ISaveData<AllSaveData>
    {
        public readonly Dictionary<string, PetData> dictPetDatas = [];
        public readonly Dictionary<string, ItemData> dictItemDatas = [];

        public AllSaveData()
        {
        }

        private AllSaveData(SaveDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
        {
            dictPetDatas = RecordsFromText(raw.dPet, (PetDataRaw pet) => new PetData(pet));
            dictItemDatas = RecordsFromText(raw.dItem, (ItemDataRaw item) => new ItemData(item));
        }

        public static AllSaveData Parse(string text) => new(GameJson.Read<SaveDataRaw>(text));

        public string ToText() => GameJson.Write(new SaveDataRaw(
            RecordsToText(dictPetDatas, pet => pet.ToRawData()),
            RecordsToText(dictItemDatas, item => item.ToRawData()),
            StringsText, IntsText, FloatsText));
    }

    private sealed record SaveDataRaw(string dPet, string dItem, string dStr, string dInt, string dFl);
}
