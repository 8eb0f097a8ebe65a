/*
 * Shows the pet's name and needs, slides the panel in and out, and handles its rename, playground
 * and blind box buttons. SetUp comes first and once, since it adds click listeners; SetPet can
 * follow whenever the pet changes. Each show goes through SetUpOnShow, which refreshes whatever
 * may have changed while the panel was hidden. Slide and Jump share _tweenShowHide, so a new
 * movement ends the last. The rename popup and the blind box block the pet's interaction until
 * their closing callbacks run.
 */
using Quorrel.Home;
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>The panel under the pet: its name and needs, the shop, and the ways to the playground and the blind box.</summary>
public sealed partial class UIShopPet : UiComponent
{
    /// <summary>
    /// The source under which the blind box blocks the pet; adding and removing must use the same
    /// one. Renaming uses the component itself, so neither lifts the other's block.
    /// </summary>
    private const int BlindBoxSource = 17;

    public required Label _textPetName;
    public required Button _buttonRename;
    public required string _assetPopupRename;
    public required UIPetNeedBar _staminaBar;
    public required UIPetNeedBar _happinessBar;
    public required Button _btnGoToPetGame;
    public Color _colorBtnGoToPetAvailable = Color.White;
    public Color _colorBtnGoToPetNotAvailable = Color.Grey;
    public required Node _imgNotiPetGame;
    public required Button _btnBlindbox;
    public required UiRect _rectShowHide;
    public float _durationShow = 0.35f;
    public float _durationHide = 0.25f;
    public float _anchorPosYShow;
    public float _anchorPosYHide = -300;

    private PetSysManager _petSysManager = null!;
    private PetCharacter _pet = null!;
    private UIPopupRename? _popupRename;
    private Tween? _tweenShowHide;

    public Callbacks onClickGoToPetGame { get; } = [];

    private static bool IsPetGameOpen => PetModeLocks.IsOpen(PetHome.Mode.Playground);

    /// <summary>
    /// An id of "cat" gives "catName". Another suffix would lose the names already stored on
    /// players' devices.
    /// </summary>
    public static string GetPrefKeyPetName(string petId) => petId + "Name";

    /// <summary>
    /// A missing or empty stored name falls back to the pet's localized default.
    /// </summary>
    public static string GetPetName(PetSO petSO) =>
        Prefs.GetString(GetPrefKeyPetName(petSO.Id)) is { Length: > 0 } name
            ? name
            : GameConsts.GetLocalize(petSO.defaultNameLocalizedKey);

    public void SetUp(PetSysManager petSysManager, PetCharacter pet)
    {
        // SetUpTabs opens the food tab at once, and filling its list reads the manager, so this
        // must be set before.
        _petSysManager = petSysManager;
        SetPet(pet);
        SetUpTabs();
        _buttonRename.Clicked.Add(OnClickRename);
        _btnGoToPetGame.Clicked.Add(OnClickBtnGoToPetGame);
        _btnBlindbox.Clicked.Add(OnClickBtnBlindbox);
    }

    public void SetPet(PetCharacter pet)
    {
        if (pet == _pet)
            return;
        // Takes ShowNeeds off the former pet's ratio callbacks. On the first call _pet is null and
        // NoticesOf yields nothing.
        foreach (var notice in NoticesOf(_pet))
            notice.Remove(ShowNeeds);
        // Set before ShowNeeds runs, since that reads the field and not the parameter.
        _pet = pet;
        foreach (var notice in NoticesOf(pet))
            notice.Add(ShowNeeds);
        pet.PetStamina.onStaminaStateChanged.Add((_, _) => ShowNeeds());
        pet.PetHappiness.onHappinessStateChanged.Add((_, _) => ShowNeeds());
        _textPetName.Text = GetPetName(pet.PetSO);
        ShowNeeds();
    }

    public void Show(Action? onDone = null)
    {
        SetUpOnShow();
        _tweenShowHide = Slide(_anchorPosYShow, _durationShow, Ease.OutBack).OnComplete(onDone);
    }

    public void ShowImmediate()
    {
        SetUpOnShow();
        Jump(_anchorPosYShow);
    }

    /// <summary>
    /// The node stays active through the slide and is switched off on completion; switched off
    /// earlier, the movement would not be seen.
    /// </summary>
    public void Hide(Action? onDone = null) =>
        _tweenShowHide =
            Slide(_anchorPosYHide, _durationHide, Ease.InBack).OnComplete(() => Node.Active = false).OnComplete(onDone);

    public void HideImmediate()
    {
        Jump(_anchorPosYHide);
        Node.Active = false;
    }

    private static Callbacks[] NoticesOf(PetCharacter? pet) =>
        pet is null ? [] : [pet.PetStamina.onStaminaRatioChanged, pet.PetHappiness.onHappinessRatioChanged];

    private Tween Slide(float y, float duration, Ease ease)
    {
        // Without this, two tweens would pull at the same position, and an old Hide could finish
        // by switching off a panel that has just been shown again.
        _tweenShowHide?.Kill();
        return _rectShowHide.AnchoredMoveYTo(y, duration).Ease(ease).RealTime();
    }

    private void Jump(float y)
    {
        // A tween left running would overwrite the position set here.
        _tweenShowHide?.Kill();
        _rectShowHide.AnchoredY = y;
    }

    private void SetUpOnShow()
    {
        Node.Active = true;
        UpdateTabNotices();
        _btnGoToPetGame.Image.Color = IsPetGameOpen ? _colorBtnGoToPetAvailable : _colorBtnGoToPetNotAvailable;
        // The dot needs both an open playground and something to announce; the data manager is
        // asked only when the first holds.
        _imgNotiPetGame.Active = IsPetGameOpen && PetGameManager.Instance.DataManager.IsNeedShowAnimUnlockAny();
    }

    private void ShowNeeds()
    {
        // The state is passed as a plain number, so the enum's values must agree with what the bar
        // expects.
        _staminaBar.Show(_pet.PetStamina.CurrentStaminaRatio, (int)_pet.PetStamina.CurrentStaminaState);
        _happinessBar.Show(_pet.PetHappiness.CurrentHappinessRatio, (int)_pet.PetHappiness.CurrentHappinessState);
    }

    private void OnClickBtnGoToPetGame()
    {
        // Admits itself tells the player which level is needed, so nothing more is done here.
        if (!PetModeLocks.Admits(PetHome.Mode.Playground))
            return;
        _imgNotiPetGame.Active = false;
        onClickGoToPetGame.Invoke();
    }

    private void OnClickBtnBlindbox()
    {
        // Blocked before the box opens, and lifted by the second callback; the first only
        // refreshes the tabs' dots.
        _pet.BlockInteractModifiers.AddModifier(BlindBoxSource);
        UIHomeQuorrel.Instance
            .OpenBlindboxNormal(_ => UpdateTabNotices(), () => _pet.BlockInteractModifiers.RemoveModifier(BlindBoxSource))
            .RunWithLogException();
    }

    private void OnClickRename()
    {
        // Among the home's popups, so that it covers the top bar too.
        _popupRename ??= Assets.Find<UIPopupRename>(_assetPopupRename)!.Copy(UIHomeQuorrel.Instance.References.popupContainer);
        _pet.BlockInteractModifiers.AddModifier(this);
        _popupRename.Show(GetPetName(_pet.PetSO), Rename, () => _pet.BlockInteractModifiers.RemoveModifier(this));
    }

    private void Rename(string name)
    {
        // Trimmed, so a name made only of spaces is stored empty, and the label, read back through
        // GetPetName, shows the default name.
        Prefs.SetString(GetPrefKeyPetName(_pet.PetSO.Id), name.Trim());
        Prefs.Save();
        _textPetName.Text = GetPetName(_pet.PetSO);
    }
}
