/*
 * Shows a dish's steps as a scrolling list, ticks those done and offers the hidden ones in small
 * groups. Add builds the widgets; the SetUp with arguments then writes the rows over several
 * frames, and until it ends _isDoneSetUp holds back hiding and ticking. An opening goes through
 * UpdateOnShow and OnDoneOpen, whose routine ticks the due steps one after another.
 * UpdateButtonPosition fills nextStepToUnlock from the isRevealed flags, and each way of paying
 * leads to FinishUnlockHint, which reveals that group and chooses the next. Phase and step ids
 * count from 1, the lists that hold them from 0.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The dish's written recipe: for each phase a subtitle, a title and its steps. Steps start hidden and are revealed a
/// few at a time for a video, a hint item or gold; steps that the player has done are ticked when it opens.
/// </summary>
public sealed class UIHintTextRecipe : UIPopupCooking
{
    public const string KeyLocalizePhaseCountSubtitle = "PhaseXpY";
    public const string KeyLocalizeUnlockNextXStep = "UnlockNextXStep";
    public const string KEY_TRACKING_ACTION_UNLOCK_RECIPE = "unlock_recipe";

    public required Label _txtRecipeTitle;
    public required UiRect _itemStepContainer;
    /// <summary>
    /// These four builders take the list and a distance y down from its top, and return what they
    /// made with the height it uses up. That height may exceed the widget's own: the phase title
    /// built in Add is 90 high but takes 100, which leaves a gap below it.
    /// </summary>
    public required Func<UiRect, float, (Node Node, float Height)> _prefabDivider;
    public required Func<UiRect, float, string, (Label Label, float Height)> _prefabPhaseSubtitle;
    public required Func<UiRect, float, string, (Label Label, float Height)> _prefabPhaseTitle;
    public required Func<UiRect, float, (UIHintTextRecipeItemStep Step, float Height)> _prefabItemStep;
    public UIHintTextRecipeItemStep.GeneralConfig _configItemStep = new();
    public Node[] _objNotiInProgress = [];
    public required ScrollView _scrollRect;
    public UiRect? _transformBookmarks;
    public required UiGroup _sectionButtons;
    public ForwardUIPointerEvent[] _sectionButtonsDragZone = [];
    public required UiRect _sectionButtonsContainer;
    public LoopAnimUIFloating? _animSectionButtons;
    public required Label _txtUnlockNextStep;
    public required CookCurrencySO _itemSO;
    public required CookCurrencySO _goldSO;
    public required Button _btnUnlockByItem, _btnUnlockByGold, _btnUnlockByAds;
    public required Label _txtGoldRequired;
    public required Node _sectionCountItemRemained;
    public required Label _txtCountItemRemained;

    public int _numHintSpawnPerFrame = 5;
    public float _anchoredPosYBookmarkShow;
    public float _anchoredPosYBookmarkHide = 500;
    /// <summary>
    /// The first range is where the buttons may rest, the second how far a drag may pull them
    /// before they are brought back.
    /// </summary>
    public Vec2 _sectionButtonsDragRangeX = new(0, 100);
    public Vec2 _sectionButtonsDragRangeXOvershot = new(-100, 200);
    public ScrollAnimConfig _scrollAnimConfig = new();

    /// <summary>The panel's height around its list, and the least and most it may be: a short recipe gets a short popup.</summary>
    public float _panelChromeHeight;
    public Vec2 _panelHeightRange = new(0, float.MaxValue);

    /// <summary>
    /// The group now on offer, as ids counting from 1. UpdateButtonPosition rewrites it, and
    /// FinishUnlockHint reveals exactly what it holds.
    /// </summary>
    public readonly List<(int Phase, int Step)> nextStepToUnlock = [];

    /// <summary>
    /// Holds whole phases only: SetUp adds one after all its steps are made, so code that runs
    /// between its frames sees no half-filled phase.
    /// </summary>
    private readonly List<PhaseLayout> _phaseLayouts = [];
    private readonly List<Row> _rows = [];
    private bool _isDoneSetUp, _isSetUpStarted, _isOpened, _isWin;
    private Action? _onCloseAndContinue;
    private ILevelPlayControl? _levelPlayControl;
    private IUIInLevelCooking? _uiInLevel;
    private ILevelBaseCooking? _levelBase;
    private Action<List<(int Phase, int Step)>>? _onUseUnlockHint;
    private CookingLevelSO? _levelSO;
    private Vec2 _mouseStartDragPos;
    private Vec2 _anchoredStartDragPos;
    private bool _isDraggingSectionButtons;
    /// <summary>
    /// The resting height of the unlock buttons, kept apart from the live position so that a drag
    /// or a hide can put them back on it.
    /// </summary>
    private float _anchoredPosYSectionButtons;
    private Tween? _tweenBookmarkClose, _tweenShowHideSectionButton, _tweenClampSectionButton;
    private Routine? _corUpdateItems;

    /// <summary>
    /// Null while the data manager does not exist; callers then treat the player as holding
    /// nothing.
    /// </summary>
    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;
    private IngameSysConfig Config => _levelPlayControl?.IngameConfig ?? new();
    private bool IsValid => _levelSO?.IsHintTextValid() ?? false;

    public bool IsDoneSetUp => _isDoneSetUp;
    public IReadOnlyList<PhaseLayout> Phases => _phaseLayouts;

    public async Task SetUp(
        ILevelPlayControl levelPlayControl, IUIInLevelCooking uiInLevel, ILevelBaseCooking levelBase,
        Action<List<(int Phase, int Step)>>? onUseUnlockHint)
    {
        (_levelPlayControl, _uiInLevel, _levelBase, _onUseUnlockHint) = (levelPlayControl, uiInLevel, levelBase, onUseUnlockHint);
        // Set before the first await, so that a hide asked for from here on is refused until the
        // rows are complete. A popup that was never set up can still be hidden.
        _isSetUpStarted = true;
        _levelSO = levelPlayControl.LevelPlaying;
        _txtRecipeTitle.Text = _levelSO?.GetLocalizedTitle() ?? "";
        // Without a valid recipe the popup shows its notice instead of rows, at its least height,
        // and counts as set up so that it can be closed.
        if (_levelSO is not { } level || !level.IsHintTextValid())
        {
            foreach (var node in _objNotiInProgress)
                node.Active = true;
            _sectionButtons.Node.Active = false;
            FitPanel(0);
            _isDoneSetUp = true;
            return;
        }
        foreach (var node in _objNotiInProgress)
            node.Active = false;
        // Both are needed: a dish won before still starts hidden when the config does not reveal
        // it.
        var isRevealed = IsWonBefore() && Config.IsRevealHintTxtAfterPassedLv;
        var initState = isRevealed ? UIHintTextRecipeItemStep.State.Revealed : UIHintTextRecipeItemStep.State.HiddenUnreached;
        var phases = level.NumStepsPerPhase;
        var loads = new List<Task>();
        var created = 0;
        // Runs down the list as a positive distance, while anchored heights below the top are
        // negative.
        var y = 0f;
        for (var p = 1; p <= phases.Length; p++)
        {
            var divider = _prefabDivider(_itemStepContainer, y);
            y = AddRow(divider.Node.Get<UiRect>(), y, divider.Height);
            var subtitle = _prefabPhaseSubtitle(_itemStepContainer, y, CookingGameConstants.GetFormattedLocalize(KeyLocalizePhaseCountSubtitle, p, phases.Length));
            y = AddRow(subtitle.Label.Rect, y, subtitle.Height);
            var title = _prefabPhaseTitle(_itemStepContainer, y, level.GetLocalizedPhaseTitle(p));
            y = AddRow(title.Label.Rect, y, title.Height);
            var steps = new List<UIHintTextRecipeItemStep>();
            for (var s = 1; s <= phases[p - 1]; s++)
            {
                var line = _prefabItemStep(_itemStepContainer, y);
                y = AddRow(line.Step.Node.Rect, y, line.Height, line.Step);
                steps.Add(line.Step);
                // The loads are started here and awaited together at the end, so one slow step
                // does not hold up placing the rest.
                loads.Add(line.Step.SetUp(_configItemStep, level, p, s, initState));
                // The count runs on across phases: with 5 per frame it pauses after the 5th, 10th
                // and 15th step of the whole recipe. The Max keeps a setting of 0 from dividing by
                // zero.
                if (++created % Math.Max(1, _numHintSpawnPerFrame) == 0)
                    await this.NextFrame();
            }
            _phaseLayouts.Add(new PhaseLayout(divider.Node, subtitle.Label, title.Label, steps, [.. steps.Select(_ => isRevealed)]));
        }
        // In Add's layout this container is made in the list before any row, so its index is
        // raised past theirs once they all exist.
        _sectionButtonsContainer.Node.SiblingIndex = int.MaxValue;
        // Listens only once all rows exist, since the handler indexes into them. A step finished
        // earlier is still found by DueSteps, which asks the level itself.
        levelBase.onDonePhaseStep.Add(OnDonePhaseStep);
        levelBase.onBeginWin.Add(OnWinLevel);
        // The real heights depend on the loaded words, so the rows are stacked again only after
        // every load has ended.
        await Task.WhenAll(loads);
        LayOutRows();
        _isDoneSetUp = true;
        // If the popup was opened while the rows were being written, its buttons were placed
        // against an unfinished list, so they are placed again.
        if (IsShowing)
            UpdateButtonPosition(isUseAnim: false);
    }

    /// <summary>
    /// Records where the row was first put, which LayOutRows needs to work out its shift, and
    /// returns the top of the next row: a step of 120 at 220 gives 340.
    /// </summary>
    private float AddRow(UiRect rect, float top, float height, UIHintTextRecipeItemStep? step = null)
    {
        _rows.Add(new(rect, top, height, rect.AnchoredY, step));
        return top + height;
    }

    /// <summary>
    /// Stacks the list again now that the steps' words are known: a step is as tall as its lines, and all under it moves
    /// down with it.
    /// </summary>
    private void LayOutRows()
    {
        // Take rows of 60, 60 and 100, then two steps of 120, then a divider placed at 460 with
        // its centre at -490. If the first step grows to 160, its centre becomes -220 - 80 = -300,
        // the second step starts at 380, and the divider moves by 500 - 460 to -530.
        var (y, last) = (0f, 0f);
        foreach (var row in _rows)
        {
            if (row.Step is { } step)
            {
                last = step.HeightFor(row.Height);
                (row.Rect.Height, row.Rect.AnchoredY) = (last, -y - last / 2);
            }
            else
            {
                last = row.Height;
                row.Rect.AnchoredY = row.AnchoredY - (y - row.Top);
            }
            // After the loop, last is the height of the bottom row. With a section of 250 and a
            // bottom step of 120, the room added below is 250 - 120 + 20 = 150.
            y += last;
        }
        // Room under the last step for the unlock buttons, which stand on the first step they offer.
        _itemStepContainer.Height = y + Math.Max(40, _sectionButtons.Rect.Height - last + 20);
        FitPanel(_itemStepContainer.Height);
    }

    public void Show(Action? onClosed)
    {
        // The callback reads this field when it runs, so a later Show replaces the action of an
        // earlier one.
        _onCloseAndContinue = onClosed;
        Show(_ => _onCloseAndContinue?.Invoke(), OnDoneOpen);
    }

    public void OnClickUnlockGroupByAds()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // The reveal is handed over as a callback, so it is the ads manager that decides when it
        // runs.
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.UnlockRecipeTxt, FinishUnlockHint);
    }

    public void OnClickUnlockGroupByItem()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // One item pays for the whole offered group, however many steps it has. With no store or
        // no item, the click ends after its sound.
        if (Store is not { } store || store.GetCurrencyAmount(_itemSO.Id) < 1)
            return;
        store.ChangeCurrencyAmount(_itemSO.Id, -1);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_itemSO.Id, KEY_TRACKING_ACTION_UNLOCK_RECIPE, 1);
        // Reveals only after the cost is taken and saved. The counts on the buttons are left to
        // OnCurrencyChanged.
        FinishUnlockHint();
    }

    public void OnClickUnlockGroupByGold()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // Read once, so that the check, the deduction and the tracking all use the same amount.
        var price = Config.hintTxtPrice;
        if (Store is not { } store || store.GetCurrencyAmount(_goldSO.Id) < price)
            return;
        store.ChangeCurrencyAmount(_goldSO.Id, -price);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_goldSO.Id, KEY_TRACKING_ACTION_UNLOCK_RECIPE, price);
        FinishUnlockHint();
    }

    /// <summary>Ticks the done steps at once, without the pauses of an opening.</summary>
    public void UpdateItemsNow()
    {
        // Before set-up ends there may be steps whose words are still loading, so nothing is
        // ticked; the next opening finds what was due.
        if (!_isDoneSetUp)
            return;
        foreach (var (phase, index) in DueSteps())
            Pass(phase, index);
    }

    /// <summary>
    /// Wires the widgets and needs no level; the overload with arguments supplies that.
    /// </summary>
    protected override void SetUp()
    {
        base.SetUp();
        _btnUnlockByAds.Clicked.Bind(OnClickUnlockGroupByAds);
        _btnUnlockByGold.Clicked.Bind(OnClickUnlockGroupByGold);
        _btnUnlockByItem.Clicked.Bind(OnClickUnlockGroupByItem);
        // The zones only start a drag. OnFrame then follows the pointer and ends the drag, so a
        // release outside the zone is noticed too.
        foreach (var zone in _sectionButtonsDragZone)
            zone.onMouseDown.Add((_, pointer) => OnPlayBeginDragSectionButton(pointer.Position));
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected override void OnDestroyed()
    {
        _levelBase?.onDonePhaseStep.Remove(OnDonePhaseStep);
        _levelBase?.onBeginWin.Remove(OnWinLevel);
        Store?.onCurrencyChanged.Remove(OnCurrencyChanged);
    }

    protected override void OnFrame()
    {
        if (!_isDraggingSectionButtons || !_sectionButtons.Node.IsActiveInScene)
            return;
        if (!Input.PointerHeld)
        {
            EndDragSectionButton();
            return;
        }
        // Both points are turned into the container's own units before subtracting, so the buttons
        // move as far as the pointer does at any screen scale.
        var moved = _sectionButtonsContainer.ScreenToLocal(Input.Pointer).X - _sectionButtonsContainer.ScreenToLocal(_mouseStartDragPos).X;
        var range = _sectionButtonsDragRangeXOvershot;
        // Only X follows the pointer. With the range of -200 to 200 that Add sets, a pull of 250
        // from 0 stops at 200.
        _sectionButtons.Rect.AnchoredPosition = new(Maths.Clamp(_anchoredStartDragPos.X + moved, range.X, range.Y), _anchoredStartDragPos.Y);
    }

    protected override void UpdateOnShow()
    {
        // Time stands still while the recipe shows, which is why the tweens and waits here run in
        // real time. UpdateOnHide resumes it with the same owner.
        TimeControlCooking.StopTime(this);
        UpdateButtonPosition(isUseAnim: false);
        UpdateUnlockButtons();
        // A drag turns vertical scrolling off, so each showing starts with it on.
        _scrollRect.Vertical = true;
        // Only the first showing sets the scroll position; later ones keep the place where the
        // player left it.
        if (_isOpened)
            return;
        _isOpened = true;
        _scrollRect.VerticalFraction = 1;
    }

    /// <summary>
    /// Empty on purpose of the override: the base version does not run for this popup.
    /// </summary>
    protected override void SetupPositionAndAdsOnShow() { }

    protected override void UpdateOnHide()
    {
        TimeControlCooking.ResumeTime(this);
        // Steps left unticked stay due, because DueSteps goes by their state, and the next opening
        // ticks them.
        StopUpdateItems();
    }

    /// <summary>A hide asked for while the recipe is still being written is ignored.</summary>
    protected override void HideElement(Action? onDoneAnim)
    {
        if (_isSetUpStarted && !_isDoneSetUp)
            return;
        _tweenBookmarkClose?.Kill();
        if (_transformBookmarks is null)
        {
            base.HideElement(onDoneAnim);
            return;
        }
        // The bookmark leaves first and the popup's own hide starts when it is gone, so onDoneAnim
        // comes after both.
        _tweenBookmarkClose = _transformBookmarks.AnchoredMoveYTo(_anchoredPosYBookmarkHide, 0.15f).Ease(Ease.InBack).RealTime();
        _tweenBookmarkClose.OnComplete(() => base.HideElement(onDoneAnim));
    }

    protected override void HideElementImmediate()
    {
        if (_isSetUpStarted && !_isDoneSetUp)
            return;
        _tweenBookmarkClose?.Kill();
        // With no animation to wait for, the bookmark is put straight at its hidden height, from
        // where the next opening brings it in.
        _transformBookmarks?.AnchoredY = _anchoredPosYBookmarkHide;
        base.HideElementImmediate();
    }

    private void OnDoneOpen()
    {
        // The routine is kept so that hiding or an unlock can stop it. A recipe that is not valid
        // has no steps to tick.
        if (IsValid)
            _corUpdateItems = StartRoutine(IEUpdateItems());
        _transformBookmarks?.AnchoredMoveYTo(_anchoredPosYBookmarkShow, 0.25f).Ease(Ease.OutBack).RealTime();
    }

    private IEnumerator IEUpdateItems()
    {
        // The popup can be open before its rows are complete, so the routine waits here rather
        // than reading a partial list.
        while (!_isDoneSetUp)
            yield return null;
        // The due steps are collected once into a list, so changing their states inside the loop
        // does not disturb it.
        foreach (var (phase, index) in DueSteps())
        {
            yield return Wait.RealTime(_scrollAnimConfig.delayBetweenUpdateItem);
            Pass(phase, index);
        }
        _corUpdateItems = null;
        // Passing a step also marks it revealed, so the group on offer may have changed and is
        // chosen again at the end.
        UpdateButtonPosition(isUseAnim: true);
    }

    /// <summary>The steps, in order, that are done (or all of them once the dish is won) and not ticked yet.</summary>
    private List<(PhaseLayout Phase, int Index)> DueSteps() =>
        [.. _phaseLayouts.SelectMany((phase, p) => phase.steps.Select((step, s) => (phase, s, done: _isWin || (_levelBase?.IsDonePhaseAndStep(p + 1, s + 1) ?? false))))
            .Where(entry => entry.done && entry.phase.steps[entry.s].CurrentState != UIHintTextRecipeItemStep.State.Passed)
            .Select(entry => (entry.phase, entry.s))];

    /// <summary>
    /// Sets both marks together: without the flag, a ticked step could still be offered for
    /// unlocking.
    /// </summary>
    private static void Pass(PhaseLayout phase, int index)
    {
        phase.steps[index].ChangeState(UIHintTextRecipeItemStep.State.Passed);
        phase.isRevealed[index] = true;
    }

    private void StopUpdateItems()
    {
        _corUpdateItems?.Stop();
        _corUpdateItems = null;
    }

    /// <summary>Chooses the next steps to offer, all from one phase, and stands the unlock buttons on the first of them.</summary>
    private void UpdateButtonPosition(bool isUseAnim)
    {
        if (!IsValid)
            return;
        // Once the dish is won nothing is left to offer: every glow goes out and the buttons are
        // hidden.
        if (_isWin)
        {
            foreach (var step in _phaseLayouts.SelectMany(phase => phase.steps))
                step.SetHighlight(false);
            HideSection(isUseAnim);
            return;
        }
        nextStepToUnlock.Clear();
        // A config of 0 or less still offers one step.
        var most = Math.Max(1, Config.numHintStep);
        UIHintTextRecipeItemStep? first = null;
        foreach (var (phase, p) in _phaseLayouts.Select((phase, p) => (phase, p)))
        {
            // Offered steps need not be neighbours. With a limit of 3 and steps 1 and 3 of five
            // revealed, it offers 2, 4 and 5; in a phase of four it offers just 2 and 4, without
            // reaching into the next phase. Steps not offered are set too, which clears old glows.
            for (var s = 0; s < phase.steps.Count; s++)
            {
                var offered = !phase.isRevealed[s] && nextStepToUnlock.Count < most;
                phase.steps[s].SetHighlight(offered);
                if (!offered)
                    continue;
                nextStepToUnlock.Add((p + 1, s + 1));
                first ??= phase.steps[s];
            }
            // Later phases can be left untouched: no flag goes back to false, so the offer only
            // moves forward and has not reached them yet.
            if (nextStepToUnlock.Count > 0)
                break;
        }
        _txtUnlockNextStep.Text = CookingGameConstants.GetFormattedLocalize(KeyLocalizeUnlockNextXStep, nextStepToUnlock.Count);
        // Each step is revealed, so there is nothing to stand the buttons on.
        if (first is null)
        {
            HideSection(isUseAnim);
            return;
        }
        // The target is the top edge of the first offered step, measured from the container. A
        // step centred at -300 and 160 high gives -300 + 80 = -220. X keeps its place within the
        // resting range.
        var rect = _sectionButtons.Rect;
        var target = new Vec2(
            Maths.Clamp(rect.AnchoredX, _sectionButtonsDragRangeX.X, _sectionButtonsDragRangeX.Y),
            Top(first.Node.Rect) - _sectionButtonsContainer.AnchoredY);
        _anchoredPosYSectionButtons = target.Y;
        _sectionButtons.Node.Active = true;
        // A hide still under way has to be stopped, or its DisableSection would switch the section
        // off after it was shown again.
        _tweenShowHideSectionButton?.Kill();
        if (!isUseAnim)
        {
            // HideSection leaves the scale at zero, so it is set back even when nothing is
            // animated.
            rect.Node.LocalScale = Vec3.One;
            rect.AnchoredPosition = target;
            return;
        }
        _tweenShowHideSectionButton = Tween.Sequence(this)
            .Join(rect.Node.ScaleTo(1, 0.25f).Ease(Ease.OutBack))
            .Join(rect.AnchoredMoveTo(target, 0.25f))
            .RealTime();
    }

    /// <summary>
    /// With the 390 of chrome and the range of 900 to 1500 that Add sets, a list of 300 gives 900,
    /// one of 1000 gives 1390, and one of 2000 stops at 1500 and has to scroll.
    /// </summary>
    private void FitPanel(float listHeight) =>
        _mainPanel.Height = Maths.Clamp(_panelChromeHeight + listHeight, _panelHeightRange.X, _panelHeightRange.Y);

    /// <summary>The anchored height of a rect's top edge, where the unlock section's own top stands.</summary>
    private static float Top(UiRect rect) => rect.AnchoredY + rect.Height * (1 - rect.Place.Pivot.Y);

    private void HideSection(bool isUseAnim)
    {
        _tweenShowHideSectionButton?.Kill();
        // An inactive section has nothing to animate, so it goes straight to its hidden state.
        if (!isUseAnim || !_sectionButtons.Node.IsActiveInScene)
        {
            _sectionButtons.Node.LocalScale = Vec3.Zero;
            DisableSection();
            return;
        }
        _tweenShowHideSectionButton = _sectionButtons.Node.ScaleTo(0, 0.25f).RealTime();
        _tweenShowHideSectionButton.OnComplete(DisableSection);
    }

    /// <summary>
    /// Also ends a drag in progress. OnFrame skips an inactive section, so without this the drag
    /// would stay open and the list would stay locked against scrolling.
    /// </summary>
    private void DisableSection()
    {
        _tweenClampSectionButton?.Kill();
        _isDraggingSectionButtons = false;
        _scrollRect.Vertical = true;
        _sectionButtons.Rect.AnchoredY = _anchoredPosYSectionButtons;
        _animSectionButtons?.Enabled = true;
        _sectionButtons.Node.Active = false;
    }

    private void UpdateUnlockButtons()
    {
        if (!IsValid)
            return;
        // The video is offered at all times, the item and gold never together: gold shows only
        // when no item is held.
        _btnUnlockByAds.Node.Active = true;
        var held = Store?.GetCurrencyAmount(_itemSO.Id) ?? 0;
        _btnUnlockByItem.Node.Active = _sectionCountItemRemained.Active = held > 0;
        _txtCountItemRemained.Text = $"{held}";
        _btnUnlockByGold.Node.Active = held < 1;
        var price = Config.hintTxtPrice;
        _txtGoldRequired.Text = $"{price}";
        // Uses the same comparison as the gold click, so the colour for too little gold appears
        // just when that click would be refused.
        _txtGoldRequired.Color = (Store?.GetCurrencyAmount(_goldSO.Id) ?? 0) < price ? _goldSO.colorNotEnough : _goldSO.colorNormal;
    }

    private void FinishUnlockHint()
    {
        foreach (var (phase, step) in nextStepToUnlock)
        {
            var layout = _phaseLayouts[phase - 1];
            layout.isRevealed[step - 1] = true;
            // A step already passed keeps its tick; only hidden ones change to revealed.
            if (layout.steps[step - 1].CurrentState is UIHintTextRecipeItemStep.State.HiddenUnreached or UIHintTextRecipeItemStep.State.Hidden)
                layout.steps[step - 1].ChangeState(UIHintTextRecipeItemStep.State.Revealed);
        }
        // The listener gets a copy, because UpdateButtonPosition clears and refills the list right
        // after.
        _onUseUnlockHint?.Invoke([.. nextStepToUnlock]);
        // The slow ticking is cut short and the remaining due steps are ticked at once, so that
        // the next group is chosen from final flags.
        StopUpdateItems();
        UpdateItemsNow();
        UpdateButtonPosition(isUseAnim: true);
    }

    private void OnDonePhaseStep(int phaseId, int stepId)
    {
        // With no phases the Clamp below would get an upper bound under its lower one and throw.
        if (_phaseLayouts.Count == 0)
            return;
        // Ids outside the recipe fall on its nearest end: phase 0 counts as 1, and phase 9 of
        // three as 3.
        var phase = _phaseLayouts[Math.Clamp(phaseId, 1, _phaseLayouts.Count) - 1];
        // Only ends the need to unlock the step; the tick waits for DueSteps at an opening or
        // after an unlock.
        phase.isRevealed[Math.Clamp(stepId, 1, phase.steps.Count) - 1] = true;
        if (IsShowing)
            UpdateButtonPosition(isUseAnim: true);
    }

    /// <summary>
    /// Only sets the flag: DueSteps then counts every step as done, and UpdateButtonPosition stops
    /// offering any.
    /// </summary>
    private void OnWinLevel() => _isWin = true;

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == _itemSO.Id || currencyId == _goldSO.Id)
            UpdateUnlockButtons();
    }

    private void OnPlayBeginDragSectionButton(Vec2 pointer)
    {
        if (_isDraggingSectionButtons)
            return;
        // Finishes a running move first, so that the drag starts from the buttons' target and no
        // tween pulls against the pointer.
        _tweenShowHideSectionButton?.Complete();
        _tweenClampSectionButton?.Kill();
        _isDraggingSectionButtons = true;
        _mouseStartDragPos = pointer;
        _anchoredStartDragPos = new(_sectionButtons.Rect.AnchoredX, _anchoredPosYSectionButtons);
        _animSectionButtons?.Enabled = false;
        // Keeps the list from scrolling under the same finger; EndDragSectionButton and
        // DisableSection turn it on again.
        _scrollRect.Vertical = false;
    }

    private void EndDragSectionButton()
    {
        _isDraggingSectionButtons = false;
        var rect = _sectionButtons.Rect;
        // Glides back into the resting range. Add sets that to 0 on both sides, so there the
        // buttons return to the middle from any drag.
        _tweenClampSectionButton = rect.AnchoredMoveXTo(Maths.Clamp(rect.AnchoredX, _sectionButtonsDragRangeX.X, _sectionButtonsDragRangeX.Y), 0.25f).RealTime();
        _scrollRect.Vertical = true;
        rect.AnchoredY = _anchoredPosYSectionButtons;
        _animSectionButtons?.Enabled = true;
    }

    /// <summary>
    /// Outside an event there is no campaign to ask, so the dish counts as not won.
    /// </summary>
    private bool IsWonBefore() =>
        _levelPlayControl?.EventPlaying is { } campaign
        && CookingLevelsDataManager.Instance.IsLevelWinned(campaign.Id, _levelPlayControl.LevelIndexPlaying);

    /// <summary>A hidden recipe on a layer that covers the screen.</summary>
    public static UIHintTextRecipe Add(Component parent)
    {
        const float Width = 820, PageTop = 290;
        var (recipe, _) = CookingPopupLayout.Add(parent, "Recipe", "CookingRecipeTitle", 1500, (anim, panel, close) =>
        {
            var database = CookingSODatabase.Instance;
            // Well clear of the bookmark, and tall enough for a long dish name to take a second line above the page.
            var title = panel.AddLabel("", Place.Top(0, -190, 480, 116), TextStyles.Heading with { Size = 54, LineSpacing = 0.9f });
            var page = panel.AddInset(Place.Fill(50, 50, PageTop, 60));
            // A bookmark hangs from the top of the page, on its straight edge: on the rounded corner it reads as a blot.
            var bookmark = page.AddImage(Frames.Oblong(Hue.Orange), Place.TopRight(-112, 60, 90, 200));
            bookmark.AddIcon(Icons.ChefHat, Place.Bottom(0, 40, 70, 70));
            var scroll = page.AddScrollView(Place.Fill(10, 10, 20, 20));
            var content = scroll.Content;
            var busy = page.AddBody("CookingRecipeSoon", Place.Center(0, 0, 700, 300));
            // A rect without height at the top of the list, so that the buttons' offsets inside it
            // equal distances in the list.
            var container = content.AddRect("Unlock", Place.Top(0, 0, Width, 0));
            // The pivot on the top edge makes the anchored height the section's top, which is what
            // UpdateButtonPosition aims at the step.
            var section = container.AddGroup("Unlock steps", Place.Top(0, 0, 830, 250) with { Pivot = (0.5f, 1) });
            var floating = section.AddRect("Float", Place.Fill());
            var card = floating.AddImage(Frames.Card, Place.Fill());
            var zone = card.Node.Add<ForwardUIPointerEvent>();
            var offer = card.AddLabel("", Place.Top(0, -50, 780, 70), TextStyles.Body);
            // On the card rather than hanging off it over the steps it hides, and wide enough for a long word.
            var (video, gold, item, count) = CookingPopupLayout.AddUnlockButtons(card, "the steps", Place.Bottom(-195, 90, 360, 120), Place.Bottom(195, 90, 360, 120));
            // The price keeps its coin; the other two lose their icons together to a long word.
            SkinButton.IconsGiveWayTogether(card.Node, video, item);
            return new UIHintTextRecipe
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _txtRecipeTitle = title,
                _itemStepContainer = content,
                // Short enough to end well before the bookmark that hangs over the page's corner.
                _prefabDivider = (list, y) => (list.AddImage(Frames.Named("bar-back"), Place.Top(0, -y - 30, Width - 344, 10)).Node, 60),
                _prefabPhaseSubtitle = (list, y, text) => (list.AddLabel(text, Place.Top(0, -y - 30, Width, 60), TextStyles.Small), 60),
                _prefabPhaseTitle = (list, y, text) => (list.AddLabel(text, Place.Top(0, -y - 45, Width, 90), TextStyles.Heading with { Size = 48 }), 100),
                _prefabItemStep = AddStep,
                _configItemStep = new()
                {
                    // The boxes are drawn, so that no font need have them.
                    txtAppendCheckmarkUndone = "",
                    txtAppendCheckmarkDone = "",
                    spriteCheckUndone = Frames.BoxOutline,
                    spriteCheckDone = Icons.TickGreen,
                    colorCheckUndone = Palette.SoftInk,
                    colorRevealed = Palette.Ink,
                    colorTxtHidden = Palette.Ink,
                },
                _objNotiInProgress = [busy.Node],
                _scrollRect = scroll,
                _transformBookmarks = bookmark.Rect,
                _anchoredPosYBookmarkShow = 40,
                _anchoredPosYBookmarkHide = 260,
                _sectionButtons = section,
                _sectionButtonsDragZone = [zone],
                _sectionButtonsContainer = container,
                _animSectionButtons = floating.Node.Add(new LoopAnimUIFloating { Enabled = false }),
                _sectionButtonsDragRangeX = (0, 0),
                _sectionButtonsDragRangeXOvershot = (-200, 200),
                _txtUnlockNextStep = offer,
                // The page's margins in the panel and the list's in the page.
                _panelChromeHeight = PageTop + 60 + 20 + 20,
                _panelHeightRange = (900, 1500),
                _itemSO = database.GetCurrencySOById(CookCurrencies.HintTxt)!,
                _goldSO = database.GoldSO,
                _btnUnlockByAds = video,
                _btnUnlockByGold = gold,
                _btnUnlockByItem = item,
                _txtGoldRequired = gold.Caption,
                _sectionCountItemRemained = count.Node,
                _txtCountItemRemained = count,
            };
        }, width: 960, hue: Hue.Orange);
        return recipe;

        static (UIHintTextRecipeItemStep, float) AddStep(UiRect list, float y)
        {
            const float Height = 120;
            // Places the row by its centre, half a height below y. LayOutRows uses the same rule
            // for steps, so the two have to change together.
            var line = list.AddRect("Step", Place.Top(0, -y - Height / 2, Width, Height));
            var glow = line.AddImage(Frames.Pill, Place.Fill(4, 4, 4, 4), Palette.Yellow.WithAlpha(0.4f));
            var check = line.AddIcon(Frames.BoxOutline, Place.Left(40, 0, 56, 56));
            var style = TextStyles.Body with { Size = 38, Align = Align.Left };
            var text = line.AddLabel("", Place.Fill(left: 90, right: 10), style);
            // Shares the place of the real text, so that the dots stand where the words will
            // appear.
            var hidden = line.AddLabel("· · · · · · · · · · · · · ·", Place.Fill(left: 90, right: 10), style);
            line.FacingReading();
            // Starts unlit; UpdateButtonPosition lights the steps on offer through SetHighlight.
            glow.Node.Active = false;
            return (line.Node.Add(new UIHintTextRecipeItemStep { _txt = text, _hiddenTxt = hidden, _imgCheck = check, _outlineTxt = glow }), Height);
        }
    }

    public sealed record ScrollAnimConfig
    {
        public float delayBetweenUpdateItem { get; init; } = 0.15f;
    }

    /// <summary>A line of the list as it was first placed, at a step's least height.</summary>
    private sealed record Row(UiRect Rect, float Top, float Height, float AnchoredY, UIHintTextRecipeItemStep? Step);

    /// <summary>One phase of the list; a step is revealed once it needs no unlocking any more.</summary>
    public sealed record PhaseLayout(Node divider, Label subtitle, Label title, List<UIHintTextRecipeItemStep> steps, bool[] isRevealed);
}
