/*
 * Pages through the level's hint pictures and sells access to them step by step. SetUp stores the
 * level and its helpers and must run before Show, whose first call builds the steps and their
 * dots. ShowPageOnOpen then finds the current hint's page; after that, arrows and swipes go
 * through TurnTo, and the three unlock buttons end in FinishUnlockHint. Both finish in
 * ChangeHintPage, which fades to the picture or to the lock. The selected step and picture, with
 * the unlock flags, are the state that nearly all of this reads.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The level's hint pictures: a page for each picture of each hint step, turned with the arrows or a sideways swipe.
/// Each step starts locked and is bought with a hint item, gold or a video; unlocked steps stay open for the level. It
/// opens on the page of the level's current hint, and game time stands still while it shows.
/// </summary>
public sealed class UIHintCooking : UIPopupCooking
{
    public const string KEY_TRACKING_ACTION_UNLOCK_HINT = "unlock_hint";

    /// <summary>What <see cref="_onUseHint"/> hears when every step was unlocked at once.</summary>
    public const int UnlockAllIndex = 999;

    public required UiImage _imgHint;
    public required UiGroup _panelLocked;
    public AnimConfig _animConfig = new();
    public required CookCurrencySO _hintItemSO;
    public required CookCurrencySO _goldSO;
    public required Button _btnUnlockByItem, _btnUnlockByGold, _btnUnlockByAds;
    public required Label _txtGoldRequired;
    public required Node _sectionCountItemRemained;
    public required Label _txtCountItemRemained;
    public required Button _btnNext;
    public required Button _btnPrev;
    public required SwipeDetectUI swipeDetectUI;

    /// <summary>The pagination row: a group a step, a dot a picture, in a view that scrolls when they are too many.</summary>
    public required ScrollView _scrollRectPagination;
    public required UiRect _groupContainers;
    public float _lerpSpeedPagination = 0.4f;
    public float _layoutGroupSpacing = 15;
    public float _layoutGroupSpacingSingleMode;
    public UIHintCookingPaginationGroup.GeneralConfig _configGroup = new();

    /// <summary>
    /// The outer index is the step and the inner one the picture; _groups, _isGroupUnlocked and
    /// _isShownFirstTime use the same indexes and are built together in SetUpData.
    /// </summary>
    private List<List<Sprite>> _hintGroups = [];
    private UIHintCookingPaginationGroup[] _groups = [];
    private bool[] _isGroupUnlocked = [];
    private bool[][] _isShownFirstTime = [];
    private bool _isSetUp, _isNeedScrollPagination;
    /// <summary>
    /// The scroll position, from 0 to 1, that OnFrame moves the row towards.
    /// </summary>
    private float _paginationTarget;
    private int _selectedGroupIndex, _selectedItemInGroupIndex;
    private Tween? _corShowHint;
    /// <summary>
    /// The unlock still to be applied; ApplyUnlockOption resets it to None so that it counts only
    /// once.
    /// </summary>
    private UnlockHintOption _unlockHintOption;
    private Action? _onCloseAndContinue;
    private ILevelPlayControl? _levelPlayControl;
    private IUIInLevelCooking? _uiInLevel;
    private ILevelBaseCooking _levelBase = null!;
    private Action<int>? _onUseHint;

    /// <summary>
    /// Null while no manager exists; callers then treat each balance as zero and skip buying and
    /// unsubscribing.
    /// </summary>
    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;
    /// <summary>
    /// Without a level control the price falls back to the default of a fresh config.
    /// </summary>
    private int Price => _levelPlayControl?.IngameConfig.hintImgPrice ?? new IngameSysConfig().hintImgPrice;

    public int SelectedGroupIndex => _selectedGroupIndex;
    public int SelectedItemInGroupIndex => _selectedItemInGroupIndex;
    /// <summary>
    /// An index out of range, or a call before the steps are built, gives false.
    /// </summary>
    public bool IsGroupUnlocked(int group) => _isGroupUnlocked.ElementAtOrDefault(group);
    public IReadOnlyList<UIHintCookingPaginationGroup> Groups => _groups;

    public void SetUp(ILevelPlayControl? levelPlayControl, IUIInLevelCooking uiInLevel, ILevelBaseCooking levelBase, Action<int>? onUseHint) =>
        (_levelPlayControl, _uiInLevel, _levelBase, _onUseHint) = (levelPlayControl, uiInLevel, levelBase, onUseHint);

    public void Show(UnlockHintOption unlockHintOption, Action? onClosed)
    {
        // The steps have to exist before the page is chosen. The page task isn't awaited, so the
        // popup opens while the hint may still be loading, and an exception in it goes to the log.
        SetUpData(unlockHintOption);
        ShowPageOnOpen().RunWithLogException();
        _onCloseAndContinue = onClosed;
        _uiInLevel?.CurrencyBar?.Show();
        Show(_ =>
        {
            _uiInLevel?.CurrencyBar?.Hide();
            _onCloseAndContinue?.Invoke();
        });
    }

    /// <summary>
    /// A locked step counts as one page, an unlocked one as a page for each picture. With two
    /// pictures in an unlocked step 0 and three in a locked step 1, the path is (0,0), (0,1), (1,0)
    /// and then straight on to step 2.
    /// </summary>
    public void NextHint()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        if (_hintGroups.Count == 0)
            return;
        if (_isGroupUnlocked[g])
        {
            if (g == _hintGroups.Count - 1 && p == _hintGroups[g].Count - 1)
                return;
            TurnTo(p < _hintGroups[g].Count - 1 ? (g, p + 1) : (g + 1, 0));
        }
        else if (g < _hintGroups.Count - 1)
            TurnTo((g + 1, 0));
    }

    /// <summary>
    /// Going back from a locked step lands on the last picture of the step before if that one is
    /// unlocked, so the pages run in reverse, and on its single lock page if not.
    /// </summary>
    public void PrevHint()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        if (_hintGroups.Count == 0)
            return;
        if (_isGroupUnlocked[g])
        {
            if (g == 0 && p == 0)
                return;
            TurnTo(p > 0 ? (g, p - 1) : (g - 1, _hintGroups[g - 1].Count - 1));
        }
        else if (g > 0)
            TurnTo((g - 1, _isGroupUnlocked[g - 1] ? _hintGroups[g - 1].Count - 1 : 0));
    }

    /// <summary>
    /// A stroke against the way the language reads brings the next page in, as a page pushed aside would: to the left,
    /// or to the right in a right-to-left language.
    /// </summary>
    public void OnSwipe(Vec2 direction)
    {
        // AcrossReading turns the sign round for right-to-left languages, so a negative value
        // means "next" in both. A stroke with no sideways part counts as "previous".
        if (ReadingOrder.AcrossReading(direction.X) < 0)
            NextHint();
        else
            PrevHint();
    }

    public void OnClickUnlockGroupByItem()
    {
        // An unlocked step is turned away before anything is charged, and so is a level with no
        // steps.
        if (IsSelectedUnlocked())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        if (Store is not { } store || store.GetCurrencyAmount(_hintItemSO.Id) < 1)
            return;
        // The item is spent and saved before the step opens; without one the click only makes its
        // sound.
        store.ChangeCurrencyAmount(_hintItemSO.Id, -1);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_hintItemSO.Id, KEY_TRACKING_ACTION_UNLOCK_HINT, 1);
        FinishUnlockHint();
    }

    public void OnClickUnlockGroupByGold()
    {
        if (IsSelectedUnlocked())
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // Read once, so that the check, the charge and the tracking all use the same number.
        var price = Price;
        if (Store is not { } store || store.GetCurrencyAmount(_goldSO.Id) < price)
            return;
        store.ChangeCurrencyAmount(_goldSO.Id, -price);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_goldSO.Id, KEY_TRACKING_ACTION_UNLOCK_HINT, price);
        FinishUnlockHint();
    }

    public void OnClickUnlockGroupByAds()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // Nothing is spent here; the unlock is handed over as the video's callback.
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.UnlockHint, FinishUnlockHint);
    }

    protected override void SetUp()
    {
        base.SetUp();
        _btnNext.Clicked.Bind(NextHint);
        _btnPrev.Clicked.Bind(PrevHint);
        swipeDetectUI.onSwipe.Add(OnSwipe);
        _btnUnlockByItem.Clicked.Bind(OnClickUnlockGroupByItem);
        _btnUnlockByGold.Clicked.Bind(OnClickUnlockGroupByGold);
        _btnUnlockByAds.Clicked.Bind(OnClickUnlockGroupByAds);
        // The unlock buttons follow the balance while the popup exists; OnDestroyed takes the
        // handler off again.
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected override void OnDestroyed() => Store?.onCurrencyChanged.Remove(OnCurrencyChanged);

    protected override void UpdateOnShow()
    {
        // Time is stopped in this popup's name, and UpdateOnHide has to give it back with the same
        // object.
        TimeControlCooking.StopTime(this);
        UpdateUnlockButtons();
    }

    protected override void UpdateOnHide()
    {
        TimeControlCooking.ResumeTime(this);
        // The dot is deselected so that the next opening can select its own page; with no steps
        // there is nothing to deselect.
        if (_groups.Length > 0)
            _groups[_selectedGroupIndex].DeselectItem(_selectedItemInGroupIndex);
        _corShowHint?.Kill();
    }

    /// <summary>The pages are laid out on the first show; later shows keep them, and what was unlocked.</summary>
    private void SetUpData(UnlockHintOption option)
    {
        if (_isSetUp)
            return;
        // Set before the steps are looked at, so a level without any isn't searched and logged
        // again on each show.
        _isSetUp = true;
        _unlockHintOption = option;
        // Empty steps are dropped, so each step left has a first picture and index 0 is valid
        // throughout.
        _hintGroups = [.. _levelBase.GetHintGroups().Where(group => group.Count > 0)];
        if (_hintGroups.Count == 0)
        {
            Log.Error("No hint group found");
            // With no steps there is nothing to turn or unlock: arrows, swipe and lock go, and
            // ShowPageOnOpen puts the level's one hint in the picture.
            _btnNext.Interactable = _btnPrev.Interactable = false;
            swipeDetectUI.Enabled = false;
            _imgHint.Alpha = 1;
            _panelLocked.Node.Active = false;
            return;
        }
        _isGroupUnlocked = new bool[_hintGroups.Count];
        _isShownFirstTime = [.. _hintGroups.Select(group => new bool[group.Count])];
        var isSingleMode = _hintGroups.All(group => group.Count == 1);
        var spacing = isSingleMode ? _layoutGroupSpacingSingleMode : _layoutGroupSpacing;
        var dotSpacing = isSingleMode ? 10 : 6;
        var widths = _hintGroups.Select(group => UIHintCookingPaginationGroup.Width(_configGroup, group.Count, dotSpacing) + 24).ToArray();
        // Spacing lies only between steps: three steps 60 wide with a spacing of 15 take 180 + 30
        // = 210.
        var width = widths.Sum() + (widths.Length - 1) * spacing;
        var view = _scrollRectPagination.Node.Rect.Width;
        _isNeedScrollPagination = width > view;
        // Never narrower than the view, so that a short row can be centred in it.
        _groupContainers.Width = Math.Max(width, view);
        _scrollRectPagination.Horizontal = _isNeedScrollPagination;
        // A row that fits is centred: 210 in a view of 300 starts at 45. One that needs scrolling
        // starts at the edge.
        var x = _isNeedScrollPagination ? 0 : (view - width) / 2;
        // The steps, and each step's dots, run the way the language reads.
        _groups = [.. _hintGroups.Select((group, g) =>
        {
            var place = ReadingOrder.AcrossReading(Place.Left(x + widths[g] / 2, 0, widths[g], _configGroup.dotSize * 1.7f));
            var ground = _groupContainers.AddImage(Frames.Pill, place);
            // x carries the left edge on to the next step. This works because the spread runs the
            // Select once, in order, while building the array.
            x += widths[g] + spacing;
            var pagination = ground.Node.Add(new UIHintCookingPaginationGroup { _imgBg = ground, _itemContainer = ground.Rect, _dotSpacing = dotSpacing });
            pagination.SetUp(_configGroup, isSingleMode, group.Count);
            return pagination;
        })];
    }

    private async Task ShowPageOnOpen()
    {
        if (_hintGroups.Count == 0)
        {
            // If the load gives nothing, the picture already there stays.
            _imgHint.Sprite = await _levelBase.LoadHintAsync() ?? _imgHint.Sprite;
            return;
        }
        if (!_levelBase.IsHaveHint)
            return;
        var hint = await _levelBase.LoadHintAsync();
        // The hint is matched to a page by its picture's name, as the first of that name in
        // reading order; -1 marks no match.
        var page = _hintGroups.SelectMany((group, g) => group.Select((picture, p) => (picture, g, p)))
            .FirstOrDefault(page => page.picture.Name == hint?.Name, (null!, -1, -1));
        if (page.g < 0)
        {
            Log.Error(hint is null ? "Null hint" : "Cannot find hint: " + hint.Name);
            // A missing or unknown hint is logged and the first picture of the first step taken
            // instead, so the indexes below are valid.
            page = (_hintGroups[0][0], 0, 0);
        }
        (_selectedGroupIndex, _selectedItemInGroupIndex) = (page.g, page.p);
        // Comes after the selection, which UnlockCurrent needs, and before the buttons and the
        // page, which depend on what is unlocked.
        ApplyUnlockOption();
        _groups[_selectedGroupIndex].SelectItem(_selectedItemInGroupIndex);
        UpdatePageButtons();
        AimPagination(isImmediate: true);
        // Whatever was on show last time is hidden at once, so the page only has to fade in.
        _imgHint.Alpha = _panelLocked.Alpha = 0;
        _imgHint.Node.Active = _panelLocked.Node.Active = false;
        ChangeHintPage(fadeOut: false);
    }

    /// <summary>An unlock that came with the opening, such as one paid for by a video; it lowers the stars to be won.</summary>
    private void ApplyUnlockOption()
    {
        var option = _unlockHintOption;
        _unlockHintOption = UnlockHintOption.None;
        var reported = option switch
        {
            UnlockHintOption.UnlockFirst => UnlockGroup(0),
            UnlockHintOption.UnlockCurrent => UnlockGroup(_selectedGroupIndex),
            UnlockHintOption.UnlockAll => UnlockAll(),
            _ => -1,
        };
        // Minus one means no unlock came with the opening, so the stars stay as they are and
        // nothing is reported.
        if (reported < 0)
            return;
        _levelBase.SetMaxRewardedStars(2);
        _onUseHint?.Invoke(reported);
    }

    private int UnlockGroup(int group)
    {
        _isGroupUnlocked[group] = true;
        _groups[group].Unlock();
        return group;
    }

    private int UnlockAll()
    {
        for (var group = 0; group < _groups.Length; group++)
            UnlockGroup(group);
        return UnlockAllIndex;
    }

    /// <summary>
    /// True with no steps at all, which also keeps _isGroupUnlocked from being read while it is
    /// empty.
    /// </summary>
    private bool IsSelectedUnlocked() => _hintGroups.Count == 0 || _isGroupUnlocked[_selectedGroupIndex];

    private void FinishUnlockHint()
    {
        if (_hintGroups.Count == 0)
            return;
        var g = _selectedGroupIndex;
        // The flag changes first, as the arrows and the page are worked out from it: the next
        // arrow may now lead to more pictures of this step, and the lock gives way to the picture.
        UnlockGroup(g);
        UpdatePageButtons();
        ChangeHintPage(fadeOut: true);
        _onUseHint?.Invoke(g);
    }

    /// <summary>The row follows the selected step, on real time since the game stands still meanwhile.</summary>
    protected override void OnFrame()
    {
        if (!_isNeedScrollPagination || _scrollRectPagination.IsDragging)
            return;
        var fraction = _scrollRectPagination.HorizontalFraction;
        // The share of the remaining way covered this frame. With a speed of 0.4, a frame of 0.02
        // seconds covers 0.4 of it, and one of 0.05 or longer covers it all; the clamp keeps a
        // slow frame from overshooting.
        var step = Maths.Clamp01(_lerpSpeedPagination * 50 * GameTime.RealDelta);
        if (MathF.Abs(_paginationTarget - fraction) > 0.001f)
            _scrollRectPagination.HorizontalFraction = fraction + (_paginationTarget - fraction) * step;
    }

    /// <summary>Where the row should stand for the selected step, as a fraction of its width.</summary>
    private void AimPagination(bool isImmediate)
    {
        if (!_isNeedScrollPagination)
            return;
        var group = _groups[_selectedGroupIndex].Node.Rect;
        // The position may be negative when the row is laid out right to left, hence the absolute
        // value. A step at 150 in a row of 600 gives 0.25, or 0.75 in a right-to-left language.
        var along = Maths.Clamp01(MathF.Abs(group.AnchoredX) / _groupContainers.Width);
        _paginationTarget = Strings.Locale.IsRightToLeft ? 1 - along : along;
        if (isImmediate)
            _scrollRectPagination.HorizontalFraction = _paginationTarget;
    }

    private void TurnTo((int Group, int Item) page)
    {
        // The old dot has to be deselected before the indexes are overwritten, or it would stay
        // marked.
        _groups[_selectedGroupIndex].DeselectItem(_selectedItemInGroupIndex);
        (_selectedGroupIndex, _selectedItemInGroupIndex) = page;
        _groups[_selectedGroupIndex].SelectItem(_selectedItemInGroupIndex);
        UpdatePageButtons();
        AimPagination(isImmediate: false);
        ChangeHintPage(fadeOut: true);
    }

    /// <summary>Fades the shown page out and the selected one in: its picture when its step is unlocked, else the lock.</summary>
    private void ChangeHintPage(bool fadeOut)
    {
        // Copied to locals because the swap below runs only after the fade-out, and it must show
        // the page chosen now.
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        var firstTime = !_isShownFirstTime[g][p];
        _isShownFirstTime[g][p] = true;
        // A fast second turn ends the running fade, so that two sequences don't set the same
        // alphas.
        _corShowHint?.Kill();
        var unlocked = _isGroupUnlocked[g];
        // A picture's first showing gets the longer fade; the lock and pages seen before get the
        // short one.
        var fadeIn = unlocked && firstTime ? _animConfig.durationFadeInFirstTime : _animConfig.durationFadeIn;
        var sequence = Tween.Sequence(this);
        if (fadeOut)
            sequence.Append(Fade(1, 0, _animConfig.durationFadeOut));
        // The swap stands between the two fades, where both alphas are 0, so the change isn't
        // seen.
        sequence.Append(() =>
        {
            _imgHint.Sprite = _hintGroups[g][p];
            _imgHint.Node.Active = unlocked;
            _panelLocked.Node.Active = !unlocked;
        });
        sequence.Append(Fade(0, 1, fadeIn));
        _corShowHint = sequence.RealTime();
    }

    /// <summary>
    /// Picture and lock share one alpha, as only one of them is active at a time. The tween runs t
    /// from 0 to 1: fading from 1 to 0, t = 0.25 gives 0.75.
    /// </summary>
    private Tween Fade(float from, float to, float duration) =>
        Tween.To(this, () => 0f, t => _imgHint.Alpha = _panelLocked.Alpha = from + (to - from) * t, 1, duration)
            .Ease(Ease.InOutQuad).RealTime();

    private void UpdatePageButtons()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        var last = _hintGroups.Count - 1;
        // Mirrors where PrevHint and NextHint stop. On a locked first step there is no way back
        // whatever the picture index, and on the last step the next arrow works only if it is
        // unlocked and has pictures left.
        _btnPrev.Interactable = !(g == 0 && (!_isGroupUnlocked[0] || p == 0));
        _btnNext.Interactable = g < last || (_isGroupUnlocked[g] && p < _hintGroups[g].Count - 1);
    }

    private void UpdateUnlockButtons()
    {
        _btnUnlockByAds.Node.Active = true;
        var held = Store?.GetCurrencyAmount(_hintItemSO.Id) ?? 0;
        // Gold is offered only when no hint item is held, so one of the two buttons shows at a
        // time, beside the video.
        _btnUnlockByItem.Node.Active = _sectionCountItemRemained.Active = held > 0;
        _txtCountItemRemained.Text = $"{held}";
        _btnUnlockByGold.Node.Active = held < 1;
        _txtGoldRequired.Text = $"{Price}";
        var gold = Store?.GetCurrencyAmount(_goldSO.Id) ?? 0;
        _txtGoldRequired.Color = gold < Price ? _animConfig.colorTxtGoldNotEnough : _animConfig.colorTxtGoldEnough;
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        // Changes in other currencies don't touch these buttons.
        if (currencyId == _goldSO.Id || currencyId == _hintItemSO.Id)
            UpdateUnlockButtons();
    }

    public sealed record AnimConfig
    {
        public float durationFadeInFirstTime { get; init; } = 0.5f;
        public float durationFadeIn { get; init; } = 0.15f;
        public float durationFadeOut { get; init; } = 0.15f;
        public Color colorTxtGoldEnough { get; init; } = new(1, 0, 0);
        public Color colorTxtGoldNotEnough { get; init; } = new(1, 0.921569f, 0.0156863f);
    }
}
