/*
 * Runs the home's pet tab: its top bar, the cover, and the PetHome behind it. The first show
 * starts LoadPetHome, which loads, copies and sets up the home while the cover shows progress, and
 * then calls Uncover. Later shows raise the cover and end in Uncover too. _petHome is null until
 * that setup is done, so its users must allow for null. Opening the settings or the sticker shop
 * holds the pet until they close.
 */
using Quorrel.Home;

namespace Quorrel.Game;

/// <summary>
/// The home's pet tab. It makes the <see cref="PetHome"/> on its first show, behind a cover that stays while it is locked.
/// </summary>
public sealed class UITabControlPet : UITabControlAbstract
{
    public required SkinUIProfileSO _skinUIProfileSO;
    public required string _assetPetSystemManager;

    private readonly SkinnedParts parts = new();
    /// <summary>
    /// Kept so that OnDestroyed can release the asset; null if the tab was never shown.
    /// </summary>
    private AssetHandle<PetHome>? _opLoadPetSystem;

    /// <summary>Null until it has been set up.</summary>
    private PetHome? _petHome;

    public override HomeTabType TabType => HomeTabType.PET_ROOM;

    private static bool IsUnlocked => PetSysManager.Instance.IsPetRoomUnlocked();
    /// <summary>
    /// Null when the skin brings another kind of top bar, hence the null checks at its uses. The
    /// cover is cast outright, so the skin must supply a UIHomeBackgroundPet.
    /// </summary>
    private UIHomeTopBarRuvurizo? TopBar => parts.TopBar as UIHomeTopBarRuvurizo;
    private UIHomeBackgroundPet Cover => (UIHomeBackgroundPet)parts.Foreground!;

    public Task ShowStickerShop()
    {
        HoldPet();
        return UIHomeQuorrel.Instance.OpenShopSticker(ReleasePet);
    }

    protected override void OnSetUp()
    {
        // Comes first, because TopBar and Cover read what it builds.
        parts.Build(_skinUIProfileSO, _skinReferences);
        parts.HideImmediate();
        // Drops earlier listeners, so a tap on the settings button runs OnClickSetting alone.
        TopBar?.onClickSetting.ClearListeners();
        TopBar?.onClickSetting.Add(OnClickSetting);
        TopBar?.onClickPetMode.Add(OnClickPetMode);
        TopBar?.onClickMoreSticker.Add(OnClickMoreSticker);
    }

    protected override void OnShowFirstTime()
    {
        parts.ShowImmediate();
        ShowLockState();
        StartRoutine(LoadPetHome());
    }

    protected override void OnShow()
    {
        TopBar?.Show();
        parts.Background?.Show();
        ShowLockState();
        Cover.Show(Uncover);
    }

    protected override void OnShowImmediate()
    {
        parts.ShowImmediate();
        Cover.HideImmediate();
    }

    protected override void OnHide()
    {
        TopBar?.Hide();
        parts.Background?.Hide(NotifyDoneHide);
        // Leaves the cover plain while the tab goes away; ShowLockState picks a panel again on the
        // next OnShow.
        Cover.LoadingObj.Active = Cover.LockedObj.Active = false;
        Cover.Show(() =>
        {
            // Waits until the cover is fully shown, so the room is not seen to vanish.
            _petHome?.HideImmediate();
            Cover.Hide(NotifyDoneHide);
        });
    }

    protected override void OnHideImmediate() => parts.HideImmediate();

    protected override void OnDestroyed() => _opLoadPetSystem?.Release();

    private static void Click()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Haptics.Play(HapticPattern.LightImpact);
    }

    private void ShowLockState()
    {
        (Cover.LoadingObj.Active, Cover.LockedObj.Active) = (IsUnlocked, !IsUnlocked);
        TopBar?.SetShowButtonChangePetMode(IsUnlocked);
    }

    private IEnumerator LoadPetHome()
    {
        yield return _opLoadPetSystem = Assets.Load<PetHome>(_assetPetSystemManager);
        var home = _opLoadPetSystem.Result!.Copy();
        home.SetUpAsync(PetSysManager.Instance, GameStaticState.PetModeShowOnHome);
        while (!home.IsDoneSetUp)
        {
            // Setup fills the second half of the bar: progress 0 gives 0.5, 0.4 gives 0.7, and 1
            // gives 1.
            Cover.SetProgress(0.5f + 0.5f * home.SetUpProgress);
            yield return Wait.Frame;
        }
        // The loop can end before a last full value is drawn, or not run at all.
        Cover.SetProgress(1);
        home.UIShopPet.onNotEnoughMoneyToBuy.Add(OnClickMoreSticker);
        home.onModeRequested.Add(OnClickPetMode);
        // Set only now, so that the other methods treat a home still being set up as absent.
        _petHome = home;
        Uncover();
    }

    private void Uncover()
    {
        if (IsUnlocked)
        {
            // The room is shown beneath the cover before the cover lifts.
            _petHome?.ShowImmediate();
            Cover.Hide(NotifyDoneShow);
        }
        else
        {
            // While locked, the cover stays up and the show is reported as done at once.
            _petHome?.HideImmediate();
            NotifyDoneShow();
        }
    }

    private void OnClickSetting()
    {
        Click();
        HoldPet();
        parts.Setting?.Show(ReleasePet);
    }

    private void OnClickPetMode(PetHome.Mode mode)
    {
        Click();
        // Both a missing home and a refused mode leave the top bar as it was.
        if (_petHome?.GoToMode(mode) == true)
            TopBar?.OnChangedPetMode(mode);
    }

    private void OnClickMoreSticker() => ShowStickerShop().RunWithLogException();

    private void HoldPet()
    {
        // The tab is its own source, so ReleasePet lifts this block and leaves those of the rename
        // popup or the blind box in place.
        _petHome?.PetCharacter.BlockInteractModifiers.AddModifier(this);
        _petHome?.PetRoomSurprise?.BlockInteractModifier.AddModifier(this);
    }

    private void ReleasePet()
    {
        _petHome?.PetCharacter.BlockInteractModifiers.RemoveModifier(this);
        _petHome?.PetRoomSurprise?.BlockInteractModifier.RemoveModifier(this);
    }
}
