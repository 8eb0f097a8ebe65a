namespace Quorrel.Game;

/// <summary>The front of the pet system: its store, and every item there is to own.</summary>
public sealed class PetSysManager : SceneSingleton<PetSysManager>
{
    public const string KEY_PET_ROOM_UNLOCKED = "PetRmUnlocked";

    public Callbacks onPetRoomUnlocked { get; } = [];

    public required PetSystemDataManager DataManager { get; init; }
    public PetSO DefaultPetSO { get; init; } = PetItems.DefaultPet;
    public IReadOnlyList<PetEquipableAbstractSO> AllEquippables { get; set; } = PetItems.Equippables;
    public IReadOnlyList<PetFoodSO> AllFoods { get; set; } = PetItems.Foods;

    public PetEquipableAbstractSO? GetEquipableById(string id) => AllEquippables.LastOrDefault(item => item.id == id);

    public PetFoodSO? GetFoodById(string id) => AllFoods.LastOrDefault(food => food.id == id);

    /// <summary>What a pet wears, in the order of the categories. An id that names no item is left out.</summary>
    public IEnumerable<PetEquipableAbstractSO> GetWornItems(PetSO pet) => Enum.GetValues<GameItemCategory>()
        .Select(category => GetEquipableById(DataManager.GetPetEquipableId(pet.Id, category)))
        .OfType<PetEquipableAbstractSO>();

    public bool IsPetRoomUnlocked() => DataManager.GetGameDataInt(KEY_PET_ROOM_UNLOCKED) > 0;

    /// <summary>The caller saves the store.</summary>
    public void UnlockPetRoom()
    {
        if (IsPetRoomUnlocked())
            return;
        DataManager.SetGameDataInt(KEY_PET_ROOM_UNLOCKED, 1);
        onPetRoomUnlocked.Invoke();
    }
}
