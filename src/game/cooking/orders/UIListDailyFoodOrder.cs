/*
 * Shows the day's cooking orders as a list and runs the talk that opens on a tapped order.
 * UpdateOnShow fills pooled entries from the order manager and resets the talk. A tap reaches
 * OnClickItem, which pays a cooked order or opens or switches the talk through Select, FillDialog
 * and ShowCharacterAndBox. ForwardTalk then steps through the lines until Play and Later appear.
 * The talk's tweens share one list, and StopDialogAnims must clear it before a new phase adds its
 * own, or old and new motions would pull at the same elements.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The day's orders over the cooking home. Tapping an open order brings its customer up to talk, line by line; after
/// the last line the dish's picture comes with Play and Later. Tapping a cooked order collects its reward.
/// </summary>
public sealed class UIListDailyFoodOrder : UIPopupFullSizeCooking
{
    public GeneralConfig _config = new();

    /// <summary>Makes the entry at a place in the list, with its content's two parents: in the list, and above the dimming.</summary>
    public required Func<int, UIItemListFoodOrder> _prefabItem;
    /// <summary>
    /// Kept at the same height and scale as _mainPanel; code that moves one for the talk must move
    /// the other too.
    /// </summary>
    public required UiRect _panelHighlight;
    public required UiImage _imgOverlayDialog;
    public required UiRect _dialogGroup;
    public required Label _txtCharacterName, _txtTalk;
    public required UiImage _imgTapToContinueTalk;
    public required ForwardUIPointerEvent _zoneTapToContinueTalkForwardMouseEvent;
    public required UiRect _bottomBar, _characterContainer;
    public required UiGroup _favorBarGroup;
    public required UISliderMultipeImage _sliderFavorBar;
    public required UiRect _recipeThumbGroup;
    public required UiImage _imgRecipeThumb;
    public required Button _btnBlank, _btnLater, _btnPlay, _btnLock;
    public required Label _txtBtnLock;
    public Node? _cheatPanel;
    public Button? _btnCheatRefreshOrder;

    /// <summary>
    /// A pool that grows to the longest day seen and never shrinks. Entries beyond today's orders
    /// stay in it inactive, so loops over it filter on Node.Active.
    /// </summary>
    private readonly List<UIItemListFoodOrder> _itemList = [];
    /// <summary>
    /// Tweens of the current talk phase, finished ones included, until StopDialogAnims kills and
    /// clears them.
    /// </summary>
    private readonly List<Tween> _tweensShowHideDialog = [];
    private IReadOnlyList<SimpleCookingFoodOrder> _orders = [];
    /// <summary>
    /// _isShownFirstTime turns true once the entries' staggered entrance has begun or been skipped,
    /// and later openings then show the list at once.
    /// </summary>
    private bool _isShownFirstTime, _isDialogShown;
    /// <summary>
    /// Null while no talk stands. OnClickItem ignores a tap on this entry, so it must be emptied on
    /// closing for the same order to open again.
    /// </summary>
    private UIItemListFoodOrder? _selectedOrderItem;
    private UICharacterAvatar? _avatar;
    private Routine? _corShowItems, _seqForwardText;
    /// <summary>
    /// Zero-based index of the line on show; the last one is NumLines - 1.
    /// </summary>
    private int _dialogStep;
    /// <summary>
    /// Resting heights, read once in SetUp before any tween runs. Moves are computed from them and
    /// not from the current position, so repeated talks cannot add up to a drift.
    /// </summary>
    private float _mainPanelY, _bottomBarY;
    private ISceneMainUI? _sceneMainUI;

    public IReadOnlyList<UIItemListFoodOrder> Items => _itemList;
    public UIItemListFoodOrder? SelectedItem => _selectedOrderItem;
    public bool IsDialogShown => _isDialogShown;
    public int DialogStep => _dialogStep;

    private static FoodOrderSystemManager Orders => FoodOrderSystemManager.Instance;
    private static FoodOrderDataManager Store => FoodOrderDataManager.Instance;
    private SimpleCookingFoodOrder? SelectedOrder => _selectedOrderItem?.Order;
    /// <summary>
    /// Counts as one line when nothing is selected, which leaves no further line to step to.
    /// </summary>
    private int NumLines => SelectedOrder is { } order ? order.character.GetNumLocalizeKeyOrderDialogues(order.recipeDialogueIndex) : 1;

    /// <summary>
    /// Needed only for the hearts popup in OnClickPlay; while it is unset, that popup is skipped
    /// and the order still does not start.
    /// </summary>
    public void SetUp(ISceneMainUI sceneMainUI) => _sceneMainUI = sceneMainUI;

    protected override void SetUp()
    {
        base.SetUp();
        (_mainPanelY, _bottomBarY) = (_mainPanel.AnchoredY, _bottomBar.AnchoredY);
        _btnLater.Clicked.Bind(OnClickLater);
        _btnBlank.Clicked.Bind(HideDialog);
        _btnPlay.Clicked.Bind(OnClickPlay);
        _zoneTapToContinueTalkForwardMouseEvent.onMouseDown.Add((_, _) => ForwardTalk());
        _cheatPanel?.Active = CheatManagersCooking.IsShowCheatButtons;
        // Closing after the refresh matters because entries are filled only in UpdateOnShow, so
        // the new orders appear at the next opening.
        _btnCheatRefreshOrder?.Clicked.Bind(() =>
        {
            Orders.CheatGenerateNewOrder();
            Hide();
        });
    }

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        _orders = Orders.GetListOrdersToday();
        for (var i = 0; i < _orders.Count; i++)
        {
            // The click handler is added only when an entry is created. Adding it on reuse would
            // make one tap run OnClickItem several times.
            if (i == _itemList.Count)
            {
                var item = _prefabItem(i);
                item.onClickItem.Add(OnClickItem);
                _itemList.Add(item);
            }
            _itemList[i].Node.Active = true;
            // Not awaited, so the states below are set whether or not the entry has finished its
            // own set-up.
            _itemList[i].SetUp(_orders[i], i).RunWithLogException();
        }
        foreach (var extra in _itemList.Skip(_orders.Count))
            extra.Node.Active = false;
        // Comes before the entries' states are set, so a talk left standing at the last closing
        // leaves no selection or raised panel behind.
        HideDialogImmediate();
        if (_isShownFirstTime)
        {
            SetAllItems(UIItemListFoodOrder.State.Normal);
            return;
        }
        SetAllItems(UIItemListFoodOrder.State.Hide);
        _corShowItems?.Stop();
        _corShowItems = StartRoutine(ShowItemsOneByOne());
    }

    protected override void ShowElementImmediate()
    {
        base.ShowElementImmediate();
        _corShowItems?.Stop();
        // Counts the entrance as seen, so cutting it short does not bring it back at the next
        // opening.
        _isShownFirstTime = true;
        SetAllItems(UIItemListFoodOrder.State.Normal);
    }

    protected override void UpdateOnHide()
    {
        base.UpdateOnHide();
        // Only halts the motion; the poses are put back by HideDialogImmediate at the next show.
        StopDialogAnims();
    }

    protected override void OnDisabled()
    {
        _corShowItems?.Stop();
        StopDialogAnims();
    }

    private IEnumerator ShowItemsOneByOne()
    {
        // With the default timings the first entry appears after 0.3 + 0.1 = 0.4 seconds, the
        // second at 0.45 and the third at 0.5.
        yield return Wait.RealTime(_config.durationPopupShow);
        // Set before the entries appear, so a popup closed halfway through them opens next time
        // with the full list. One closed before this point plays the entrance again.
        _isShownFirstTime = true;
        yield return Wait.RealTime(_config.delayShowItemFirstTime);
        foreach (var item in _itemList.Where(item => item.Node.Active))
        {
            item.SetState(UIItemListFoodOrder.State.Normal);
            yield return Wait.RealTime(_config.delayBetweenShowItem);
        }
    }

    private void SetAllItems(UIItemListFoodOrder.State state)
    {
        foreach (var item in _itemList.Where(item => item.Node.Active))
            item.SetState(state, animate: false);
    }

    private void OnClickItem(UIItemListFoodOrder item)
    {
        if (item == _selectedOrderItem || item.Order is null)
            return;
        // The stored result is looked up by the entry's place in today's list, while levels and
        // tracking use order.indexInMain. The two indexes are not interchangeable.
        var index = item.IndexInListOrder;
        var result = Store.GetResult(index);
        if (result.status == SimpleCookingFoodOrderResult.Status.TakedReward)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // A cooked order is paid without opening its talk, and a talk already open on another
        // order stays as it is.
        if (result.status == SimpleCookingFoodOrderResult.Status.Success)
        {
            Haptics.Play(HapticPattern.Success);
            TakeReward(item.Order, index);
            return;
        }
        Haptics.Play(HapticPattern.LightImpact);
        if (_isDialogShown)
            ChangeDialog(item);
        else
            ShowCharacterDialog(item);
    }

    /// <summary>Pays every reward of the order and marks it collected, in one save, so that no tap can pay it twice.</summary>
    private static void TakeReward(SimpleCookingFoodOrder order, int index)
    {
        var system = CookingSystemDataManager.Instance;
        foreach (var pack in order.rewards)
        {
            system.ChangeCurrencyAmount(pack.currency.Id, pack.amount);
            TrackingManagerCooking.instance?.EarnCurrency(pack.currency.Id, "daily_order", order.indexInMain, "deliver_order", pack.amount);
        }
        system.SaveData();
        // This status is what makes OnClickItem return early on later taps, so paying without
        // setting it would let the same order pay again.
        Store.UpdateResultStatus(index, SimpleCookingFoodOrderResult.Status.TakedReward);
        Store.SaveData();
    }

    private void ShowCharacterDialog(UIItemListFoodOrder item)
    {
        // Must precede FillDialog, which reads the selected order and its recipe.
        Select(item);
        _isDialogShown = true;
        // Drops what is left of a closing talk, whose tweens would otherwise keep pulling the
        // panels and the box back.
        StopDialogAnims();
        FillDialog();
        _imgOverlayDialog.BlocksPointer = true;
        _btnBlank.Node.Active = true;
        MoveListAboveTalk();
        Add(_imgOverlayDialog.FadeTo(_config.alphaOverlayDialog, _config.durationShowOverlay));
        Add(_bottomBar.AnchoredMoveYTo(_bottomBarY + _config.bottomBarRise, _config.durationShowOverlay));
        ShowCharacterAndBox();
    }

    private void ChangeDialog(UIItemListFoodOrder item)
    {
        _selectedOrderItem?.SetState(UIItemListFoodOrder.State.Dim);
        Select(item);
        StopDialogAnims();
        // Started again because the line above may have killed the lift halfway; from a finished
        // lift it ends at the same place.
        MoveListAboveTalk();
        HideCharacterAndBox();
        // The new customer is filled in only once the old one is out of sight. The default wait of
        // 0.25 seconds equals the longest of the hiding durations, so lengthening one of those
        // calls for lengthening the wait too.
        Add(Tween.After(this, _config.totalDurationHideDialog, () =>
        {
            FillDialog();
            ShowCharacterAndBox();
        }));
    }

    /// <summary>Closes the talk: every order back in the list, the customer and the box away.</summary>
    public void HideDialog()
    {
        if (!_isDialogShown)
            return;
        _isDialogShown = false;
        SetAllItemsAnimated(UIItemListFoodOrder.State.Normal);
        _selectedOrderItem = null;
        // Also cancels a refill that ChangeDialog has scheduled, which would find no selected
        // order now.
        StopDialogAnims();
        _zoneTapToContinueTalkForwardMouseEvent.Node.Active = false;
        _imgOverlayDialog.BlocksPointer = false;
        _btnBlank.Node.Active = false;
        foreach (var panel in new[] { _mainPanel, _panelHighlight })
        {
            Add(panel.AnchoredMoveYTo(_mainPanelY, _config.durationMoveMainPanel));
            Add(panel.Node.ScaleTo(1, _config.durationMoveMainPanel));
        }
        Add(_imgOverlayDialog.FadeTo(0, _config.durationHideOverlay));
        Add(_bottomBar.AnchoredMoveYTo(_bottomBarY, _config.durationHideOverlay));
        HideCharacterAndBox();
    }

    private void HideDialogImmediate()
    {
        // Sets the closed pose directly, without tweens. Its positions and scales must match those
        // HideDialog animates to, since the showing tweens start from them.
        StopDialogAnims();
        (_isDialogShown, _selectedOrderItem) = (false, null);
        _zoneTapToContinueTalkForwardMouseEvent.Node.Active = false;
        _imgOverlayDialog.BlocksPointer = false;
        _imgOverlayDialog.Alpha = 0;
        _btnBlank.Node.Active = false;
        _mainPanel.AnchoredY = _panelHighlight.AnchoredY = _mainPanelY;
        // The panel's own scale is the opening's to set.
        _panelHighlight.Node.LocalScale = Vec3.One;
        _bottomBar.AnchoredY = _bottomBarY;
        _recipeThumbGroup.AnchoredPosition = _config.recipeThumbContainerAnchoredPosOnHide;
        _characterContainer.AnchoredPosition = _config.characterContainerAnchoredPosOnHide;
        _favorBarGroup.Alpha = 0;
        _txtTalk.Alpha = 0;
        _dialogGroup.Node.LocalScale = Vec3.Zero;
        _btnPlay.Node.LocalScale = _btnLater.Node.LocalScale = _btnLock.Node.LocalScale = Vec3.Zero;
    }

    /// <summary>
    /// Lifts the whole list, its title to its last order, into the room above the risen talk, and shrinks it only as
    /// far as it must to fit whole there, so every order stays in sight whichever one is talking.
    /// </summary>
    private void MoveListAboveTalk()
    {
        var (y, scale) = ListPlaceOnShowDialog();
        foreach (var panel in new[] { _mainPanel, _panelHighlight })
        {
            Add(panel.AnchoredMoveYTo(_mainPanelY + y, _config.durationMoveMainPanel).Delay(_config.delayMoveMainPanel));
            Add(panel.Node.ScaleTo(scale, _config.durationMoveMainPanel).Delay(_config.delayMoveMainPanel));
        }
    }

    /// <summary>How far the list's centre rises from its rest, and its scale, while a talk stands.</summary>
    public (float Rise, float Scale) ListPlaceOnShowDialog()
    {
        // With the defaults the list is 610 + 550 = 1160 high and the room 920 - 190 = 730, so the
        // scale is about 0.629. The rise is 920 - 0.629 * 610, about 536, which puts the foot at
        // 536 - 0.629 * 550, about 190, the bottom of the room. The cap of 1 keeps a short list
        // from being enlarged.
        var top = _config.listTopAbovePanelCentre;
        var bottom = _config.listBottomAbovePanelCentre;
        var room = _config.listTopOnShowDialog - _config.listBottomOnShowDialog;
        var scale = Math.Min(1, room / (top - bottom));
        return (_config.listTopOnShowDialog - scale * top, scale);
    }

    private void Select(UIItemListFoodOrder item)
    {
        _selectedOrderItem = item;
        foreach (var other in _itemList.Where(other => other.Node.Active))
            other.SetState(other == item ? UIItemListFoodOrder.State.Highlight : UIItemListFoodOrder.State.Dim);
        // Never null here, because OnClickItem returns on an entry without an order before it
        // reaches either caller.
        var order = item.Order!;
        var isOpen = Orders.IsPassLvRequired(order.indexInMain);
        // ShowThumbAndButtons scales the lock in together with Play, so this flag alone decides
        // whether the lock is seen.
        _btnLock.Node.Active = !isOpen;
        // The level is shown one higher than the manager returns it: 4 reads as 5.
        _txtBtnLock.Text = CookingGameConstants.GetFormattedLocalize("RequirePassLvXShort", Orders.GetLevelRequiredPass(order.indexInMain) + 1);
    }

    /// <summary>The customer's name, the first line of the talk, the customer's figure and the dish's picture.</summary>
    private void FillDialog()
    {
        var order = SelectedOrder!;
        _txtCharacterName.Text = order.character.GetNameLocalized();
        _dialogStep = 0;
        _txtTalk.Text = Line(order, 0);
        // Kept invisible until the box has grown; ShowCharacterAndBox fades it in.
        _txtTalk.Alpha = 0;
        _zoneTapToContinueTalkForwardMouseEvent.Node.Active = true;
        _imgTapToContinueTalk.Node.Active = NumLines > 1;
        LoadCharacter(order);
        LoadRecipeThumb(_selectedOrderItem!.Recipe);
    }

    /// <summary>
    /// An entry without a recipe gives an empty line instead of failing, since the dialogue text is
    /// built with the recipe.
    /// </summary>
    private string Line(SimpleCookingFoodOrder order, int step) => _selectedOrderItem?.Recipe is { } recipe
        ? order.character.GetOrderDialogue(order.recipeDialogueIndex, step, new(recipe))
        : "";

    private void ShowCharacterAndBox()
    {
        Add(_characterContainer.AnchoredMoveTo(_config.characterContainerAnchoredPosOnShow, _config.durationShowCharacter)
            .Delay(_config.delayShowCharacter).Ease(Ease.OutBack));
        Add(_favorBarGroup.FadeTo(1, _config.durationShowFavorBar).Delay(_config.delayShowFavorBar));
        // The steps are chained, each added to the list as it starts, so StopDialogAnims can stop
        // the talk at whichever stage it has reached. With the defaults the box is full at 0.75 +
        // 0.5 = 1.25 seconds and the text at 2.
        Add(_dialogGroup.Node.ScaleTo(1, _config.durationShowDialog).Delay(_config.delayShowDialog).Ease(Ease.OutBack).OnComplete(() =>
        {
            Add(_txtTalk.FadeTo(1, _config.durationShowTextDialog).Delay(_config.delayShowTextDialog).OnComplete(() =>
            {
                // A talk of one line has no tap to bring the buttons, so they follow the text by
                // themselves. Longer talks get them from ForwardTalk.
                if (NumLines <= 1)
                    ShowThumbAndButtons();
            }));
            Add(Tween.After(this, _config.delayShowTextDialog, () => _avatar?.PlayAnim(UICharacterAvatar.Anim.Talk)));
        }));
    }

    private void HideCharacterAndBox()
    {
        Add(_characterContainer.AnchoredMoveTo(_config.characterContainerAnchoredPosOnHide, _config.durationHideCharacter).Ease(Ease.InBack));
        Add(_favorBarGroup.FadeTo(0, _config.durationHideFavorBar));
        Add(_txtTalk.FadeTo(0, _config.durationHideTextDialog));
        Add(_dialogGroup.Node.ScaleTo(0, _config.durationHideDialog).Ease(Ease.InBack));
        HideThumbAndButtons();
    }

    /// <summary>A tap on the talk shows its next line; the last line brings the dish's picture, Play and Later.</summary>
    private void ForwardTalk()
    {
        // With three lines, two taps move the step from 0 to 2; later taps end here, so the
        // buttons are not animated again.
        if (SelectedOrder is not { } order || _dialogStep >= NumLines - 1)
            return;
        Haptics.Play(HapticPattern.LightImpact);
        _dialogStep++;
        // On quick taps only the newest line change goes on, so an older one cannot overwrite its
        // text.
        _seqForwardText?.Stop();
        _seqForwardText = StartRoutine(ChangeLine(order, _dialogStep));
        var isLast = _dialogStep >= NumLines - 1;
        _imgTapToContinueTalk.Node.Active = !isLast;
        if (isLast)
            ShowThumbAndButtons();
        else
            HideThumbAndButtons();
    }

    private IEnumerator ChangeLine(SimpleCookingFoodOrder order, int step)
    {
        // Held in a variable because it is both registered for killing and waited on; the text
        // must change only while it is invisible.
        var fade = _txtTalk.FadeTo(0, _config.durationHideTextDialog).RealTime();
        Add(fade);
        yield return fade;
        _txtTalk.Text = Line(order, step);
        _avatar?.PlayAnim(UICharacterAvatar.Anim.Talk);
        Add(_txtTalk.FadeTo(1, _config.durationShowTextDialog));
    }

    private void ShowThumbAndButtons()
    {
        Add(_recipeThumbGroup.AnchoredMoveTo(_config.recipeThumbContainerAnchoredPosOnShow, _config.durationShowRecipeThumb)
            .Delay(_config.delayShowRecipeThumb).Ease(Ease.OutBack));
        // Play and the lock start when the picture has arrived: 0 + 0.5 + 0.15 = 0.65 seconds.
        // Later starts when they have finished growing, at 0.9.
        var play = _config.delayShowRecipeThumb + _config.durationShowRecipeThumb + _config.delayShowButtonPlay;
        Add(_btnPlay.Node.ScaleTo(1, _config.durationShowButton).Delay(play).Ease(Ease.OutBack));
        Add(_btnLock.Node.ScaleTo(1, _config.durationShowButton).Delay(play).Ease(Ease.OutBack));
        Add(_btnLater.Node.ScaleTo(1, _config.durationShowButton).Delay(play + _config.durationShowButton + _config.delayShowButtonLater).Ease(Ease.OutBack));
    }

    private void HideThumbAndButtons()
    {
        Add(_recipeThumbGroup.AnchoredMoveTo(_config.recipeThumbContainerAnchoredPosOnHide, _config.durationHideRecipeThumb));
        foreach (var button in new[] { _btnPlay, _btnLater, _btnLock })
            Add(button.Node.ScaleTo(0, _config.durationHideButton).Ease(Ease.InBack));
    }

    private void LoadCharacter(SimpleCookingFoodOrder order)
    {
        // Only one customer stands in the container, so the previous figure goes before the next
        // is added. The new one may be null, hence the null checks wherever _avatar is used.
        _avatar?.Node.Destroy();
        _avatar = UICharacterAvatar.Add(_characterContainer, order.character, Place.Fill(), scale: 1);
        if (_avatar is not null)
            FitFigure(_avatar._skeletonGraphic, _characterContainer.Size);
        // The bar shows a random value, drawn anew at each fill and not read from the order or any
        // saved data.
        _sliderFavorBar.SetValueIntImmediate(Rng.Range(0, _sliderFavorBar.MaxValue));
    }

    /// <summary>The customers' figures at their earlier size where their place has room, and the taller as large as it has.</summary>
    private const float MostFigureScale = 1.1f, FigureMargin = 8, FigureBelowFeet = 10;

    /// <summary>
    /// Draws a customer as large as stands within their place, up to <see cref="MostFigureScale"/>: a short one no longer
    /// shrinks to the height that the rabbit, ears and all, needs.
    /// </summary>
    private static void FitFigure(Skeleton figure, Vec2 place)
    {
        var bounds = figure.LocalBounds.Rect;
        // An empty figure would lead to a division by zero below, so its scale is left alone.
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var perUnit = UiCanvas.PixelsPerUnit;
        // Bounds are in the figure's own units, hence the factor perUnit. If that were 100, a top
        // at 4 units in a place 338 high would give (338 - 8) / 400 = 0.825, while one at 2 units
        // would give 1.65 and be held to 1.1.
        var scale = MathF.Min(MostFigureScale, MathF.Min((place.Y - FigureMargin) / (bounds.Top * perUnit), (place.X - FigureMargin) / (bounds.Width * perUnit)));
        // Parts below the feet may hang at most FigureBelowFeet UI units down: 20 units' worth at
        // full size limits the scale to 0.5.
        if (bounds.Bottom < 0)
            scale = MathF.Min(scale, FigureBelowFeet / (-bounds.Bottom * perUnit));
        figure.Node.LocalScale = Vec3.All(perUnit * scale);
    }

    private void LoadRecipeThumb(CookingLevelSO? recipe)
    {
        var sprite = recipe is null ? null : Assets.Find<Sprite>(CookingGameConstants.LevelIdToThumbnailName(recipe.LevelIdInt));
        // Without a recipe or a matching sprite the image is hidden, so the previous order's dish
        // is not shown.
        _imgRecipeThumb.Node.Active = sprite is not null;
        if (sprite is not null)
            _imgRecipeThumb.Sprite = sprite;
    }

    private void OnClickLater()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        HideDialog();
    }

    /// <summary>Starts the order, or offers hearts to a player who has none to stake on it.</summary>
    private void OnClickPlay()
    {
        // Checks the level again rather than relying on the lock button to keep taps away.
        if (SelectedOrder is not { } order || !Orders.IsPassLvRequired(order.indexInMain))
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        var economy = EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
        // Hearts block the start only when the economy exists, daily orders need them, fewer than
        // one is left and no unlimited time runs. Without an economy the order starts straight
        // away.
        if (economy is not null && economy.HeartConfig.IsDailyOrderNeedHeart() && economy.GetHeartAmount() < 1 && !economy.IsInUnlimitedHeart())
        {
            _sceneMainUI?.ShowPopupMoreLive().RunWithLogException();
            return;
        }
        Orders.PlayCookOrder(order);
        _avatar?.PlayAnim(UICharacterAvatar.Anim.OnOrderAccepted);
    }

    private void SetAllItemsAnimated(UIItemListFoodOrder.State state)
    {
        foreach (var item in _itemList.Where(item => item.Node.Active))
            item.SetState(state);
    }

    /// <summary>
    /// Every talk tween goes through here: one started elsewhere would outlive StopDialogAnims.
    /// Real time matches the waits used for the list's entrance.
    /// </summary>
    private void Add(Tween tween) => _tweensShowHideDialog.Add(tween.RealTime());

    private void StopDialogAnims()
    {
        // The routine stops before the tweens, so ChangeLine cannot go on to change the text or
        // add a new fade after the list is cleared.
        _seqForwardText?.Stop();
        foreach (var tween in _tweensShowHideDialog)
            tween.Kill();
        _tweensShowHideDialog.Clear();
    }

    /// <summary>Timings in seconds and places in UI units of the list and its talk.</summary>
    public sealed record GeneralConfig
    {
        public float durationPopupShow { get; init; } = 0.3f;
        /// <summary>Above the panel's resting centre: the top of its title, and the foot of the panel.</summary>
        public float listTopAbovePanelCentre { get; init; } = 610;
        /// <summary>
        /// Negative because the foot lies below the centre. It must stay under
        /// listTopAbovePanelCentre, as their difference divides the room in ListPlaceOnShowDialog.
        /// </summary>
        public float listBottomAbovePanelCentre { get; init; } = -550;
        /// <summary>Above the panel's resting centre: the room the list has while a talk stands.</summary>
        public float listTopOnShowDialog { get; init; } = 920;
        /// <summary>
        /// Must stay below listTopOnShowDialog, or the list's scale would fall to zero or less.
        /// </summary>
        public float listBottomOnShowDialog { get; init; } = 190;
        public float delayShowItemFirstTime { get; init; } = 0.1f;
        public float delayBetweenShowItem { get; init; } = 0.05f;
        public float totalDurationHideDialog { get; init; } = 0.25f;
        public float delayMoveMainPanel { get; init; } = 0.1f;
        public float durationMoveMainPanel { get; init; } = 0.25f;
        public float alphaOverlayDialog { get; init; } = 0.7f;
        /// <summary>
        /// Added to the bar's resting height, not an absolute position.
        /// </summary>
        public float bottomBarRise { get; init; } = 1200;
        public float durationShowOverlay { get; init; } = 0.25f;
        public float durationHideOverlay { get; init; } = 0.25f;
        /// <summary>
        /// Both hidden places are starting points as well as ends: the figure enters from 500 below
        /// its place, the dish's picture from 700 to the side.
        /// </summary>
        public Vec2 characterContainerAnchoredPosOnHide { get; init; } = (0, -500);
        public Vec2 characterContainerAnchoredPosOnShow { get; init; } = (0, 0);
        public float delayShowCharacter { get; init; }
        public float durationShowCharacter { get; init; } = 0.5f;
        public float durationHideCharacter { get; init; } = 0.25f;
        public float delayShowFavorBar { get; init; } = 0.5f;
        public float durationShowFavorBar { get; init; } = 0.25f;
        public float durationHideFavorBar { get; init; } = 0.25f;
        public Vec2 recipeThumbContainerAnchoredPosOnHide { get; init; } = (700, 0);
        public Vec2 recipeThumbContainerAnchoredPosOnShow { get; init; } = (0, 0);
        public float delayShowRecipeThumb { get; init; }
        public float durationShowRecipeThumb { get; init; } = 0.5f;
        public float durationHideRecipeThumb { get; init; } = 0.25f;
        /// <summary>
        /// Counted from the same start as the figure's entrance, so by default the box begins 0.25
        /// seconds after the figure has arrived.
        /// </summary>
        public float delayShowDialog { get; init; } = 0.75f;
        public float durationShowDialog { get; init; } = 0.5f;
        public float durationHideDialog { get; init; } = 0.25f;
        public float delayShowTextDialog { get; init; } = 0.5f;
        public float durationShowTextDialog { get; init; } = 0.25f;
        public float durationHideTextDialog { get; init; } = 0.15f;
        /// <summary>
        /// Counted from the end of Play's growth, not from the start of the sequence.
        /// </summary>
        public float delayShowButtonLater { get; init; }
        public float delayShowButtonPlay { get; init; } = 0.15f;
        public float durationShowButton { get; init; } = 0.25f;
        public float durationHideButton { get; init; } = 0.25f;
    }
}
