/*
 * Shows one dish of a campaign as a panel over the screen, and lets the player open, unlock or
 * leaf through dishes from there. Add builds the panel hidden, and SetData gives it a campaign and
 * an index before it is shown. Showing, turning a page and unlocking all end in
 * PlayAnimShowContent, which sets the mode, colours and buttons from the loaded state. LoadData
 * fills that shared state: the unlocked and won flags, the dish's data and the done flag that the
 * show routines wait on. Starting a dish is left to whoever listens to the two play callbacks.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// One dish of a campaign: its number, title, description, picture and stars, and whether it is still locked. From it a
/// locked dish is unlocked for a video or gold, an open one played, a won one replayed at leisure; the arrows and a
/// sideways swipe page through the campaign's dishes.
/// </summary>
public sealed class UILevelDetailsCooking : UIHierarchyElement
{
    /// <summary>
    /// The fallback key for the number line, used when the campaign's own visual settings name no
    /// key.
    /// </summary>
    public const string TxtLocalizeLvNum = "RecipeLvX";
    public const string ToastNeedInternetLocalizeKey = "NetRqToLoadLv";
    public const float CooldownClick = 1;
    public const string KEY_TRACKING_ACTION_UNLOCK_LEVEL = "unlockLv";

    public required UiGroup _groupMain;
    public required UiGroup _groupOverlay;
    public required UiImage _imgOverlayLocked, _imgOverlayUnlocked, _imgOverlayChill;
    /// <summary>
    /// Each of these is tinted with the frame colour of the current mode by ChangeOverlay.
    /// </summary>
    public UiImage[] _imgPanels = [];
    public required UiGroup _groupThumb;
    /// <summary>
    /// Both carry the same sprite in the same place. ChangeThumbnail shows one and makes the other
    /// transparent, so a locked dish appears in the darker tint given to the second.
    /// </summary>
    public required UiImage _imgThumbDone, _imgThumbLocked;
    public required Label _txtLvNum, _txtLvTitle, _txtLvDesc, _txtRequirePrevLv, _txtPriceUnlockGold;
    public required UiImage _imgLvNumIconLocked;
    public required UiGroup _groupBtns;
    public required Button _btnPlay, _btnPlayChillMode, _btnUnlockAds, _btnUnlockGold;

    /// <summary>How far each unlock button stands from the middle when both are shown.</summary>
    public float _unlockButtonsApart = 210;
    /// <summary>
    /// Either switch may be absent, which is why each use goes through a null check.
    /// </summary>
    public Button? _btnSwitchToNormalMode, _btnSwitchToChillMode;
    public Button[] _btnClose = [];
    public required Button _btnNextRecipe, _btnPrevRecipe;
    public required StarRow _stars;
    public required SwipeDetectUI _swipeDetectUI;
    public required CookCurrencySO _goldSO;
    public VisualConfig _visualConfig = new();

    /// <summary>
    /// The tweens that bring the page's content in or out. Whatever is added here is stopped
    /// together by KillTweens before the next change begins, so two animations don't pull at the
    /// same picture or text.
    /// </summary>
    private readonly List<Tween> _tweensUpdateVisuals = [];
    private ISceneMainUI? _uiInLevel;
    private CookingEventSO? _eventSO;
    private CookingLevelSO? _levelSO;
    /// <summary>
    /// The load started last. LoadData compares its own task with this one after waiting, to tell
    /// whether a newer load has overtaken it.
    /// </summary>
    private Task? _taskLoadData;
    private bool _isLvUnlocked, _isLvWinned, _isDoneLoadData;
    private VisualMode _visualMode = VisualMode.Locked;
    /// <summary>
    /// Shared by both unlock buttons, so a click that passes on one also holds back the other.
    /// </summary>
    private readonly ClickCooldown _click = new(CooldownClick);
    private Tween? _tweenShowOverlayAndPanel, _tweenBtnGroup;
    private Routine? _corUpdateVisual;
    /// <summary>
    /// How many popups were open when the panel was shown, lowered as they close. A count above
    /// this means that something opened over the panel.
    /// </summary>
    private int _popupsBelow;
    private bool _isCovered;

    public enum VisualMode
    {
        Locked = 0,
        Normal = 1,
        Chill = 2,
    }

    public int LevelIndexInSequence { get; set; }
    public ISceneMainUI? MainUI => _uiInLevel;
    public VisualMode Mode => _visualMode;
    public bool IsLevelUnlocked => _isLvUnlocked;

    public Callbacks<CookingEventSO, int> onClickPlayLevel { get; } = [];
    public Callbacks<CookingEventSO, int> onClickPlayLevelChill { get; } = [];

    /// <summary>
    /// Null while the manager doesn't exist. Callers then treat the balance as zero, skip the
    /// subscription or refuse the purchase, rather than reach for an instance that isn't there.
    /// </summary>
    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;
    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    /// <summary>
    /// Read afresh at each use, so prices and switches follow the current config. Without a play
    /// control, the defaults of a new config apply.
    /// </summary>
    private static IngameSysConfig Config => LevelPlayControlCooking.instance?.IngameConfig ?? new();

    /// <summary>
    /// LoadData clears the done flag before its first wait, so the panel may be shown while this
    /// task is still running: the show routine holds the content back until the data is in.
    /// </summary>
    public async Task SetData(ISceneMainUI uiInLevel, CookingEventSO eventSO, int levelIndexInSequence)
    {
        (_uiInLevel, _eventSO, LevelIndexInSequence) = (uiInLevel, eventSO, levelIndexInSequence);
        await LoadData();
        UpdateText();
        LoadThumb();
    }

    /// <summary>
    /// The mode asked for is not certain to be the one shown, since ApplyModeRule may replace it.
    /// The overlay and frame colour change at once, while the buttons shrink away first.
    /// </summary>
    public void SwitchMode(VisualMode mode)
    {
        _visualMode = ApplyModeRule(mode);
        ChangeOverlay(_visualMode);
        _tweenBtnGroup?.Kill();
        // The buttons are exchanged between the two scalings, when the group has shrunk to
        // nothing, so the player doesn't see one button jump into another.
        _tweenBtnGroup = Tween.Sequence(this)
            .Append(_groupBtns.Node.ScaleTo(0, _visualConfig.durationScaleBtns).Ease(Ease.OutBack))
            .Append(UpdateButtonsPlayUnlock)
            .Append(_groupBtns.Node.ScaleTo(1, _visualConfig.durationScaleBtns).Ease(Ease.OutBack))
            .RealTime();
    }

    public void GoToNextRecipe()
    {
        // Indexes start at 0, so in a campaign of 10 dishes index 9 is the last and goes no
        // further. The check is needed here too because a swipe arrives without passing through
        // the arrow button.
        if (_eventSO is not { } campaign || LevelIndexInSequence >= campaign.NumLevels - 1)
            return;
        ChangePage(LevelIndexInSequence + 1);
    }

    public void GoToPrevRecipe()
    {
        if (LevelIndexInSequence <= 0)
            return;
        ChangePage(LevelIndexInSequence - 1);
    }

    /// <summary>The mode that a dish can be shown in: leisure only once won, and locked exactly while it is locked.</summary>
    public VisualMode ApplyModeRule(VisualMode mode)
    {
        // This must come before the lock rule below. A locked dish not yet won, asked for in
        // Chill, first falls to Normal here and is then turned to Locked; in the other order it
        // would stay Normal.
        if (mode == VisualMode.Chill && !_isLvWinned)
            mode = VisualMode.Normal;
        return (_isLvUnlocked, mode) switch
        {
            (true, VisualMode.Locked) => VisualMode.Normal,
            (false, VisualMode.Normal) => VisualMode.Locked,
            _ => mode,
        };
    }

    protected override void OnCreated()
    {
        // Keeps the colour of the gold price in step with the balance while the panel exists.
        // OnDestroyed takes the same handler off again.
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
        // The campaign is taken as present here, so SetData must have run before a play button can
        // be clicked.
        _btnPlay.Clicked.Bind(() => Click(() => onClickPlayLevel.Invoke(_eventSO!, LevelIndexInSequence)));
        _btnPlayChillMode.Clicked.Bind(() => Click(() => onClickPlayLevelChill.Invoke(_eventSO!, LevelIndexInSequence)));
        _btnUnlockAds.Clicked.Bind(OnClickUnlockAds);
        _btnUnlockGold.Clicked.Bind(OnClickUnlockGold);
        foreach (var close in _btnClose)
            close.Clicked.Bind(() => Click(() => Hide()));
        _btnSwitchToNormalMode?.Clicked.Bind(() => Click(() => SwitchMode(VisualMode.Normal)));
        _btnSwitchToChillMode?.Clicked.Bind(() => Click(() => SwitchMode(VisualMode.Chill)));
        _btnNextRecipe.Clicked.Bind(() => Click(GoToNextRecipe));
        _btnPrevRecipe.Clicked.Bind(() => Click(GoToPrevRecipe));
        _swipeDetectUI.onSwipe.Add(direction =>
        {
            // The swipe is converted to reading order first, so that it agrees with the arrows,
            // which Add places by the same rule. A positive result goes back, anything else goes
            // onward.
            if (ReadingOrder.AcrossReading(direction.X) > 0)
                GoToPrevRecipe();
            else
                GoToNextRecipe();
        });
    }

    protected override void OnDestroyed()
    {
        Store?.onCurrencyChanged.Remove(OnCurrencyChanged);
        KillTweens();
        _tweenShowOverlayAndPanel?.Kill();
        _tweenBtnGroup?.Kill();
    }

    // A popup opened over the dish, such as the offer of hearts or the rating, sends the panel aside: both have a banner at the top.
    protected override void OnFrame()
    {
        // The baseline follows closing popups down. Shown over 2 popups, of which one closes, it
        // drops to 1; when another then opens, the count of 2 is above it and the panel steps
        // aside. With the baseline left at 2, that popup would go unnoticed.
        _popupsBelow = Math.Min(_popupsBelow, UIAnimOpenCloseCooking.ShownCount);
        var isCovered = UIAnimOpenCloseCooking.ShownCount > _popupsBelow;
        // Runs each frame, so the tweens below must start only when the state flips, not again on
        // every frame that it lasts.
        if (isCovered == _isCovered)
            return;
        _isCovered = isCovered;
        _groupMain.Node.ScaleTo(isCovered ? 0 : 1, _visualConfig.durationScaleBtns).Ease(isCovered ? Ease.InBack : Ease.OutBack).RealTime();
        // The popup over it brings its own dimming.
        _groupOverlay.FadeTo(isCovered ? 0 : 1, _visualConfig.durationScaleBtns).RealTime();
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        Node.Active = true;
        NoteThePopupsBelow();
        // The flags may belong to a load still under way, so this is a first setting.
        // PlayAnimShowContent applies the rule again once the data is there.
        _visualMode = ApplyModeRule(_visualMode);
        // From here to the stars, everything is put at the starting point of the entrance, so that
        // content left from an earlier showing isn't seen while the new dish loads.
        foreach (var fading in Texts)
            fading.Alpha = 0;
        _groupThumb.Alpha = 0;
        _groupThumb.Rect.AnchoredPosition = _visualConfig.anchoredPosThumb + _visualConfig.offsetThumbMoveShowHide;
        _tweenBtnGroup?.Kill();
        _groupBtns.Node.LocalScale = Vec3.Zero;
        ChangeOverlay(_visualMode);
        ChangeThumbnail(_isLvUnlocked);
        _stars.Node.Active = false;
        _tweenShowOverlayAndPanel?.Kill();
        _groupOverlay.Alpha = _groupMain.Alpha = 0;
        _tweenShowOverlayAndPanel = Tween.Sequence(this)
            .Join(_groupOverlay.FadeTo(1, _visualConfig.durationShowOverlay))
            .Join(_groupMain.FadeTo(1, _visualConfig.durationShowOverlay))
            .RealTime();
        // A routine left from an earlier showing would also wake when the load ends and play the
        // entrance a second time.
        _corUpdateVisual?.Stop();
        _corUpdateVisual = StartRoutine(ShowWhenLoaded(onDoneAnim));
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormOpen);
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        _tweenShowOverlayAndPanel?.Kill();
        // Without this, a load that ends during the fade would start the entrance on a panel that
        // is going away.
        _corUpdateVisual?.Stop();
        _tweenShowOverlayAndPanel = Tween.Sequence(this)
            .Join(_groupOverlay.FadeTo(0, _visualConfig.durationShowOverlay))
            .Join(_groupMain.FadeTo(0, _visualConfig.durationShowOverlay))
            .RealTime()
            .OnComplete(() =>
            {
                // The node is switched off only after the fade, since the fade would not be seen
                // on an inactive one. The caller hears of it after that.
                Node.Active = false;
                onDoneAnim?.Invoke();
            });
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormClose);
    }

    /// <summary>
    /// Skips the fade of the panel and overlay, but the content still waits for the load.
    /// ShowNowWhenLoaded then puts it straight into its final state.
    /// </summary>
    protected override void ShowElementImmediate()
    {
        Node.Active = true;
        NoteThePopupsBelow();
        _tweenShowOverlayAndPanel?.Kill();
        _groupOverlay.Alpha = _groupMain.Alpha = 1;
        _corUpdateVisual?.Stop();
        _corUpdateVisual = StartRoutine(ShowNowWhenLoaded());
    }

    protected override void HideElementImmediate()
    {
        _tweenShowOverlayAndPanel?.Kill();
        _groupOverlay.Alpha = 0;
        _corUpdateVisual?.Stop();
        Node.Active = false;
    }

    /// <summary>
    /// Takes the present popups as the ground the panel stands on, so they don't count as covering
    /// it. The scale is restored because the panel may have been hidden while it was shrunk aside
    /// for a popup.
    /// </summary>
    private void NoteThePopupsBelow()
    {
        (_popupsBelow, _isCovered) = (UIAnimOpenCloseCooking.ShownCount, false);
        _groupMain.Node.LocalScale = Vec3.One;
    }

    /// <summary>
    /// What fades as words, the padlock beside the number included. The note and the padlock belong
    /// to locked dishes only, so code that shows the whole list must set those two apart.
    /// </summary>
    private IEnumerable<IFading> Texts => [_txtLvNum, _txtLvTitle, _txtLvDesc, _txtRequirePrevLv, _imgLvNumIconLocked];

    /// <summary>
    /// Everything before the await runs within the caller's own call. ChangePage relies on this: by
    /// the time it goes on, the unlocked and won flags already describe the new dish, though its
    /// data may still be on the way.
    /// </summary>
    private async Task LoadData()
    {
        _isDoneLoadData = false;
        var campaign = _eventSO!;
        _isLvUnlocked = Levels.IsLevelUnlocked(campaign.Id, LevelIndexInSequence);
        _isLvWinned = Levels.IsLevelWinned(campaign.Id, LevelIndexInSequence);
        var load = CookingSODatabase.Instance.GetLevelSO(campaign.GetMappedLevel(LevelIndexInSequence));
        _taskLoadData = load;
        var level = await load;
        // A newer load has begun meanwhile. Leaving here keeps the older dish from overwriting the
        // level and from raising the done flag too early.
        if (_taskLoadData != load)
            return;
        _levelSO = level;
        _isDoneLoadData = true;
    }

    private void UpdateText()
    {
        var key = _eventSO?.VisualConfig.localizeKeyLvNum is { Length: > 0 } own ? own : TxtLocalizeLvNum;
        // The index starts at 0 and the number shown at 1, so index 4 is shown as 5.
        _txtLvNum.Text = CookingGameConstants.GetFormattedLocalize(key, LevelIndexInSequence + 1);
        _txtLvTitle.Text = _levelSO?.GetLocalizedTitle() ?? "";
        _txtLvDesc.Text = _levelSO?.GetLocalizedDescription() ?? "";
        _txtPriceUnlockGold.Text = $"{Config.unlockLvPrice}";
        UpdatePriceColor();
    }

    /// <summary>The dish's picture, from its catalogue entry; without one both pictures are switched off.</summary>
    private void LoadThumb()
    {
        var entry = _levelSO is null ? null : CookingSODatabase.Instance.GetAssetLevelSO(_levelSO.LevelIdInt);
        // Both the catalogue entry and the file it points to must exist before the picture is
        // loaded.
        var picture = entry is not null && Content.Exists(entry.ThumbnailPath) ? LevelPictures.Thumbnail(entry) : null;
        _imgThumbDone.Enabled = _imgThumbLocked.Enabled = picture is not null;
        if (picture is not null)
            _imgThumbDone.Sprite = _imgThumbLocked.Sprite = picture;
    }

    private IEnumerator ShowWhenLoaded(Action? onDoneAnim)
    {
        while (!_isDoneLoadData)
            yield return null;
        PlayAnimShowContent();
        // Called as soon as the entrance has been started, not when its last tween ends.
        onDoneAnim?.Invoke();
    }

    private IEnumerator ShowNowWhenLoaded()
    {
        while (!_isDoneLoadData)
            yield return null;
        _visualMode = ApplyModeRule(_visualMode);
        ChangeOverlay(_visualMode);
        ChangeThumbnail(_isLvUnlocked);
        // Running tweens must stop before the values below are set, or they would go on writing
        // over them.
        KillTweens();
        _groupThumb.Alpha = 1;
        _groupThumb.Rect.AnchoredPosition = _visualConfig.anchoredPosThumb;
        foreach (var fading in Texts)
            fading.Alpha = 1;
        // Corrects the loop above, which has just made these two visible for an open dish as well.
        _txtRequirePrevLv.Alpha = _imgLvNumIconLocked.Alpha = _isLvUnlocked ? 0 : 1;
        ShowStars();
        UpdateButtonsPlayUnlock();
        _tweenBtnGroup?.Kill();
        _groupBtns.Node.LocalScale = Vec3.One;
    }

    /// <summary>The dish's picture slides in, then its words one after another, then its stars and buttons.</summary>
    private void PlayAnimShowContent()
    {
        var config = _visualConfig;
        // After an unlock the mode is still Locked while the flag already says open. Applying the
        // rule here turns it to Normal, and the overlay, frame and buttons below follow from that.
        _visualMode = ApplyModeRule(_visualMode);
        ChangeOverlay(_visualMode);
        ChangeThumbnail(_isLvUnlocked);
        KillTweens();
        _tweensUpdateVisuals.Add(_groupThumb.FadeTo(1, config.durationFadeThumbnailShow).RealTime());
        _tweensUpdateVisuals.Add(_groupThumb.Rect.AnchoredMoveTo(config.anchoredPosThumb, config.durationFadeThumbnailShow).RealTime());
        // The delays overlap the fades. With the default values the number starts at 0.1 and ends
        // at 0.35, while the title has already started at 0.2; the buttons come last, from 0.5 to
        // 0.75.
        Fade(_txtLvNum, 1, config.delayFadeTxtNumRecipe);
        Fade(_imgLvNumIconLocked, _isLvUnlocked ? 0 : 1, config.delayFadeTxtNumRecipe);
        Fade(_txtLvTitle, 1, config.delayFadeTxtTitle);
        Fade(_txtLvDesc, 1, config.delayFadeTxtDesc);
        Fade(_txtRequirePrevLv, _isLvUnlocked ? 0 : 1, config.delayFadeTxtNote);
        _stars.Node.Active = false;
        // A locked dish gets no stars, so the row stays switched off for it.
        if (_isLvUnlocked)
            _tweensUpdateVisuals.Add(Tween.After(this, config.delayShowStar, ShowStars));
        // The right buttons must be in place before the group grows, as the scaling below only
        // enlarges whatever is active.
        UpdateButtonsPlayUnlock();
        _tweenBtnGroup?.Kill();
        _tweenBtnGroup = _groupBtns.Node.ScaleTo(1, config.durationScaleBtns).Ease(Ease.OutBack).Delay(config.delayButtons).RealTime();
    }

    /// <summary>
    /// Registers the tween as well as starting it, so that KillTweens can stop it even during its
    /// delay.
    /// </summary>
    private void Fade(IFading target, float alpha, float delay) =>
        _tweensUpdateVisuals.Add(target.FadeTo(alpha, _visualConfig.durationFadeTxt).Delay(delay).RealTime());

    private void ShowStars()
    {
        _stars.Node.Active = _isLvUnlocked;
        _stars.Earned = _eventSO is null ? 0 : Levels.GetLevelStar(_eventSO.Id, LevelIndexInSequence);
    }

    private void ChangeOverlay(VisualMode mode)
    {
        var alpha = _visualConfig.alphaOverlay;
        // The three overlays lie on top of one another, so one gets the configured alpha and the
        // other two get 0.
        _imgOverlayLocked.Alpha = mode == VisualMode.Locked ? alpha : 0;
        _imgOverlayUnlocked.Alpha = mode == VisualMode.Normal ? alpha : 0;
        _imgOverlayChill.Alpha = mode == VisualMode.Chill ? alpha : 0;
        var frame = mode switch
        {
            VisualMode.Locked => _visualConfig.colorFrameLocked,
            VisualMode.Chill => _visualConfig.colorFrameChill,
            _ => _visualConfig.colorFrameUnlocked,
        };
        foreach (var panel in _imgPanels)
            panel.Color = frame;
    }

    private void ChangeThumbnail(bool toUnlocked)
    {
        _imgThumbDone.Alpha = toUnlocked ? _visualConfig.alphaThumbnail : 0;
        _imgThumbLocked.Alpha = toUnlocked ? 0 : _visualConfig.alphaThumbnail;
    }

    /// <summary>
    /// Play buttons follow the mode, but the unlock buttons follow the unlocked flag and the
    /// config. Call it after either changes, and preferably while the group is scaled to nothing.
    /// </summary>
    private void UpdateButtonsPlayUnlock()
    {
        switch (_visualMode)
        {
            case VisualMode.Chill:
                _btnPlay.Node.Active = false;
                _btnPlayChillMode.Node.Active = true;
                break;
            case VisualMode.Normal:
                _btnPlay.Node.Active = true;
                _btnPlayChillMode.Node.Active = false;
                _btnSwitchToChillMode?.Node.Active = _isLvWinned;
                break;
            default:
                _btnPlay.Node.Active = _btnPlayChillMode.Node.Active = false;
                // A locked dish cannot be played at leisure, and the switch would cover the price of unlocking it.
                _btnSwitchToChillMode?.Node.Active = false;
                break;
        }
        // The video is offered only when the config value is exactly 1, and gold only for a price
        // above 0, so a price of 0 hides that button rather than giving the dish away.
        _btnUnlockAds.Node.Active = !_isLvUnlocked && Config.unlockLvAds == 1;
        _btnUnlockGold.Node.Active = !_isLvUnlocked && Config.unlockLvPrice > 0;
        // Two ways to unlock stand side by side; one alone stands in the middle.
        var pair = _btnUnlockAds.Node.Active && _btnUnlockGold.Node.Active;
        // With the default distance of 210 a pair stands at -210 and 210. If only gold is offered,
        // its button moves to 0.
        _btnUnlockAds.Node.Rect.AnchoredX = pair ? -_unlockButtonsApart : 0;
        _btnUnlockGold.Node.Rect.AnchoredX = pair ? _unlockButtonsApart : 0;
        _btnPrevRecipe.Interactable = LevelIndexInSequence > 0;
        _btnNextRecipe.Interactable = _eventSO is { } campaign && LevelIndexInSequence < campaign.NumLevels - 1;
        UpdatePriceColor();
    }

    /// <summary>
    /// A balance equal to the price is enough: at a price of 100, 99 gives the warning colour and
    /// 100 the normal one. Without a store the balance counts as 0.
    /// </summary>
    private void UpdatePriceColor() =>
        _txtPriceUnlockGold.Color = (Store?.GetCurrencyAmount(_goldSO.Id) ?? 0) < Config.unlockLvPrice ? _goldSO.colorNotEnough : _goldSO.colorNormal;

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == _goldSO.Id)
            UpdatePriceColor();
    }

    /// <summary>Hides the shown dish and brings in the one at the index once it is loaded; only the last turn arrives.</summary>
    private void ChangePage(int index)
    {
        // Must be set before LoadData, which reads the index to find the dish and its flags.
        LevelIndexInSequence = index;
        _btnPrevRecipe.Interactable = index > 0;
        _btnNextRecipe.Interactable = _eventSO is { } campaign && index < campaign.NumLevels - 1;
        // The load starts together with the fade-out instead of after it, so the time of the
        // animation is also used for loading.
        var load = LoadData();
        load.RunWithLogException();
        // The fade-out of a page turn is itself in this list, so a second turn made during it
        // stops the first one before its own begins.
        KillTweens();
        _tweenBtnGroup?.Kill();
        var config = _visualConfig;
        var sequence = Tween.Sequence(this)
            .Join(_groupThumb.FadeTo(0, config.durationFadeThumbnailShow))
            .Join(_groupThumb.Rect.AnchoredMoveTo(config.anchoredPosThumb + config.offsetThumbMoveShowHide, config.durationFadeThumbnailShow));
        foreach (var fading in Texts)
            sequence.Join(fading.FadeTo(0, config.durationFadeTxt));
        sequence.RealTime().OnComplete(() => ShowPage(load).RunWithLogException());
        _tweensUpdateVisuals.Add(sequence);
        _tweenBtnGroup = _groupBtns.Node.ScaleTo(0, config.durationScaleBtns).RealTime();
        _stars.Node.Active = false;
    }

    private async Task ShowPage(Task load)
    {
        // Runs when the old content has faded out, so the exchange of buttons and picture tint is
        // not seen.
        UpdateButtonsPlayUnlock();
        ChangeThumbnail(_isLvUnlocked);
        // Returns at once if the load finished during the fade. Otherwise the page stays empty
        // until the data comes, and only then are the words and picture filled in.
        await load;
        UpdateText();
        LoadThumb();
        PlayAnimShowContent();
    }

    private void OnClickUnlockGold()
    {
        if (!_click.Pass())
            return;
        var price = Config.unlockLvPrice;
        // Nothing is taken when gold unlocking is off, the store is missing or the balance is
        // short. This check is made on the click itself, because the button stays clickable when
        // the price is shown in the warning colour.
        if (price <= 0 || Store is not { } store || store.GetCurrencyAmount(_goldSO.Id) < price)
            return;
        // The payment is made and saved before the dish is opened. With 120 gold and a price of
        // 100, 20 remain.
        store.ChangeCurrencyAmount(_goldSO.Id, -price);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_goldSO.Id, KEY_TRACKING_ACTION_UNLOCK_LEVEL, price);
        UnlockLevel();
    }

    private void OnClickUnlockAds()
    {
        if (!_click.Pass() || _eventSO is not { } campaign)
            return;
        if (AdsManagerCooking.instance is { isRewardAvail: true } ads)
        {
            // The unlocking is handed over as a callback, so this method itself opens nothing.
            ads.ShowVideo(AdsPosCooking.UnlockNormalLevel, LevelIndexInSequence, campaign.Id, UnlockLevel);
            return;
        }
        // No video is ready. The message appears only if the connection turns out to be missing;
        // when online, the click has no visible result.
        ToastWithoutInternet().RunWithLogException();
    }

    private static async Task ToastWithoutInternet()
    {
        if (!await NetworkUtilCooking.GetInternetStatus())
            ToastManagerCooking.instance?.ShowToast(() => CookingGameConstants.GetLocalize(ToastNeedInternetLocalizeKey), 2);
    }

    private void UnlockLevel()
    {
        // Unlocking takes a level id, whereas the queries in LoadData take the index in the
        // sequence, hence the conversion.
        Levels.UnlockLevel(_eventSO!.Id, CookingGameConstants.LevelIndexToLevelId(LevelIndexInSequence));
        Levels.SaveData();
        // The flag is set by hand, as no new load follows, and PlayAnimShowContent reads it to
        // swap the unlock buttons for the play button.
        _isLvUnlocked = true;
        PlayAnimShowContent();
    }

    /// <summary>
    /// Only adds the sound. It has no cooldown; the unlock handlers check theirs themselves and
    /// don't pass through here.
    /// </summary>
    private static void Click(Action action)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        action();
    }

    /// <summary>
    /// Leaves the button group's tween and the panel's own fade alone. They are held in separate
    /// fields, and callers stop them where needed.
    /// </summary>
    private void KillTweens()
    {
        foreach (var tween in _tweensUpdateVisuals)
            tween.Kill();
        _tweensUpdateVisuals.Clear();
    }

    /// <summary>A hidden panel on a layer that covers the screen.</summary>
    public static UILevelDetailsCooking Add(Component parent)
    {
        var root = parent.AddRect("Dish details", Place.Fill());
        var overlay = root.AddGroup("Overlay", Place.Fill());
        var locked = overlay.AddBox(Palette.Dim, Place.Fill());
        var open = overlay.AddBox(new Color(0.2f, 0.12f, 0.1f), Place.Fill());
        var chill = overlay.AddBox(new Color(0.15f, 0.25f, 0.45f), Place.Fill());
        var main = root.AddGroup("Main", Place.Center(0, 40, 920, 1460));
        var panel = main.AddPanel(Place.Fill());
        var number = panel.AddRibbon("", Place.Top(0, -16, 600), Hue.Orange);
        var padlock = panel.AddIcon(Icons.Lock, Place.Top(-330, -70, 90, 90));
        var close = panel.AddRoundButton("Close", Icons.Close, Place.TopRight(-36, -36, 112), hue: Hue.Red);
        close.AnswersBack = true;
        var thumb = panel.AddGroup("Picture", Place.Top(0, -420, 560, 560));
        var frame = thumb.AddInset(Place.Fill());
        var done = frame.AddImage(Sprite.White, Place.Fill(16, 16, 16, 16));
        var dark = frame.AddImage(Sprite.White, Place.Fill(16, 16, 16, 16), new Color(0.35f, 0.35f, 0.4f));
        done.KeepsAspect = dark.KeepsAspect = true;
        var stars = panel.AddStars(Place.Top(0, -770, 0, 120));
        var title = panel.AddLabel("", Place.Top(0, -880, 820, 90), TextStyles.Heading);
        var desc = panel.AddLabel("", Place.Top(0, -990, 800, 120), TextStyles.Small);
        var note = panel.AddLabel("", Place.Top(0, -1100, 800, 100), TextStyles.Small).Bind("CookingDishLockedNote");
        var buttons = panel.AddGroup("Buttons", Place.Bottom(0, 150, 820, 160));
        // Both play buttons take the same place in the middle, as UpdateButtonsPlayUnlock has at
        // most one of them active.
        var play = buttons.AddTextButton("Play", "CookingPlay", Place.Center(0, 0, 440, 140), icon: Icons.Play);
        var playChill = buttons.AddTextButton("Play at leisure", "CookingPlayChill", Place.Center(0, 0, 440, 140), hue: Hue.Blue, icon: Icons.Play);
        // These places match the default of _unlockButtonsApart, and are set again whenever the
        // buttons are updated.
        var unlockAds = buttons.AddVideoButton("Unlock for a video", "CookingUnlock", Place.Center(-210, 0, 380, 140));
        var unlockGold = buttons.AddPriceButton("Unlock for gold", 0, Place.Center(210, 0, 380, 140), currency: Icons.Coin);
        var toChill = buttons.AddRoundButton("Leisure", Icons.Clock, Place.Center(330, 0, 120), hue: Hue.Blue);
        var toNormal = buttons.AddRoundButton("Against the clock", Icons.Clock, Place.Center(330, 0, 120), hue: Hue.Green);
        toNormal.Node.Active = toChill.Node.Active = false;
        // The next dish lies onward in reading order, by its arrow and by a swipe.
        var prev = panel.AddRoundButton("Previous dish", Icons.ArrowBackward, ReadingOrder.AcrossReading(Place.Left(-10, 300, 120)));
        var next = panel.AddRoundButton("Next dish", Icons.ArrowOnward, ReadingOrder.AcrossReading(Place.Right(10, 300, 120)));
        var details = root.Node.Add(new UILevelDetailsCooking
        {
            _groupMain = main,
            _groupOverlay = overlay,
            _imgOverlayLocked = locked,
            _imgOverlayUnlocked = open,
            _imgOverlayChill = chill,
            _imgPanels = [panel],
            _groupThumb = thumb,
            _imgThumbDone = done,
            _imgThumbLocked = dark,
            _txtLvNum = number,
            _txtLvTitle = title,
            _txtLvDesc = desc,
            _txtRequirePrevLv = note,
            _txtPriceUnlockGold = unlockGold.Caption,
            _imgLvNumIconLocked = padlock,
            _groupBtns = buttons,
            _btnPlay = play,
            _btnPlayChillMode = playChill,
            _btnUnlockAds = unlockAds,
            _btnUnlockGold = unlockGold,
            _btnSwitchToChillMode = toChill,
            _btnSwitchToNormalMode = toNormal,
            _btnClose = [close],
            _btnNextRecipe = next,
            _btnPrevRecipe = prev,
            _stars = stars,
            _swipeDetectUI = thumb.Node.Add<SwipeDetectUI>(),
            _goldSO = CookingSODatabase.Instance.GoldSO,
            _visualConfig = new() { anchoredPosThumb = thumb.Rect.AnchoredPosition },
        });
        root.Node.Active = false;
        return details;
    }

    /// <summary>
    /// The panel's timings, colours and offsets. The values can be set only on creation, so a
    /// running animation doesn't see them change.
    /// </summary>
    public sealed record VisualConfig
    {
        public float durationTweenOverlay { get; init; } = 0.25f;
        public float alphaOverlay { get; init; } = 0.9f;
        public float alphaThumbnail { get; init; } = 1;
        public float durationShowOverlay { get; init; } = 0.3f;
        // Grey enough to read as shut, light enough that its words still read.
        public Color colorFrameLocked { get; init; } = new(0.84f, 0.82f, 0.8f);
        public Color colorFrameUnlocked { get; init; } = Color.White;
        public Color colorFrameChill { get; init; } = new(0, 0, 1);
        public float durationFadeThumbnailShow { get; init; } = 0.25f;
        /// <summary>
        /// Where the picture comes to rest. Add fills it with the position the picture was laid out
        /// at; left at its default, the picture would slide to the zero position instead.
        /// </summary>
        public Vec2 anchoredPosThumb { get; init; }
        /// <summary>
        /// Added to the resting place to get the point that the picture slides in from, and out to
        /// when the page turns.
        /// </summary>
        public Vec2 offsetThumbMoveShowHide { get; init; } = new(0, 50);
        /// <summary>
        /// Also times the panel's shrinking and the overlay's fade when a popup opens over it, not
        /// only the buttons.
        /// </summary>
        public float durationScaleBtns { get; init; } = 0.25f;
        public float durationFadeTxt { get; init; } = 0.25f;
        public float delayFadeTxtNumRecipe { get; init; } = 0.1f;
        public float delayFadeTxtTitle { get; init; } = 0.2f;
        public float delayFadeTxtDesc { get; init; } = 0.3f;
        public float delayFadeTxtNote { get; init; } = 0.4f;
        public float delayShowStar { get; init; } = 0.4f;
        public float delayButtons { get; init; } = 0.5f;
    }
}
