/*
 * Drives one main-campaign card through SetUp, LoadContent and Show, in that order, with StateUI
 * as the gate between them. SetUp reads the level's progress and leaves the card invisible,
 * LoadContent fetches the level data and picture, and Show fades the card in the first time and
 * snaps it to its final look on later calls. Beside that path, the levels manager reports state
 * changes, and a crossing from locked to unlocked starts the unlock animation. When the card
 * leaves the scene partway through an animation, OnEnabled works out from the leftover flags and
 * active nodes what to run again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Cooking;

/// <summary>
/// A dish of the main campaign on a page of the book: its picture, number, title and stars, or its lock until the dish
/// before it is won. It fades in when its page shows it, and throws off its lock when the dish unlocks.
/// </summary>
public class UIItemLevelCooking : BookDishItem
{
    public required UiImage _frameShaded;
    public required UiGroup _canvasGroup;
    public required ForwardUIPointerEvent _forwardFramePointerEvent;
    public required UiImage _imgThumbnail, _imgThumbBgLocked, _imgThumbnailLocked, _imgRay;
    public required UIStarCooking[] _stars;
    public required Label _txtLevelNum, _txtTitle;
    public required Button _btnPlay, _btnDetails;
    public required UiGroup _groupLockInfo;
    public required Button _buttonLock;
    public required Label _txtLock;
    public string _keyLocalizeLock = "PassLvXToUnlock";

    /// <summary>
    /// Ray alpha as it was when the card was created. SetUp zeroes the ray on a locked dish, so the
    /// unlock animation needs this value to fade back to.
    /// </summary>
    private float _originRayAlpha;
    private GeneralConfig _config = new();
    private CookingEventSO? _eventSO;
    private CookingLevelSO? _levelSO;
    private bool _isUnlocked, _isLevelPlayed;
    private int _numStarsAchieved;
    /// <summary>
    /// Last state accepted from the manager, kept to drop repeated reports. SetUp does not write
    /// it; the state read there goes into the two flags above instead.
    /// </summary>
    private LevelStateCooking _state = LevelStateCooking.Hidden;
    private Tween? _tweenShowHide, _tweenAnimUnlock;
    private Routine? _corShowFirstTime, _corUnlock;
    /// <summary>
    /// _isPendingUnlock remembers an unlock that came while the card was out of the scene;
    /// OnEnabled plays it.
    /// </summary>
    private bool _isPendingUnlock, _isSubscribed;

    /// <summary>
    /// Gives subclasses the shared sizes; SetUp assigns it before calling OnSetUp, so an override
    /// can rely on it.
    /// </summary>
    protected GeneralConfig Config => _config;
    public int IndexInSequence { get; private set; }
    public CookingEventSO? EventSO => _eventSO;
    public ForwardUIPointerEvent ForwardFramePointerEvent => _forwardFramePointerEvent;
    public BoolModifierWithRegisteredSource BlockInteractModifier { get; private set; } = new();
    public bool IsUnlocked => _isUnlocked;
    public Callbacks<UIItemLevelCooking> onButtonPlayClicked { get; } = [];
    public Callbacks<UIItemLevelCooking> onButtonDetailClicked { get; } = [];
    public Callbacks<UIItemLevelCooking> onButtonLockClicked { get; } = [];

    public UIItemLevelCooking()
    {
    }

    /// <summary>
    /// Takes over the same part objects, not copies, and none of the progress, callbacks or running
    /// animations. The attribute switches off the compiler's check on required members, so a
    /// required part added to this class must also be assigned here or it stays null without an
    /// error.
    /// </summary>
    [SetsRequiredMembers]
    protected UIItemLevelCooking(UIItemLevelCooking parts)
    {
        (_frameShaded, _canvasGroup, _forwardFramePointerEvent) = (parts._frameShaded, parts._canvasGroup, parts._forwardFramePointerEvent);
        (_imgThumbnail, _imgThumbBgLocked, _imgThumbnailLocked, _imgRay) = (parts._imgThumbnail, parts._imgThumbBgLocked, parts._imgThumbnailLocked, parts._imgRay);
        (_stars, _txtLevelNum, _txtTitle, _btnPlay, _btnDetails) = (parts._stars, parts._txtLevelNum, parts._txtTitle, parts._btnPlay, parts._btnDetails);
        (_groupLockInfo, _buttonLock, _txtLock, _keyLocalizeLock) = (parts._groupLockInfo, parts._buttonLock, parts._txtLock, parts._keyLocalizeLock);
    }

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private bool IsBlocked => BlockInteractModifier.Value;

    protected override void OnCreated()
    {
        _originRayAlpha = _imgRay.Alpha;
        Levels.onLevelStateChanged.Add(OnLevelStateChanged);
        _isSubscribed = true;
        _btnPlay.Clicked.Bind(OnClickPlay);
        _btnDetails.Clicked.Bind(() =>
        {
            if (IsBlocked)
                return;
            Tapped(HapticPattern.MediumImpact);
            onButtonDetailClicked.Invoke(this);
        });
        _buttonLock.Clicked.Bind(() =>
        {
            Tapped(HapticPattern.MediumImpact);
            onButtonLockClicked.Invoke(this);
        });
    }

    /// <summary>
    /// Runs to its end without awaiting and may be called again to reuse the card for another dish.
    /// Clearing _levelSO makes the card ignore manager reports and keep its title untouched until
    /// LoadContent has found the new level.
    /// </summary>
    public Task SetUp(GeneralConfig config, CookingEventSO eventSO, int indexInSequence)
    {
        StateUI = UIStateCooking.SettingUp;
        (_config, _eventSO, IndexInSequence, _levelSO) = (config, eventSO, indexInSequence, null);
        _btnPlay.Node.Name = $"Dish {indexInSequence + 1}";
        UpdateTextLocalize();
        foreach (var star in _stars)
            star.SetUp(config.starConfig, UIStarCooking.State.Hide);
        StateUI = UIStateCooking.Done_Setup;
        _frameShaded.Node.Active = true;
        SetGroup(_canvasGroup, 0, false);
        var state = Levels.GetLevelState(eventSO.Id, indexInSequence);
        // Progress is read by order: anything above Locked counts as unlocked, and anything above
        // Unlocked counts as played, which is what lets the stars appear.
        _isUnlocked = state > LevelStateCooking.Locked;
        _isLevelPlayed = state > LevelStateCooking.Unlocked;
        _numStarsAchieved = Levels.GetLevelStar(eventSO.Id, indexInSequence);
        // The lock group stays active even on an unlocked dish and is hidden by alpha alone. Its
        // scale is reset because an earlier unlock animation leaves it at 1.5.
        _groupLockInfo.Node.Active = true;
        _groupLockInfo.Node.LocalScale = Vec3.One;
        SetGroup(_groupLockInfo, _isUnlocked ? 0 : 1, !_isUnlocked);
        _btnDetails.Node.LocalScale = _isUnlocked ? Vec3.One : Vec3.Zero;
        _imgRay.Alpha = _isUnlocked ? _originRayAlpha : 0;
        _imgThumbnail.Node.Active = _imgThumbBgLocked.Node.Active = _imgThumbnailLocked.Node.Active = false;
        OnSetUp();
        return Task.CompletedTask;
    }

    /// <summary>Lets a wider item fit its frame to the cells it spans.</summary>
    public virtual void OnSetUp()
    {
    }

    public async Task LoadContent()
    {
        if (!CanLoad())
            return;
        _imgThumbnail.Node.Active = _imgThumbBgLocked.Node.Active = _imgThumbnailLocked.Node.Active = false;
        var mapped = _eventSO!.GetMappedLevel(IndexInSequence);
        _levelSO = await CookingSODatabase.Instance.GetLevelSO(mapped);
        // Missing level data still moves the card on to Loaded, so that Show can go ahead with a
        // card that has no title or picture of its own.
        if (_levelSO is null)
        {
            Log.Error(string.Format("LevelSO is null. Event = {0}, index = {1}, mappedLv = {2}", _eventSO.Id, IndexInSequence, mapped));
            StateUI = UIStateCooking.Loaded;
            return;
        }
        UpdateTextLocalize();
        if (Assets.Find<Sprite>(_levelSO.ThumbnailName) is not { } thumb)
        {
            StateUI = UIStateCooking.Loaded;
            return;
        }
        _imgThumbnail.Sprite = _imgThumbnailLocked.Sprite = thumb;
        // One sprite serves both looks: the plain picture for an unlocked dish, the locked picture
        // over its background otherwise. If no sprite was found, the method has returned by now
        // and all three stay inactive.
        _imgThumbnail.Node.Active = _isUnlocked;
        _imgThumbBgLocked.Node.Active = _imgThumbnailLocked.Node.Active = !_isUnlocked;
        StateUI = UIStateCooking.Loaded;
    }

    public void UpdateTextLocalize()
    {
        _txtLevelNum.Text = (IndexInSequence + 1).ToString();
        // The lock names the dish before this one. For index 4 the card is numbered 5 and the lock
        // text receives 4, which is the previous dish's number counted from one.
        _txtLock.Text = CookingGameConstants.GetFormattedLocalize(_keyLocalizeLock, IndexInSequence.ToString());
        if (_levelSO is not null)
            _txtTitle.Text = _levelSO.GetLocalizedTitle();
    }

    public override void Show()
    {
        if (!CanShow())
            return;
        // The first show only starts the routine and marks the card Shown at once, so Shown means
        // that the entrance has begun, not that it has ended. A further call lands below, stops
        // the routine and sets the final look directly.
        if (StateUI == UIStateCooking.Loaded)
        {
            if (_corShowFirstTime is null or { IsDone: true })
                _corShowFirstTime = StartRoutine(ShowFirstTime());
            StateUI = UIStateCooking.Shown;
            return;
        }
        _corShowFirstTime?.Stop();
        _frameShaded.Node.Active = false;
        SetGroup(_canvasGroup, 1, true);
        if (_isLevelPlayed)
        {
            for (var i = 0; i < _stars.Length; i++)
                _stars[i].ChangeStateImmediate(i < _numStarsAchieved ? UIStarCooking.State.On : UIStarCooking.State.Off);
        }
        StateUI = UIStateCooking.Shown;
    }

    public void OnLevelStateChanged(string eventId, string levelId, LevelStateCooking oldValue, LevelStateCooking newValue)
    {
        // The manager's level id is compared with the zero-based index written as text. A card
        // whose level data is not loaded ignores the report.
        if (_eventSO is null || _levelSO is null || eventId != _eventSO.Id || levelId != IndexInSequence.ToString() || newValue == _state)
            return;
        _state = newValue;
        // Only a step from Locked or lower to Unlocked or higher goes on. Locked to Unlocked plays
        // the animation, while a dish that was already unlocked returns here.
        if (oldValue > LevelStateCooking.Locked || newValue < LevelStateCooking.Unlocked)
            return;
        _isUnlocked = true;
        _isLevelPlayed = newValue > LevelStateCooking.Unlocked;
        _numStarsAchieved = Levels.GetLevelStar(eventId, IndexInSequence);
        StartUnlock();
    }

    protected override void OnEnabled()
    {
        if (StateUI == UIStateCooking.None)
            return;
        // A show that waited while the card was away goes first.
        if (!ShowPending() && _corShowFirstTime is { IsDone: true } && _frameShaded.Node.Active && StateUI >= UIStateCooking.Shown)
            _corShowFirstTime = StartRoutine(ShowFirstTime());
        // The && binds tighter than the ||: either an unlock was waiting, or one was started and
        // ended with the lock group still active, which means its last step never ran. A dish that
        // was set up unlocked has no unlock routine, so it replays nothing.
        if (_isPendingUnlock || _corUnlock is { IsDone: true } && _groupLockInfo.Node.Active && _isUnlocked)
            StartUnlock();
    }

    protected override void OnDisabled() => _tweenAnimUnlock?.Kill();

    protected override void OnDestroyed()
    {
        // The manager is checked for existence before Instance is touched, because it may already
        // be gone when the card is destroyed.
        if (_isSubscribed && CookingLevelsDataManager.IsExistInstance)
            Levels.onLevelStateChanged.Remove(OnLevelStateChanged);
        _tweenAnimUnlock?.Kill();
        _tweenShowHide?.Kill();
    }

    protected static void SetGroup(UiGroup group, float alpha, bool interactable)
    {
        group.Alpha = alpha;
        group.Interactable = group.BlocksPointer = interactable;
    }

    private void StartUnlock()
    {
        if (!Node.IsActiveInScene)
        {
            _isPendingUnlock = true;
            return;
        }
        _isPendingUnlock = false;
        // Stopping the earlier routine keeps two of them from driving the same lock, picture and
        // stars.
        _corUnlock?.Stop();
        _corUnlock = StartRoutine(AnimUnlock());
    }

    /// <summary>
    /// With the default config the fade takes 0.25 s and the stars wait another 0.25 s, so the
    /// first star changes at about 0.5 s and the next ones 0.1 s apart. The card takes taps from
    /// the start of the fade.
    /// </summary>
    private System.Collections.IEnumerator ShowFirstTime()
    {
        SetGroup(_canvasGroup, _canvasGroup.Alpha, true);
        _tweenShowHide?.Kill();
        _tweenShowHide = _canvasGroup.FadeTo(1, _config.durationShowHide).Ease(Ease.OutQuad).RealTime();
        yield return Wait.RealTime(_config.durationShowHide);
        _frameShaded.Node.Active = false;
        if (!_isLevelPlayed)
            yield break;
        yield return Wait.RealTime(_config.delayShowStars);
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].ChangeState(i < _numStarsAchieved ? UIStarCooking.State.On : UIStarCooking.State.Off);
            yield return Wait.RealTime(_config.delayShowBetweenStars);
        }
    }

    private System.Collections.IEnumerator AnimUnlock()
    {
        // The unlock may be reported before the card has been shown, so it waits here frame by
        // frame for Show.
        while (StateUI < UIStateCooking.Shown)
            yield return null;
        _groupLockInfo.Interactable = _groupLockInfo.BlocksPointer = false;
        _imgThumbnail.Node.Active = _imgThumbnail.Sprite is not null;
        _imgThumbnail.Alpha = 0;
        var fade = _config.durationAnimUnlockIconScaleFadeout;
        _tweenAnimUnlock?.Kill();
        // By default the lock shakes for 0.5 s, then everything joined to the scaling runs
        // together for 0.25 s. The closing step deactivates the lock parts, and OnEnabled relies
        // on it to tell a finished unlock from an interrupted one.
        _tweenAnimUnlock = Tween.Sequence(this)
            .Append(_groupLockInfo.Node.ShakePosition((10, 10, 0), _config.durationAnimUnlockIconShake))
            .Append(_groupLockInfo.Node.ScaleTo(1.5f, fade).Ease(Ease.OutQuad))
            .Join(_groupLockInfo.FadeTo(0, fade).Ease(Ease.OutQuad))
            .Join(_btnDetails.Node.ScaleTo(1, fade).Ease(Ease.OutQuad))
            .Join(_imgThumbnail.FadeTo(1, fade).Ease(Ease.OutQuad))
            .Join(_imgThumbnailLocked.FadeTo(0, fade).Ease(Ease.OutQuad))
            .Join(_imgThumbBgLocked.FadeTo(0, fade).Ease(Ease.OutQuad))
            .Join(_imgRay.FadeTo(_originRayAlpha, fade).Ease(Ease.OutQuad))
            .Append(() => _groupLockInfo.Node.Active = _imgThumbnailLocked.Node.Active = _imgThumbBgLocked.Node.Active = false)
            .RealTime();
        yield return _tweenAnimUnlock;
        // Stars follow only when the dish went from locked straight past Unlocked; a dish that has
        // merely been unlocked keeps them hidden.
        if (!_isLevelPlayed)
            yield break;
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].ChangeState(i < _numStarsAchieved ? UIStarCooking.State.On : UIStarCooking.State.Off);
            yield return Wait.RealTime(_config.delayShowBetweenStars);
        }
    }

    private void OnClickPlay()
    {
        if (IsBlocked)
            return;
        // A tap on a locked dish raises the same callback as the lock button, so listeners for
        // play hear only of unlocked dishes.
        if (_isUnlocked)
        {
            Tapped(HapticPattern.Selection);
            onButtonPlayClicked.Invoke(this);
        }
        else
        {
            Tapped(HapticPattern.MediumImpact);
            onButtonLockClicked.Invoke(this);
        }
    }

    private static void Tapped(HapticPattern haptic)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(haptic);
    }

    /// <summary>Shared by every dish of the book.</summary>
    public sealed class GeneralConfig
    {
        public float durationShowHide = 0.25f;
        public UIStarCooking.GeneralConfig starConfig = new();
        public float delayShowStars = 0.25f;
        public float delayShowBetweenStars = 0.1f;
        public float durationAnimUnlockIconShake = 0.5f;
        public float durationAnimUnlockIconScaleFadeout = 0.25f;
        /// <summary>
        /// A card over several cells derives its frame from these two: two columns give twice the
        /// item width plus one spacing, less the padding.
        /// </summary>
        public Vec2 ItemSize;
        public Vec2 ItemSpacing;
    }
}
