/*
 * Takes a side-campaign card through SetUp, LoadContent and Show, and back out through Hide. SetUp
 * puts the card in its hidden pose and reads its progress, LoadContent brings the title and
 * picture, and Show starts a routine that flies the card in and then turns its stars. StateUI
 * carries the progress between these steps, and the routine holds it at Showing until the last
 * star is done. That lets OnEnabled recognise an entrance that was cut off and start it again.
 * Both directions of flight share one tween field, so starting either ends the other.
 */
namespace Quorrel.Cooking;

/// <summary>
/// A dish of the side campaign, numbered in Roman figures. It flies into place once every main dish of its page is won,
/// and opens its details whether or not it is unlocked.
/// </summary>
public sealed class UIItemLevelSubCooking : BookDishItem
{
    public required UiImage _frameShaded;
    public required UiGroup _canvasGroup;
    public required UiRect _frameAnchor;
    public required ForwardUIPointerEvent _forwardFramePointerEvent;
    public required UiImage _imgThumbnail;
    public required UIStarCooking[] _stars;
    public required Label _txtLevelNum, _txtTitle;
    public required Button _btnPlay, _btnDetails;

    private GeneralConfig _config = new();
    private CookingEventSO? _eventSO;
    private CookingLevelSO? _levelSO;
    private bool _isUnlocked, _isLevelPlayed;
    private int _numStarsAchieved;
    private Tween? _tweenShowHide;
    private Routine? _corShowFirstTime;

    public int IndexInSequence { get; private set; }
    public CookingEventSO? EventSO => _eventSO;
    public bool IsUnlocked => _isUnlocked;
    public ForwardUIPointerEvent ForwardFramePointerEvent => _forwardFramePointerEvent;
    public BoolModifierWithRegisteredSource BlockInteractModifier { get; } = new();
    public Callbacks<UIItemLevelSubCooking> onButtonPlayClicked { get; } = [];
    public Callbacks<UIItemLevelSubCooking> onButtonDetailClicked { get; } = [];

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;

    protected override void OnCreated()
    {
        // Both buttons go through Tap, which does not look at the lock; a listener that cares
        // reads IsUnlocked from the card it is given.
        _btnPlay.Clicked.Bind(() => Tap(HapticPattern.Selection, onButtonPlayClicked));
        _btnDetails.Clicked.Bind(() => Tap(HapticPattern.MediumImpact, onButtonDetailClicked));
    }

    public Task SetUp(GeneralConfig config, CookingEventSO eventSO, int indexInSequence)
    {
        // Clearing the old level data along with the new index keeps UpdateTextLocalize from
        // writing a title until LoadContent has run for this dish.
        StateUI = UIStateCooking.SettingUp;
        (_config, _eventSO, IndexInSequence, _levelSO) = (config, eventSO, indexInSequence, null);
        _btnPlay.Node.Name = $"Side dish {(indexInSequence + 1).IntToRoman()}";
        UpdateTextLocalize();
        foreach (var star in _stars)
            star.SetUp(config.starConfig, UIStarCooking.State.Hide);
        StateUI = UIStateCooking.Done_Setup;
        _frameShaded.Node.Active = true;
        (_canvasGroup.Alpha, _canvasGroup.Interactable, _canvasGroup.BlocksPointer) = (0, false, false);
        // This is the pose that the fly-in leaves from. By default the anchor starts at -100 with
        // scale 1.5 and arrives at 0 with scale 1.
        _frameAnchor.AnchoredY = config.anchoredPosYHide;
        _frameAnchor.Node.LocalScale = Vec3.One * config.scaleHide;
        var state = Levels.GetLevelState(eventSO.Id, indexInSequence);
        // Lock, played flag and stars are read only here, as the card does not listen for level
        // changes. Progress made later shows after another SetUp.
        _isUnlocked = state > LevelStateCooking.Locked;
        _isLevelPlayed = state > LevelStateCooking.Unlocked;
        _numStarsAchieved = Levels.GetLevelStar(eventSO.Id, indexInSequence);
        _imgThumbnail.Node.Active = false;
        return Task.CompletedTask;
    }

    public async Task LoadContent()
    {
        if (!CanLoad())
            return;
        var mapped = _eventSO!.GetMappedLevel(IndexInSequence);
        _levelSO = await CookingSODatabase.Instance.GetLevelSO(mapped);
        // Missing data is logged and a missing sprite leaves the picture inactive, but both cases
        // still reach Loaded below, so the card can be shown without them.
        if (_levelSO is null)
            Log.Error(string.Format("LevelSO is null. Event = {0}, index = {1}, mappedLv = {2}", _eventSO.Id, IndexInSequence, mapped));
        else if (Assets.Find<Sprite>(_levelSO.ThumbnailName) is { } thumb)
            (_imgThumbnail.Sprite, _imgThumbnail.Node.Active) = (thumb, true);
        UpdateTextLocalize();
        StateUI = UIStateCooking.Loaded;
    }

    public void UpdateTextLocalize()
    {
        // Adding one matches the reader's count and avoids zero, which Roman figures cannot write:
        // index 3 gives IV.
        _txtLevelNum.Text = (IndexInSequence + 1).IntToRoman();
        if (_levelSO is not null)
            _txtTitle.Text = _levelSO.GetLocalizedTitle();
    }

    public override void Show()
    {
        if (!CanShow())
            return;
        StateUI = UIStateCooking.Showing;
        // A routine that is still running is left alone, so a repeated call does not restart the
        // flight or the stars.
        if (_corShowFirstTime is null or { IsDone: true })
            _corShowFirstTime = StartRoutine(ShowRoutine());
    }

    public void Hide()
    {
        StateUI = UIStateCooking.Hiding;
        PlayAnimFlyOut();
    }

    /// <summary>
    /// Starts from wherever the card stands, so it can also turn round a fly-out that is under way.
    /// Taps are allowed at once, while the shade goes only at the end of the flight.
    /// </summary>
    public void PlayAnimFlyIn()
    {
        (_canvasGroup.Interactable, _canvasGroup.BlocksPointer) = (true, true);
        var duration = _config.durationShow;
        // The old sequence must go first, or two of them would pull on the same alpha, height and
        // scale.
        _tweenShowHide?.Kill();
        _tweenShowHide = Tween.Sequence(this)
            .Join(_canvasGroup.FadeTo(1, duration).Ease(Ease.OutQuad))
            .Join(_frameAnchor.AnchoredMoveYTo(_config.anchoredPosYShow, duration).Ease(Ease.OutSine))
            .Join(_frameAnchor.Node.ScaleTo(_config.scaleShow, duration).Ease(Ease.OutSine))
            .Append(() => _frameShaded.Node.Active = false)
            .RealTime();
        StateUI = UIStateCooking.Shown;
    }

    public void PlayAnimFlyOut()
    {
        // The shade returns and taps are refused before the card begins to move, so a leaving card
        // cannot be pressed.
        _frameShaded.Node.Active = true;
        (_canvasGroup.Interactable, _canvasGroup.BlocksPointer) = (false, false);
        var duration = _config.durationHide;
        _tweenShowHide?.Kill();
        _tweenShowHide = Tween.Sequence(this)
            .Join(_canvasGroup.FadeTo(0, duration).Ease(Ease.InSine))
            .Join(_frameAnchor.AnchoredMoveYTo(_config.anchoredPosYHide, duration).Ease(Ease.InSine))
            .Join(_frameAnchor.Node.ScaleTo(_config.scaleHide, duration).Ease(Ease.InSine))
            .Append(() => StateUI = UIStateCooking.Hiden)
            .RealTime();
    }

    protected override void OnEnabled()
    {
        // A show that waited while the card was away goes first.
        if (!ShowPending() && StateUI == UIStateCooking.Showing && _corShowFirstTime is { IsDone: true })
            _corShowFirstTime = StartRoutine(ShowRoutine());
    }

    protected override void OnDestroyed() => _tweenShowHide?.Kill();

    private System.Collections.IEnumerator ShowRoutine()
    {
        PlayAnimFlyIn();
        // PlayAnimFlyIn has just written Shown, so Showing is put back for the rest of the
        // routine; without it OnEnabled could not notice an interrupted entrance.
        StateUI = UIStateCooking.Showing;
        yield return Wait.RealTime(_config.durationShow);
        // An unplayed dish skips the stars and is Shown after 0.25 s by default. For a played one
        // with two stars achieved, indexes 0 and 1 turn On and any others Off.
        if (_isLevelPlayed)
        {
            yield return Wait.RealTime(_config.delayShowStars);
            for (var i = 0; i < _stars.Length; i++)
            {
                _stars[i].ChangeState(i < _numStarsAchieved ? UIStarCooking.State.On : UIStarCooking.State.Off);
                yield return Wait.RealTime(_config.delayShowBetweenStars);
            }
        }
        StateUI = UIStateCooking.Shown;
    }

    /// <summary>
    /// The block is checked before the sound and haptic, so a blocked card gives no response at
    /// all.
    /// </summary>
    private void Tap(HapticPattern haptic, Callbacks<UIItemLevelSubCooking> raised)
    {
        if (BlockInteractModifier.Value)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(haptic);
        raised.Invoke(this);
    }

    /// <summary>Shared by every side dish of the book.</summary>
    public sealed class GeneralConfig
    {
        public float durationShow = 0.25f;
        public float durationHide = 0.15f;
        public float anchoredPosYShow;
        public float anchoredPosYHide = -100;
        public float scaleShow = 1;
        public float scaleHide = 1.5f;
        public UIStarCooking.GeneralConfig starConfig = new();
        public float delayShowStars = 0.25f;
        public float delayShowBetweenStars = 0.1f;
    }
}
