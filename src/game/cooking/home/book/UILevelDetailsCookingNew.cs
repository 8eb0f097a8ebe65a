/*
 * Shows one dish of a campaign at a time and works out its buttons, texts and look from the
 * campaign, the index and a cached state. SetData stores these and must come before any paging or
 * playing. Looks change through ChangeMode, ChangePage or SetModeImmediate, which share one
 * routine and one animator that stays frozen between changes. The level's texts and its thumbnail
 * load separately, each remembering what was asked for last so that a late result can be
 * recognised. Play taps leave through two callback lists. Add builds the panel and Looks its
 * animator graph, tied together by node names.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// A dish's details whose looks are the states of an animator, one a mode, entered by a timed cross-fade. Its title and
/// description are typed in letter by letter. It unlocks a dish for a video, plays it or replays it at leisure, and
/// pages through the campaign. A locked dish shows its padlock, one never played the new-recipe look with its done
/// button, one played or won the usual look, and the leisure look is a tap away from it.
/// </summary>
public sealed class UILevelDetailsCookingNew : UIHierarchyElement
{
    public const string TxtLocalizeLvNum = UILevelDetailsCooking.TxtLocalizeLvNum;
    public const string ToastNeedInternetLocalizeKey = UILevelDetailsCooking.ToastNeedInternetLocalizeKey;
    /// <summary>
    /// Serves as both the length of the ChangeRecipe clip and the wait in PlayMode, so the fade to
    /// the new look starts as the slide ends.
    /// </summary>
    private const float RecipeChangeSeconds = 0.25f;

    public LayoutConfig _layoutConfig = new();
    public required UiRect _mainFrame;
    public required Animator _animator;

    /// <summary>The animator state and the cross-fade time of each mode, by the mode's value.</summary>
    public string[] _animationNameByMode = [.. Enum.GetNames<VisualMode>()];
    /// <summary>
    /// One entry a mode, in the order of the enum's values, so Locked at 2 fades for 0.3 seconds. A
    /// new mode needs an entry here, or PlayMode indexes past the end.
    /// </summary>
    public float[] _transitionDurationByMode = [0.2f, 0.2f, 0.3f, 0.3f, 0.3f, 0.3f];
    public string _triggerChangeRecipe = "ChangeRecipe";

    public required UiImage[] _imgThumbs;
    public required Label _txtLvNum, _txtLvTitle, _txtLvDesc;
    public required UiImage _imgFlag;
    public required Button _btnUnlockLevel, _btnPlayNormal, _btnPlayChillMode, _btnDoneIntro;
    public required Button _btnSwitchToNormalMode, _btnSwitchToChillMode, _btnNextRecipe, _btnPrevRecipe;
    public Button[] _btnClose = [];
    public required SwipeDetectUI _swipeDetectUI;
    public float durationShowFlag = 0.25f;
    public float durationShowTitle = 1;
    public float durationShowDesc = 3;

    private CookingEventSO? _eventSO;
    /// <summary>
    /// A copy of the stored state, taken by SetData, ChangePage and the unlock callback; a change
    /// made elsewhere shows only after one of these runs.
    /// </summary>
    private LevelStateCooking _levelState;
    /// <summary>
    /// Names the look being entered as well as one already reached, since it is set before the fade
    /// begins.
    /// </summary>
    private VisualMode _currentShowVisualMode = VisualMode.Hidden;
    /// <summary>
    /// The mapped id asked for last. It is null until the first load, so the first comparison
    /// cannot match.
    /// </summary>
    private int? _assetLevelSO;
    private Task<CookingLevelSO?>? _opLoadLevelSO;
    private CookingLevelSO? _levelSO;
    private string? _thumbAssetName;
    private AssetHandle<Sprite>? _opLoadThumb;
    private Tween? _seqUpdateTitleDescFlag;
    /// <summary>
    /// Stopped before another is started, as an older routine would wake in the middle of the new
    /// fade and freeze the animator on its own look.
    /// </summary>
    private Routine? _corPlayAnim;

    /// <summary>
    /// The values index the name and duration arrays, so they must run from 0 without gaps.
    /// </summary>
    public enum VisualMode
    {
        Hidden = 0,
        Blank = 1,
        Locked = 2,
        Intro = 3,
        Normal = 4,
        ChillCook = 5,
    }

    public int LevelIndexInSequence { get; private set; }
    public VisualMode Mode => _currentShowVisualMode;
    public LevelStateCooking LevelState => _levelState;
    public Callbacks<CookingEventSO, int> onClickPlayLevel { get; } = [];
    public Callbacks<CookingEventSO, int> onClickPlayLevelChillMode { get; } = [];

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;

    /// <summary>The look that a dish's state calls for.</summary>
    public static VisualMode ModeOf(LevelStateCooking state) => state switch
    {
        LevelStateCooking.Hidden or LevelStateCooking.Locked => VisualMode.Locked,
        LevelStateCooking.Unlocked => VisualMode.Intro,
        _ => VisualMode.Normal,
    };

    /// <summary>
    /// The buttons, the number and the look follow at once from the stored state. The returned task
    /// ends with the level's data; the thumbnail starts only then and is not waited for.
    /// </summary>
    public async Task SetData(CookingEventSO eventSO, int levelIndexInSequence)
    {
        (_eventSO, LevelIndexInSequence) = (eventSO, levelIndexInSequence);
        _levelState = Levels.GetLevelState(eventSO.Id, levelIndexInSequence);
        UpdateNavigation();
        UpdateText();
        // A hidden panel keeps its mode here, and showing it later works out the look from the
        // same state.
        if (IsShowing)
            ChangeMode(ModeOf(_levelState));
        await LoadLevelSOAsync();
        LoadThumbAsync().RunWithLogException();
    }

    public void ChangeMode(VisualMode mode)
    {
        if (mode == _currentShowVisualMode)
            return;
        _currentShowVisualMode = mode;
        _corPlayAnim?.Stop();
        _corPlayAnim = StartRoutine(PlayMode(mode));
    }

    public void SetModeImmediate(VisualMode mode)
    {
        // A routine left running would wake later and put its own look over this one.
        _corPlayAnim?.Stop();
        // The last change left the animator off, so it is switched on for the jump and off again
        // after it.
        _animator.Enabled = true;
        _currentShowVisualMode = mode;
        _animator.Speed = 0;
        _animator.Play(_animationNameByMode[(int)mode], 0, 1);
        _animator.Enabled = false;
    }

    public void GoToNextRecipe()
    {
        // With 10 levels the last index is 9, so a call at 9 does nothing, nor does one before a
        // campaign is set.
        if (_eventSO is { } campaign && LevelIndexInSequence < campaign.NumLevels - 1)
            ChangePage(LevelIndexInSequence + 1);
    }

    public void GoToPrevRecipe()
    {
        // An index above 0 can only come from SetData or an earlier page change, so ChangePage can
        // count on a campaign.
        if (LevelIndexInSequence > 0)
            ChangePage(LevelIndexInSequence - 1);
    }

    protected override void OnCreated()
    {
        _btnUnlockLevel.Clicked.Bind(() => Click(UnlockLevel));
        // The campaign and the index are read at the click, not at the binding, so one handler
        // serves whichever dish has been paged to.
        _btnPlayNormal.Clicked.Bind(() => Click(() => onClickPlayLevel.Invoke(_eventSO!, LevelIndexInSequence)));
        _btnPlayChillMode.Clicked.Bind(() => Click(() => onClickPlayLevelChillMode.Invoke(_eventSO!, LevelIndexInSequence)));
        foreach (var close in _btnClose.Append(_btnDoneIntro))
            close.Clicked.Bind(() => Click(() => Hide()));
        _btnNextRecipe.Clicked.Bind(() => Click(GoToNextRecipe));
        _btnPrevRecipe.Clicked.Bind(() => Click(GoToPrevRecipe));
        _btnSwitchToNormalMode.Clicked.Bind(() => Click(() => ChangeMode(VisualMode.Normal)));
        _btnSwitchToChillMode.Clicked.Bind(() => Click(() => ChangeMode(VisualMode.ChillCook)));
        // Swipes do not go through Click and so make no sound. A result of 0 turns no page either
        // way.
        _swipeDetectUI.onSwipe.Add(direction =>
        {
            var across = ReadingOrder.AcrossReading(direction.X);
            if (across < 0)
                GoToNextRecipe();
            else if (across > 0)
                GoToPrevRecipe();
        });
        SetModeImmediate(VisualMode.Hidden);
    }

    protected override void OnDestroyed()
    {
        _opLoadThumb?.Release();
        _seqUpdateTitleDescFlag?.Kill();
        StopAllRoutines();
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        PlaceOnScreen();
        // Hiding sets the mode back to Hidden, so ChangeMode accepts even the look shown last
        // time. The callback follows at once, without waiting for the fade.
        ChangeMode(_eventSO is null ? VisualMode.Blank : ModeOf(_levelState));
        onDoneAnim?.Invoke();
    }

    protected override void ShowElementImmediate()
    {
        PlaceOnScreen();
        SetModeImmediate(_eventSO is null ? VisualMode.Blank : ModeOf(_levelState));
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        Node.Active = false;
        // Set by hand, as no look is played on hiding. With Normal left here, reopening on a
        // Normal dish would make ChangeMode return early.
        _currentShowVisualMode = VisualMode.Hidden;
        onDoneAnim?.Invoke();
    }

    protected override void HideElementImmediate()
    {
        Node.Active = false;
        _currentShowVisualMode = VisualMode.Hidden;
    }

    private void PlaceOnScreen()
    {
        Node.Active = true;
        _mainFrame.Place = _layoutConfig.Place;
    }

    /// <summary>
    /// A change of dish to Normal takes 0.25 seconds of slide and 0.3 of fade, 0.55 in all, while
    /// Blank without a slide takes 0.2. The waits are in real time, like the animator that Add
    /// makes.
    /// </summary>
    private IEnumerator PlayMode(VisualMode mode, bool isRecipeChanged = false)
    {
        var fade = _transitionDurationByMode[(int)mode];
        // A settled look leaves the animator off and at speed 0, so both are restored before
        // anything can play.
        _animator.Enabled = true;
        _animator.Speed = 1;
        if (isRecipeChanged)
        {
            // The picture slides in before the look settles on the new dish's mode.
            _animator.SetTrigger(_triggerChangeRecipe);
            yield return Wait.RealTime(RecipeChangeSeconds);
        }
        _animator.Play(_animationNameByMode[(int)mode], fade);
        yield return Wait.RealTime(fade);
        // Pins the look at its end. Blank fades for 0.2 seconds but its clip lasts 0.3, so the
        // jump covers what the fade did not reach.
        _animator.Speed = 0;
        _animator.Play(_animationNameByMode[(int)mode], 0, 1);
        _animator.Enabled = false;
    }

    private void ChangePage(int index)
    {
        LevelIndexInSequence = index;
        _levelState = Levels.GetLevelState(_eventSO!.Id, index);
        UpdateNavigation();
        UpdateText();
        LoadLevelSOAsync().RunWithLogException();
        LoadThumbAsync().RunWithLogException();
        // ChangeMode would skip the slide when two dishes in a row share a look, so the mode is
        // set here directly. ModeOf never gives ChillCook, so paging away from the leisure look
        // leaves it.
        _currentShowVisualMode = ModeOf(_levelState);
        _corPlayAnim?.Stop();
        _corPlayAnim = StartRoutine(PlayMode(_currentShowVisualMode, isRecipeChanged: true));
    }

    // Both bounds are set from the index at every change, so that a panel opened again never keeps a stale button.
    private void UpdateNavigation()
    {
        _btnPrevRecipe.Interactable = LevelIndexInSequence > 0;
        _btnNextRecipe.Interactable = _eventSO is { } campaign && LevelIndexInSequence < campaign.NumLevels - 1;
        // ModeOf gives Normal to more states than this one, so the switch can be in view yet
        // inactive on a dish not won.
        _btnSwitchToChillMode.Interactable = _levelState == LevelStateCooking.Winned;
    }

    private void UpdateText()
    {
        // A null or empty key of the campaign falls back to the shared one. The index counts from
        // 0 and the label from 1, so index 4 reads as 5.
        var key = _eventSO?.VisualConfig.localizeKeyLvNum is { Length: > 0 } own ? own : TxtLocalizeLvNum;
        _txtLvNum.Text = CookingGameConstants.GetFormattedLocalize(key, LevelIndexInSequence + 1);
    }

    /// <summary>An older load that ends after a newer one began is dropped.</summary>
    private async Task LoadLevelSOAsync()
    {
        var levelId = _eventSO!.GetMappedLevel(LevelIndexInSequence);
        if (levelId == _assetLevelSO)
            return;
        // Stored before the existence check, so an older load still on its way is dropped even
        // when the new id has no level. The texts then stay empty.
        _assetLevelSO = levelId;
        _levelSO = null;
        ClearTexts();
        if (!CookingSODatabase.Instance.CheckIsLevelExist(levelId))
            return;
        var load = _opLoadLevelSO = CookingSODatabase.Instance.GetLevelSO(levelId);
        var level = await load;
        // Going from A to B and back to A makes the id match again; comparing the tasks can still
        // tell the first load of A from the second.
        if (_assetLevelSO != levelId || _opLoadLevelSO != load)
            return;
        _levelSO = level;
        if (IsShowing)
            ShowTitleDescFlag().RunWithLogException();
    }

    private void ClearTexts()
    {
        // Killed first, or the running tween would go on typing the old title into the emptied
        // labels.
        _seqUpdateTitleDescFlag?.Kill();
        _imgFlag.Sprite = null;
        _txtLvTitle.Text = _txtLvDesc.Text = "";
        _imgFlag.Alpha = _txtLvTitle.Alpha = _txtLvDesc.Alpha = 0;
    }

    private async Task ShowTitleDescFlag()
    {
        if (_opLoadLevelSO is { } load)
            await load;
        if (_levelSO is not { } level)
            return;
        _seqUpdateTitleDescFlag?.Kill();
        _txtLvTitle.Text = _txtLvDesc.Text = "";
        _txtLvTitle.Alpha = _txtLvDesc.Alpha = 1;
        // The parts are joined and run side by side: with the default times the title is done
        // after 1 second and the description after 3, which is the length of the whole.
        var sequence = Tween.Sequence(this)
            .Join(_txtLvTitle.TypeTo(level.GetLocalizedTitle(), durationShowTitle))
            .Join(_txtLvDesc.TypeTo(level.GetLocalizedDescription(), durationShowDesc));
        var flags = Art.Sheet("flags");
        // A level with no country, or one whose country has no sprite in the sheet, keeps the flag
        // empty and transparent, as ClearTexts left it.
        if (level.Country is { } country && flags.Has(country.Id))
        {
            _imgFlag.Sprite = flags[country.Id];
            sequence = sequence.Join(_imgFlag.FadeTo(1, durationShowFlag));
        }
        _seqUpdateTitleDescFlag = sequence.RealTime();
    }

    private Task LoadThumbAsync()
    {
        var key = CookingGameConstants.LevelIdToThumbnailName(_eventSO!.GetMappedLevel(LevelIndexInSequence));
        if (key == _thumbAssetName)
            return Task.CompletedTask;
        _thumbAssetName = key;
        _opLoadThumb?.Release();
        _opLoadThumb = null;
        // Cleared before the new picture is looked for, so the old dish's picture does not stay up
        // during the load or when the new name has no asset.
        foreach (var image in _imgThumbs)
            (image.Sprite, image.Alpha) = (null, 0);
        if (!Assets.Exists(key))
            return Task.CompletedTask;
        // Kept in a local too, so that Show awaits this call's handle even after the field has
        // moved on to another.
        var load = _opLoadThumb = Assets.Load<Sprite>(key);
        return Show();

        async Task Show()
        {
            var sprite = await load;
            // The page may have been turned or the panel hidden during the wait, so both are
            // checked again before the picture is set.
            if (_thumbAssetName != key || !IsShowing || sprite is null)
                return;
            foreach (var image in _imgThumbs)
            {
                (image.Sprite, image.Alpha) = (sprite, 1);
                image.Node.Active = true;
            }
        }
    }

    private void UnlockLevel()
    {
        if (_eventSO is not { } campaign)
            return;
        // A missing ads manager and a video that is not available are treated alike, and both lead
        // to the connection check below.
        if (AdsManagerCooking.instance is { isRewardAvail: true } ads)
        {
            ads.ShowVideo(AdsPosCooking.UnlockNormalLevel, LevelIndexInSequence, campaign.Id, () =>
            {
                // Unlocking takes a level id where reading the state takes an index, hence the
                // conversion. The state is read back after the unlock, so the cached copy agrees
                // with the store.
                Levels.UnlockLevel(campaign.Id, CookingGameConstants.LevelIndexToLevelId(LevelIndexInSequence));
                Levels.SaveData();
                _levelState = Levels.GetLevelState(campaign.Id, LevelIndexInSequence);
                ChangeMode(VisualMode.Normal);
            });
            return;
        }
        ToastWithoutInternet().RunWithLogException();
    }

    private static async Task ToastWithoutInternet()
    {
        // With a working connection nothing is shown, as the toast is only for a missing one.
        if (!await NetworkUtilCooking.GetInternetStatus())
            ToastManagerCooking.instance?.ShowToast(() => CookingGameConstants.GetLocalize(ToastNeedInternetLocalizeKey), 2);
    }

    private static void Click(Action action)
    {
        // Played before the action, so a tap is heard even when the action does nothing, as with
        // the next button at the last dish.
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        action();
    }

    /// <summary>A hidden panel on a layer that covers the screen, with its animator's six looks.</summary>
    public static UILevelDetailsCookingNew Add(Component parent)
    {
        var root = parent.AddRect("Recipe details", Place.Fill());
        root.AddImage(Sprite.White, Place.Fill(), Palette.Dim).Node.Name = "Dim";
        // Looks switches the parts by the names given here and below, so a name changed in one
        // place must be changed in the other.
        var frame = root.AddRect("Frame", Place.Fill());
        var card = frame.AddPanel(Place.Center(0, 0, 900, 1240));
        var number = card.AddRibbon("", Place.Top(0, -16, 600), Hue.Orange);
        var close = card.AddRoundButton("Close", Icons.Close, Place.TopRight(-36, -36, 112), hue: Hue.Red);
        close.AnswersBack = true;
        var picture = card.AddRect("Picture", Place.Top(0, -380, 520, 460));
        var inset = picture.AddInset(Place.Fill());
        var thumb = inset.AddImage(Sprite.White, Place.Fill(16));
        thumb.KeepsAspect = true;
        inset.AddImage(Sprite.White, Place.Fill(16), new Color(0.2f, 0.16f, 0.3f, 0.6f)).Node.Name = "Shade";
        picture.AddIcon(Icons.Lock, Place.Center(0, 0, 150, 150)).Node.Name = "Padlock";
        picture.AddImage(Sprite.White, Place.Fill(16), new Color(0.56f, 0.79f, 0.92f, 0.35f)).Node.Name = "Leisure tint";
        var fresh = picture.AddRibbon("CookingNewRecipe", Place.Bottom(0, 0, 420, 90), Hue.Green);
        // The ribbon call returns its label, so the parent is named: switching it takes the ribbon
        // and its text together.
        fresh.Node.Parent!.Name = "New";
        var flag = card.AddImage(Sprite.White, Place.TopLeft(110, -200, 100, 70));
        var title = card.AddLabel("", Place.Top(0, -700, 800, 90), TextStyles.Heading);
        var description = card.AddLabel("", Place.Top(0, -820, 780, 140), TextStyles.Small);
        // The looks switch whole groups on and off, which leaves each button's Interactable to
        // UpdateNavigation.
        var locked = card.AddRect("Lock group", Place.Bottom(0, 130, 800, 150));
        var unlock = locked.AddVideoButton("Unlock for a video", "CookingUnlock", Place.Center(0, 0, 460, 140));
        var play = card.AddRect("Play group", Place.Bottom(-40, 130, 440, 150)).AddTextButton("Play", "CookingPlay", Place.Fill(), icon: Icons.Play);
        var done = card.AddRect("Done group", Place.Bottom(260, 130, 200, 150)).AddTextButton("Done", "CookingRecipeDone", Place.Fill(), hue: Hue.Teal);
        var toChill = card.AddRect("To leisure group", Place.Bottom(300, 130, 130, 130))
            .AddRoundButton("Leisure", Icons.Clock, Place.Fill(), hue: Hue.Blue);
        var leisure = card.AddRect("Leisure group", Place.Bottom(0, 130, 800, 150));
        var playChill = leisure.AddTextButton("Play at leisure", "CookingPlayChill", Place.Center(-40, 0, 440, 140), hue: Hue.Blue, icon: Icons.Play);
        var toNormal = leisure.AddRoundButton("Against the clock", Icons.Clock, Place.Center(300, 0, 130), hue: Hue.Green);
        var arrows = card.AddRect("Arrows", Place.Fill());
        // The next dish lies onward in reading order, by its arrow and by a swipe.
        var prev = arrows.AddRoundButton("Previous dish", Icons.ArrowBackward, ReadingOrder.AcrossReading(Place.Left(-10, 60, 120)));
        var next = arrows.AddRoundButton("Next dish", Icons.ArrowOnward, ReadingOrder.AcrossReading(Place.Right(10, 60, 120)));
        var panel = root.Node.Add(new UILevelDetailsCookingNew
        {
            _mainFrame = frame,
            _animator = root.Node.Add(new Animator { Graph = Looks(), RealTime = true }),
            _imgThumbs = [thumb],
            _txtLvNum = number,
            _txtLvTitle = title,
            _txtLvDesc = description,
            _imgFlag = flag,
            _btnUnlockLevel = unlock,
            _btnPlayNormal = play,
            _btnPlayChillMode = playChill,
            _btnDoneIntro = done,
            _btnSwitchToNormalMode = toNormal,
            _btnSwitchToChillMode = toChill,
            _btnNextRecipe = next,
            _btnPrevRecipe = prev,
            _btnClose = [close],
            _swipeDetectUI = picture.Node.Add<SwipeDetectUI>(),
        });
        root.Node.Active = false;
        return panel;
    }

    /// <summary>Each look switches on the parts it shows, by their names, which are unique below the panel; the frame pops in as it is entered.</summary>
    private static StateGraph Looks()
    {
        // Every look sets each of these on or off, so nothing stays on from the look before. A
        // part missing from the list would keep its state through all looks.
        string[] parts = ["Frame", "Shade", "Padlock", "Leisure tint", "New", "Lock group", "Play group", "Done group", "To leisure group", "Leisure group", "Arrows"];
        Clip Look(VisualMode mode, float dim, params string[] shown)
        {
            // The clip bears the mode's name, which is how the default animation names find it. A
            // dim of 0.6 rises from 0.18. Only a look that shows something grows from 0.94; Hidden
            // keeps a scale of 1.
            var clip = new Clip(mode.ToString(), 0.3f).Fade("Dim", dim * 0.3f, dim).Scale("Frame", shown.Length > 0 ? 0.94f : 1, 1);
            foreach (var part in parts)
                clip.Active(part, shown.Contains(part));
            return clip;
        }
        // The next dish's picture comes in from the side it lies on in reading order.
        var change = new Clip("ChangeRecipe", RecipeChangeSeconds).MoveX("Picture", ReadingOrder.AcrossReading(90), 0).Fade("Shade", 1, 0.6f);
        return new StateGraph(
            Look(VisualMode.Hidden, 0),
            Look(VisualMode.Blank, 0.6f, "Frame"),
            Look(VisualMode.Locked, 0.6f, "Frame", "Shade", "Padlock", "Lock group", "Arrows"),
            Look(VisualMode.Intro, 0.6f, "Frame", "New", "Play group", "Done group", "Arrows"),
            Look(VisualMode.Normal, 0.6f, "Frame", "Play group", "To leisure group", "Arrows"),
            Look(VisualMode.ChillCook, 0.6f, "Frame", "Leisure tint", "Leisure group", "Arrows"),
            change);
    }

    /// <summary>The main frame's anchors and offsets, as shares of the screen and pixels.</summary>
    public sealed record LayoutConfig
    {
        public Vec2 minAnchorNoMrec { get; init; } = new(0, 0.3f);
        public Vec2 maxAnchorNoMrec { get; init; } = new(1, 0.8f);
        public Vec2 offsetMin { get; init; } = new(0, 50);
        public Vec2 offsetMax { get; init; } = new(0, 150);

        /// <summary>
        /// Turns two edge offsets into a middle and a size: (0, 50) and (0, 150) give a middle of
        /// (0, 100) and a size of (0, 100).
        /// </summary>
        public Place Place => new(minAnchorNoMrec, maxAnchorNoMrec, (offsetMin + offsetMax) / 2, offsetMax - offsetMin);
    }
}
