/*
 * Loads and joins the parts of the pet tab, and keeps them in step with what the pet wears.
 * SetUpAsync starts SetUp, which creates the pet, the shop, the playground and the band one after
 * another, enters the first mode and may place a surprise. Callers watch SetUpProgress and wait
 * for IsDoneSetUp before using the views. The class's other parts switch modes, while equipment
 * changes arrive through OnPetEquipableChanged. OnDestroyed releases the loaded assets and removes
 * the listeners on the managers.
 */
namespace Quorrel.Game;

/// <summary>All that the pet tab shows: the pet in its room, the playground and the band, one at a time.</summary>
public sealed partial class PetHome : Component
{
    public const string KEY_COUNT_SHOW_SURPRISE = "countSurprise";

    public required Node _petContainer;
    public required PetBackgroundControl _petBackgroundControl;
    public required UiRect _uiContainer;
    public required string _assetUIShopPet;
    public required string _assetUIGamePet;
    public required string _assetUIMusicBand;

    /// <summary>From how often an item's surprise was seen to how likely it is to be seen again.</summary>
    public Curve _surpriseCountToRandomWeight = Curve.Linear((0, 1), (10, 0.1f));

    /// <summary>
    /// Held for as long as the copies are in use, and released in OnDestroyed.
    /// </summary>
    private readonly List<AssetHandle> loads = [];
    private PetSysManager _petSysManager = null!;
    private UIGamePet _uiGamePet = null!;
    private UIMusicBandPet _uiMusicBandPet = null!;

    public PetSO PetSO => _petSysManager.DefaultPetSO;
    public PetSystemDataManager DataManager => _petSysManager.DataManager;
    public PetCharacter PetCharacter { get; private set; } = null!;
    public UIShopPet UIShopPet { get; private set; } = null!;
    public PetRoomSurpriseAbstract? PetRoomSurprise { get; private set; }

    /// <summary>Until then the pet and the views may not exist.</summary>
    public bool IsDoneSetUp { get; private set; }
    public float SetUpProgress { get; private set; }

    /// <summary>Raised when a button of one of the views asks for another mode.</summary>
    public Callbacks<Mode> onModeRequested { get; } = [];

    /// <summary>Starts the set-up, which takes several frames.</summary>
    public void SetUpAsync(PetSysManager petSysManager, Mode mode)
    {
        _petSysManager = petSysManager;
        RemoteConfigManager.instance.onRemoteConfigFetched.AddListenerOnce(OnRemoteConfigFetched);
        // Also run at once, as the configuration may have been fetched before this listener was
        // added.
        OnRemoteConfigFetched();
        // Not awaited. If a step fails, the error is logged and IsDoneSetUp stays false.
        SetUp(mode).RunWithLogException();
    }

    /// <summary>
    /// Passes the full set of worn skins each time. Rooms are left out, as the background control
    /// handles them.
    /// </summary>
    public void UpdatePetEquipment() =>
        PetCharacter.ApplyEquipment([.. _petSysManager.GetWornItems(PetSO).OfType<PetEquipableSkinSO>()]);

    public void HidePetCharacterAndBackgroundImmediate()
    {
        PetCharacter.HideImmediate();
        // Holds the pet under this object's name until the matching Release, so it stays held
        // while out of sight.
        PetCharacter.Hold(this);
        _petBackgroundControl.HideImmediate();
        PetRoomSurprise?.HideImmediate();
    }

    public void ShowPetCharacterAndBackgroundImmediate()
    {
        PetCharacter.ShowImmediate();
        PetCharacter.Release(this);
        _petBackgroundControl.ShowImmediate();
        // Goes on only for a surprise that exists and is hidden. With none, or one already on
        // show, there is nothing to restore.
        if (PetRoomSurprise is not { IsShow: false } surprise)
            return;

        // Hiding may have cut it off half-way, with the pet still held.
        surprise.ShowImmediate();
        // One that was not finished starts over, and a finished one is merely shown.
        if (!surprise.IsDoneInteract)
            surprise.Spawn();
    }

    protected override void OnDestroyed()
    {
        loads.ForEach(load => load.Release());
        // The managers may be destroyed before this object, for instance when the game closes.
        _petSysManager.OrNull()?.DataManager.onPetEquipableChanged.Remove(OnPetEquipableChanged);
        RemoteConfigManager.instance.OrNull()?.onRemoteConfigFetched.Remove(OnRemoteConfigFetched);
    }

    private async Task SetUp(Mode mode)
    {
        // The pet comes first, because the shop's SetUp takes it.
        PetCharacter = await Create<PetCharacter>(PetSO.assetPetTemplate, _petContainer, progress: 0.4f);
        PetCharacter.SetUp(_petSysManager);
        UpdatePetEquipment();

        UIShopPet = await Create<UIShopPet>(_assetUIShopPet, _uiContainer, progress: 0.6f);
        UIShopPet.SetUp(_petSysManager, PetCharacter);
        UIShopPet.onClickGoToPetGame.Add(() => onModeRequested.Invoke(Mode.Playground));
        _uiGamePet = await Create<UIGamePet>(_assetUIGamePet, _uiContainer, progress: 0.8f);
        _uiGamePet.SetUp(_petSysManager);
        _uiGamePet.onClickReturnToPet.Add(() => onModeRequested.Invoke(Mode.Shop));
        _uiMusicBandPet = await Create<UIMusicBandPet>(_assetUIMusicBand, _uiContainer, progress: 0.8f);

        // Awaited, so the room is in place before the first mode is shown.
        if (_petSysManager.GetWornItems(PetSO).OfType<PetEquipableBackgroundSO>().FirstOrDefault() is { } room)
            await this.After(_petBackgroundControl.ApplyPetBackground(room));
        SetUpProgress = 0.9f;

        SetUpTransition();
        // Needs the pet and all three views, since staging one mode hides the others.
        GoToModeImmediate(mode);
        // Drawn once in each set-up, and only if the tab opens on the shop, where the pet can be
        // seen.
        if (mode == Mode.Shop && PickSurprise() is { } item)
            await PlaceSurprise(item);
        if (PommerDataManager.isCheatForTester)
            AddCheats();

        // Added last, so the handler finds the pet and the shop already there.
        DataManager.onPetEquipableChanged.Add(OnPetEquipableChanged);
        (SetUpProgress, IsDoneSetUp) = (1, true);
    }

    /// <summary>Never completes once this is gone.</summary>
    private async Task<T> Create<T>(string key, Node parent, float progress) where T : Component
    {
        var load = Assets.Load<T>(key);
        // Listed before the wait, so the handle is released even if this object goes away during
        // loading.
        loads.Add(load);
        await this.After(load);
        SetUpProgress = progress;
        // Throwing ends the whole set-up, as the steps after it rely on the component.
        return (load.Result ?? throw new InvalidOperationException($"The pet's home could not load '{key}'.")).Copy(parent);
    }

    /// <summary>The weights together are the chance of any surprise. Which one it is, is an even draw.</summary>
    private PetEquipableAbstractSO? PickSurprise()
    {
        List<PetEquipableAbstractSO> candidates =
            [.. _petSysManager.GetWornItems(PetSO).Where(item => item.assetSurprise is not null)];
        // With the default curve, one item seen 5 times gives 0.55, and two seen 10 times each
        // give 0.1 + 0.1 = 0.2. One item not yet seen gives 1.
        var chance =
            candidates.Sum(item => _surpriseCountToRandomWeight.At(DataManager.GetItemDataInt(item.Id, KEY_COUNT_SHOW_SURPRISE)));
        // A sum of 1 or more needs no draw. With no candidates the sum is 0 and the result null,
        // so Pick does not get an empty list.
        return chance >= 1 || (chance > 0 && Rng.Chance(chance)) ? Rng.Pick(candidates) : null;
    }

    private async Task PlaceSurprise(PetEquipableAbstractSO item)
    {
        PetRoomSurprise = await Create<PetRoomSurpriseAbstract>(item.assetSurprise!, _petContainer, progress: 0.99f);
        PetRoomSurprise.SetUp(PetCharacter);
        PetRoomSurprise.Spawn();
        // Raises the count that PickSurprise weighs, so the same item grows less likely, and the
        // save keeps this for the next visit.
        DataManager.ChangeItemDataInt(item.Id, KEY_COUNT_SHOW_SURPRISE, 1);
        DataManager.SaveData();
    }

    private void AddCheats()
    {
        var cheats = UIPetCheat.AddTo(UIShopPet);
        cheats.btnCheatAddFood.Clicked.Add(() => Give(_petSysManager.AllFoods, 5));
        cheats.btnCheatUnlockEquipable.Clicked.Add(() => Give(_petSysManager.AllEquippables, 1));
        cheats.btnCheatReduceHappy.Clicked.Add(() => PetCharacter.PetHappiness.ChangeHappiness(-10));
        cheats.btnCheatReduceStamina.Clicked.Add(() => PetCharacter.PetStamina.ChangeStamina(-10));

        // Saves once after the loop rather than for each item.
        void Give(IEnumerable<PetItemSO> items, int amount)
        {
            foreach (var item in items)
                DataManager.ChangeItemAmount(item.Id, amount);
            DataManager.SaveData();
        }
    }

    private void OnRemoteConfigFetched() => World.Get<PetItemPriceConfigSO>().LoadRemoteConfig();

    private void OnPetEquipableChanged(string petId, GameItemCategory category, string oldItemId, string newItemId)
    {
        // Null when no item has that id, as after a room is taken off. The last branch below then
        // clears the background.
        var newItem = _petSysManager.GetEquipableById(newItemId);
        UIShopPet.UpdateOnEquipChanged(_petSysManager.GetEquipableById(oldItemId), newItem);
        // These three are worn on the pet, so its whole set is applied again. A room goes to the
        // background control instead.
        if (category is GameItemCategory.Hat or GameItemCategory.Cloth or GameItemCategory.Toy)
            UpdatePetEquipment();
        else if (newItem is PetEquipableBackgroundSO room)
            _petBackgroundControl.ApplyPetBackground(room).RunWithLogException();
        else if (category == GameItemCategory.Background)
            _petBackgroundControl.ClearPetBackground();
    }
}
