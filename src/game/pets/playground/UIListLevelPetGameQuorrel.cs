/*
 * Builds the cards of the playground, reveals them and acts on taps. SetUp unlocks the games that
 * have been earned, makes the cards and leaves the list invisible until Show or ShowImmediate. The
 * first Show reveals the cards in turn through Reveal, and later ones put the list up at once. A
 * tap moves the one shared highlight border to the card, then plays the game or opens the details
 * dialog. A change of the pet's room recolours the cards.
 */
namespace Quorrel.PetGame;

/// <summary>The playground's cards, one for each game. A tap starts an open game, and explains a locked one.</summary>
public sealed class UIListLevelPetGameQuorrel : Component
{
    public required Node _itemContainer;
    public required UIItemLevelPetGameQuorrel _prefabItemLevel;
    public UIItemLevelPetGameQuorrel.GeneralConfig _itemGeneralConfig = new();
    public required string _assetPrefabLevelDetails;
    public required UiGroup _canvasGrp;
    public float _durationShowGroup = 0.25f;
    public float _durationItemAppear = 0.1f;
    /// <summary>
    /// Shorter than the fade of a card, so neighbours overlap: with six cards and the defaults, the
    /// last starts after about 0.25 s and ends at about 0.35 s.
    /// </summary>
    public float _delayBetweenItems = 0.05f;

    public required UiImage _imgBorderHighlight;
    public Vec2 _borderHighlightBoundOffset = (-25, -20);
    public float _durationHideBorderHighlight = 0.15f;
    public float _durationShowBorderHighlight = 0.25f;

    /// <summary>By the id of the pet's room.</summary>
    public required Dictionary<string, SkinUIProfilePetGameSO> _skinConfigs;

    public required SkinUIProfilePetGameSO _defaultSkinProfileSO;

    private readonly List<UIItemLevelPetGameQuorrel> _items = [];
    private UIItemLevelPetGameQuorrel? _selectedItem;
    private UIPetGameDetailsQuorrel? _levelDetails;
    private Tween? _seqShowHideBorderHighlight;
    /// <summary>
    /// True once the list has been shown, by either method. It is not reset on hiding, so the
    /// staggered reveal runs no more than once.
    /// </summary>
    private bool _isShowFirstTime;

    public IReadOnlyList<UIItemLevelPetGameQuorrel> Items => _items;

    private static PetGameManager Games => PetGameManager.Instance;
    private static PetSystemDataManager PetStore => PetSystemDataManager.Instance;

    public void SetUp(PetSO petSO)
    {
        _imgBorderHighlight.Alpha = 0;
        // Done before the cards are made, because a card reads its state and any pending unlock
        // animation in its own SetUp.
        foreach (var game in Games.PetGameSOs.Where(IsEarned))
            Games.DataManager.UnlockWithAnimation(game);
        Games.DataManager.SaveData();

        var room = PetStore.GetPetEquipableId(petSO.Id, GameItemCategory.Background);
        foreach (var game in Games.PetGameSOs)
        {
            var card = _prefabItemLevel.Copy(_itemContainer);
            // A room with no colours of its own gets the default ones.
            card.SetUp(_itemGeneralConfig, Games, game, _skinConfigs.GetValueOrDefault(room, _defaultSkinProfileSO));
            card.onButtonClicked.Add(OnItemButtonClicked);
            _items.Add(card);
        }
        // Invisible and deaf to taps until it is shown, though the cards already exist.
        SetShown(false);
        PetStore.onPetEquipableChanged.Add(OnChangedPetEquippable);
    }

    /// <summary>The first time, the cards come in one after another.</summary>
    public void Show(Action? onDone = null)
    {
        if (_isShowFirstTime)
        {
            ShowImmediate();
            onDone?.Invoke();
            return;
        }
        _isShowFirstTime = Node.Active = true;
        SetShown(true);
        StartRoutine(Reveal(onDone));
    }

    public void ShowImmediate()
    {
        _isShowFirstTime = Node.Active = true;
        SetShown(true);
        foreach (var card in _items)
        {
            // Cards shown before return early from this. A new one still animates its look, but is
            // opaque from the start.
            card.Show(0);
            card.canvasGroup.Alpha = 1;
        }
    }

    public void Hide(Action? onDone = null)
    {
        // Taps stop at once, so a card cannot be picked while the list fades.
        _canvasGrp.BlocksPointer = false;
        _canvasGrp.KillTweens();
        _canvasGrp.FadeTo(0, _durationShowGroup).RealTime().OnComplete(() =>
        {
            // Runs while the list's node is still on. UIGamePet uses it to switch off the whole
            // page.
            onDone?.Invoke();
            Node.Active = false;
        });
    }

    public void HideImmediate()
    {
        SetShown(false);
        Node.Active = false;
    }

    /// <summary>
    /// A negative level means that the game needs none. Otherwise that very level must exist and be
    /// won: index 4 asks for a win in the level shown as 5. An index at or past MaxLevel is not
    /// earned this way.
    /// </summary>
    private static bool IsEarned(PetGameSO game) => Games.GetLevelUnlockedGame(game) is var level
        && (level < 0 || (level < LevelManager.Instance.MaxLevel
            && QuorrelDataManager.Instance.IsLevelWinned(GameConsts.LevelIndexToLevelId(level))));

    private void SetShown(bool isShown)
    {
        // A fade still running would overwrite the alpha set below.
        _canvasGrp.KillTweens();
        (_canvasGrp.Alpha, _canvasGrp.BlocksPointer) = (isShown ? 1 : 0, isShown);
    }

    private IEnumerator Reveal(Action? onDone)
    {
        foreach (var card in _items)
        {
            card.Show(0);
            card.canvasGroup.FadeTo(1, _durationItemAppear).RealTime();
            yield return Wait.RealTime(_delayBetweenItems);
        }
        // Runs one delay after the last card has started, which may be before its fade has ended.
        onDone?.Invoke();
    }

    /// <summary>
    /// An unlocked game is played, a locked but visible one opens the details, and any other gets
    /// just the click sound and the highlight.
    /// </summary>
    private void OnItemButtonClicked(UIItemLevelPetGameQuorrel card)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // Tapping the selected card again leaves the border alone, so it does not blink.
        if (card != _selectedItem)
            Select(card);
        if (Games.DataManager.IsUnlocked(card.GameSO))
            PlayIfOnline(card.GameSO).RunWithLogException();
        else if (Games.DataManager.IsVisible(card.GameSO))
            ShowDetails(card).RunWithLogException();
    }

    private void Select(UIItemLevelPetGameQuorrel card)
    {
        _selectedItem = card;
        var (x, y) = _borderHighlightBoundOffset;
        // With quick taps on two cards, the first sequence is dropped and the border goes on to
        // the second card.
        _seqShowHideBorderHighlight?.Kill();
        _seqShowHideBorderHighlight = Tween.Sequence(this)
            .Append(_imgBorderHighlight.FadeTo(0, _durationHideBorderHighlight).Ease(Ease.InSine))
            .Append(() =>
            {
                // Moved while fully faded out, so the border is not seen jumping between cards.
                _imgBorderHighlight.Node.SetParent(card.ContainerHighlightBorder, keepWorldPose: false);
                // The same offset goes to opposite edges, which keeps the border centred on the
                // card.
                _imgBorderHighlight.Rect.Place = Place.Fill(x, x, y, y);
            })
            .Append(_imgBorderHighlight.FadeTo(1, _durationShowBorderHighlight).Ease(Ease.OutSine));
    }

    private static async Task PlayIfOnline(PetGameSO game)
    {
        if (await NetworkUtil.GetInternetStatus())
            Games.PlayControl.PlayPetGame(game);
        else
            ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize("NeedInternetToProcess"), 2);
    }

    private async Task ShowDetails(UIItemLevelPetGameQuorrel card)
    {
        // The dialog is loaded on first use and kept for other cards. If loading gave null, the
        // next tap tries again.
        _levelDetails ??= await DialogCanvasInHome.instance!.ShowDialog<UIPetGameDetailsQuorrel>(_assetPrefabLevelDetails);
        _levelDetails?.Show(card, onClose: null, () => Games.PlayControl.PlayPetGame(card.GameSO));
    }

    private void OnChangedPetEquippable(string petId, GameItemCategory category, string oldItemId, string newItemId)
    {
        // A room without an entry leaves the present colours, unlike SetUp, which falls back to
        // the default.
        if (category == GameItemCategory.Background && _skinConfigs.TryGetValue(newItemId, out var skin))
            _items.ForEach(card => card.ApplySkinSO(skin));
    }
}
