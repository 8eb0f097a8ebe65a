/*
 * Holds the look and behaviour shared by the level cells, while subclasses supply the stored
 * state, the stars and the picture's index. SetUpCell must come first, since all else reads its
 * config and index; SetUpVisualOnInit then sets a starting look without animation, and Show
 * animates once to the stored state. Later changes come through OnLevelStateChanged, which a
 * subclass subscribes. Colours, lock and star scale all derive from the state on show, so it is
 * set before each visual update.
 */
using Dellamy.Game;
using GeneralConfig = Quorrel.Home.UIItemListLevelNormalQuorrel.GeneralConfig;

namespace Quorrel.Home;

/// <summary>One level of a list. It stays clear until the list fades it in, and then follows the level's state.</summary>
public abstract class UIItemListLevelAbstract : UiComponent, UILevelDetailsQuorrel.ILevelItemList
{
    public required UiGroup canvasGroup;
    public required UiImage _imgThumbnail;
    public required UiImage _imgBgrThumb;
    public required UiImage _imgFrame;
    public required UiImage[] _imgStars;
    public required Label _txtLevel;
    public required Button _btn;
    public required UiImage _imgLock;
    public UiGroup? _groupLockInfo;
    public Label? _txtLock;
    public required UiRect _containerNoti;
    public required UiRect _containerHighlightBorder;

    private Tween? _seqAnim;
    /// <summary>
    /// Kept so that repeated requests await the same load, and released when the cell is destroyed.
    /// </summary>
    private AssetHandle<Sprite>? _opLoadImg;
    private bool _isShow;

    public Callbacks<UIItemListLevelAbstract> onButtonClicked { get; } = [];

    public int LevelIndex { get; private set; }
    public abstract QuorrelEventSO? QuorrelEventSO { get; }
    public abstract LevelUnlockState StoredState { get; }
    public UiRect ContainerNoti => _containerNoti;
    public UiRect ContainerHighlightBorder => _containerHighlightBorder;

    /// <summary>The state on show, which may lag behind the stored one.</summary>
    protected LevelUnlockState _state { get; private set; }
    protected abstract int _mappedLevelIndex { get; }
    /// <summary>
    /// Reading it before SetUpCell throws, so a wrong order of calls shows up at once.
    /// </summary>
    protected GeneralConfig _config { get => field ?? throw new InvalidOperationException($"{this} is not set up yet."); set; }
    protected string _levelId => GameConsts.LevelIndexToLevelId(LevelIndex);
    private float LockAlpha => _state == LevelUnlockState.Locked ? 1 : 0;
    /// <summary>
    /// Relies on the order of the enum: states below Unlocked shrink the stars to nothing.
    /// </summary>
    private Vec3 StarScale => _state < LevelUnlockState.Unlocked ? Vec3.Zero : _config.starScaleShow;

    /// <summary>
    /// Built anew on each read from the current state and config. The animated and the immediate
    /// update both use it, so they end in the same colours.
    /// </summary>
    private (Graphic Part, Color Color)[] StateColors =>
    [
        (_imgThumbnail, _config.GetColorThumbnail(_state)),
        (_imgBgrThumb, _config.GetColorBgrThumb(_state)),
        (_imgFrame, _config.GetColorFrame(_state)),
        (_txtLevel, _config.GetColorTxtLevel(_state)),
    ];

    public abstract bool IsSpecialLevel();

    public abstract int GetNumStars();

    public abstract int GetNumStarsRequiredToUnlockSpecialLevel();

    /// <summary>
    /// Asks the stored state, so the answer holds even while the cell still shows an older one.
    /// </summary>
    public bool IsLevelUnlocked() => StoredState >= LevelUnlockState.Unlocked;

    /// <summary>Loaded once, and kept as long as the cell. Null when the level has none.</summary>
    public async Task<Sprite?> GetLevelThumbnail()
    {
        // The picture follows the mapped index, which may differ from the level's place in the
        // list.
        var key = GameConsts.LevelIndexToThumbnailName(_mappedLevelIndex);
        return Assets.Exists(key) ? await (_opLoadImg ??= Assets.Load<Sprite>(key)) : null;
    }

    /// <summary>Takes the look that <see cref="Show"/> animates from.</summary>
    public virtual void SetUpVisualOnInit(LevelUnlockState state)
    {
        _state = state;
        UpdateVisualImmediate();
        foreach (var star in _imgStars)
            star.Node.LocalScale = Vec3.Zero;
        // Must follow the immediate update, which sets this label to its plain state colour.
        if (GetNumStars() >= GameConsts.MAX_STAR && state == LevelUnlockState.Winned)
            _txtLevel.Color = _config.colorTxtLevelFullStar;
    }

    /// <summary>Acts the first time only.</summary>
    public void Show(float delay)
    {
        if (_isShow)
            return;
        _isShow = true;
        // Replaces the state given at set-up, so a level that changed meanwhile animates from its
        // old look to the new one.
        _state = StoredState;
        UpdateVisual(delay);
    }

    /// <summary>The stars won since the home was last seen. They are given only once.</summary>
    protected abstract int TakeStarsAdded();

    protected void SetUpCell(GeneralConfig config, int levelIndex)
    {
        (_config, LevelIndex) = (config, levelIndex);
        // The index counts from 0, so index 4 is named and labelled as level 5.
        _btn.Node.Name = $"Level {levelIndex + 1}";
        SetUpStarStatus();
        UpdateLocalize();
        _btn.Clicked.Add(OnClick);
        canvasGroup.Alpha = 0;
    }

    protected void OnLevelStateChanged(string levelId, LevelUnlockState oldState, LevelUnlockState newState)
    {
        // The event reports changes of other levels too, hence the id test. A state already on
        // show needs no animation.
        if (levelId != _levelId || newState == _state)
            return;
        _state = newState;
        UpdateVisual(0);
    }

    protected override void OnDestroyed() => _opLoadImg?.Release();

    protected void SetUpStarStatus()
    {
        // With 2 stars won out of three images, the first two get the achieved sprite and the last
        // the gray one.
        for (var i = 0; i < _imgStars.Length; i++)
            _imgStars[i].Sprite = i < GetNumStars() ? _config.starSpriteAchieved : _config.starSpriteGray;
    }

    protected virtual void UpdateLocalize()
    {
        _txtLevel.Text = $"{LevelIndex + 1}";
        _txtLock?.Bind(_config.keyLocalizeTxtUnlock);
    }

    protected virtual void UpdateVisual(float delay)
    {
        // Jumps a running transition to its end, so that two of them do not pull at the same
        // colours.
        _seqAnim?.Complete();
        var (duration, ease) = (_config.durationVisualTransition, _config.easeVisualTransition);
        var sequence = Tween.Sequence(this).RealTime();
        foreach (var (part, color) in StateColors)
            sequence.Insert(delay, part.ColorTo(color, duration).Ease(ease));
        // Colours are inserted at the same time and run together, but the lock is appended after
        // them: with no delay and 0.5 seconds, it fades from 0.5 to 1.
        sequence.Append(_imgLock.FadeTo(LockAlpha, duration).Ease(ease));
        if (_groupLockInfo is not null)
            sequence.Join(_groupLockInfo.FadeTo(LockAlpha, duration).Ease(ease));
        _seqAnim = sequence;

        // Taking the count also clears it, so a later update sends no stars again.
        var starsAdded = TakeStarsAdded();
        // Each star starts half a star's duration after the one before: at 0, 0.125 and 0.25
        // seconds when that duration is 0.25.
        var (stagger, pool) = (_config.durationTweenStar / 2, _config.poolStar);
        for (var i = 0; i < _imgStars.Length; i++)
        {
            var star = _imgStars[i].Node;
            star.ScaleTo(StarScale, _config.durationTweenStar).Delay(stagger * i).Ease(Ease.OutBack).RealTime();
            // The pool's return method goes along as a callback, so that the flying star can be
            // handed back.
            if (i < starsAdded)
                UIHomeQuorrel.Instance.SpawnStarFly(QuorrelEventSO, pool.UseObject(), star.XY, stagger * i, pool.ReturnObject);
        }
        LoadThumbnailAsync().RunWithLogException();
    }

    private void UpdateVisualImmediate()
    {
        _seqAnim?.Complete();
        foreach (var (part, color) in StateColors)
            part.Color = color;
        _imgLock.Alpha = LockAlpha;
        _groupLockInfo?.Alpha = LockAlpha;
        LoadThumbnailAsync().RunWithLogException();
    }

    private async Task LoadThumbnailAsync()
    {
        // A hidden level loads nothing, and a level without a picture keeps the sprite it has.
        if (_state > LevelUnlockState.Hidden && await GetLevelThumbnail() is { } thumbnail)
            (_imgThumbnail.Sprite, _imgThumbnail.KeepsAspect) = (thumbnail, true);
    }

    private void OnClick()
    {
        AdsManager.ShowBanner(BannerPos.InGame);
        onButtonClicked.Invoke(this);
    }
}
