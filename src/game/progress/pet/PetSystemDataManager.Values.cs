/*
 * Reads and writes loose values by key, for one pet, one item or the whole save. The pet and item
 * methods first fetch the record through GetPetData or GetItemData, which throw on a null or empty
 * id and supply a default record for an unknown one. The value then comes from that record's text,
 * int or float table, so the same key can hold a separate value in each. Callers choose the keys
 * and must use the same type to read as to write.
 */
namespace Quorrel.Game;

public sealed partial class PetSystemDataManager
{
    /// <summary>
    /// The default is returned only when the key is absent. GetPetEquipableId relies on the empty
    /// one to mean that nothing is worn.
    /// </summary>
    public string GetPetDataString(string petId, string key, string defaultValue = "") =>
        GetPetData(petId).dictDataString.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// Raises no equipment event itself; SetPetEquipableId calls this and then raises it, so worn
    /// items should be changed there.
    /// </summary>
    public void SetPetDataString(string petId, string key, string value) => Set(GetPetData(petId).dictDataString, key, value);

    public int GetPetDataInt(string petId, string key, int defaultValue = 0) =>
        GetPetData(petId).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetPetDataInt(string petId, string key, int value) => Set(GetPetData(petId).dictDataInt, key, value);

    public void ChangePetDataInt(string petId, string key, int amountChange, int initValue = 0) =>
        Change(GetPetData(petId).dictDataInt, key, amountChange, initValue);

    /// <summary>
    /// A stored 0 is returned as 0, not as the default. PetHappiness depends on this to tell a new
    /// pet from an unhappy one.
    /// </summary>
    public float GetPetDataFloat(string petId, string key, float defaultValue = 0) =>
        GetPetData(petId).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetPetDataFloat(string petId, string key, float value) => Set(GetPetData(petId).dictDataFloat, key, value);

    public void ChangePetDataFloat(string petId, string key, float amountChange, float initValue = 0) =>
        Change(GetPetData(petId).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// Read a key with the pair of methods that wrote it, as the date and date-time pairs use
    /// different formats.
    /// </summary>
    public DateTime GetPetDateData(string petId, string key, DateTime defaultValue) =>
        GetDate(GetPetData(petId), key, DateFormat, defaultValue);

    public void SetPetDateData(string petId, string key, DateTime value) => SetDate(GetPetData(petId), key, DateFormat, value);

    public DateTime GetPetDateTimeData(string petId, string key, DateTime defaultValue) =>
        GetDate(GetPetData(petId), key, DateTimeFormat, defaultValue);

    public void SetPetDateTimeData(string petId, string key, DateTime value) =>
        SetDate(GetPetData(petId), key, DateTimeFormat, value);

    public string GetItemDataString(string itemId, string key, string defaultValue = "") =>
        GetItemData(itemId).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetItemDataString(string itemId, string key, string value) => Set(GetItemData(itemId).dictDataString, key, value);

    public int GetItemDataInt(string itemId, string key, int defaultValue = 0) =>
        GetItemData(itemId).dictDataInt.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// These values are separate from the item's amount, which SetItemAmount changes and announces.
    /// </summary>
    public void SetItemDataInt(string itemId, string key, int value) => Set(GetItemData(itemId).dictDataInt, key, value);

    public void ChangeItemDataInt(string itemId, string key, int amountChange, int initValue = 0) =>
        Change(GetItemData(itemId).dictDataInt, key, amountChange, initValue);

    public float GetItemDataFloat(string itemId, string key, float defaultValue = 0) =>
        GetItemData(itemId).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetItemDataFloat(string itemId, string key, float value) => Set(GetItemData(itemId).dictDataFloat, key, value);

    public void ChangeItemDataFloat(string itemId, string key, float amountChange, float initValue = 0) =>
        Change(GetItemData(itemId).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// Uses the save's own tables, so no pet or item record is involved.
    /// </summary>
    public DateTime GetGameDataDate(string key, DateTime defaultValue) => GetDate(Data, key, DateFormat, defaultValue);

    public void SetGameDataDate(string key, DateTime value) => SetDate(Data, key, DateFormat, value);

    public DateTime GetGameDataDateTimeData(string key, DateTime defaultValue) =>
        GetDate(Data, key, DateTimeFormat, defaultValue);

    public void SetGameDataDateTimeData(string key, DateTime value) => SetDate(Data, key, DateTimeFormat, value);
}
