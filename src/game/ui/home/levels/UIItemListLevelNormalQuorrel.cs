using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>One level of the normal list. It stays clear until its page fades it in, and then follows the level's state.</summary>
public sealed partial class UIItemListLevelNormalQuorrel : UiComponent, UILevelDetailsQuorrel.ILevelItemList
{
    private const string KeyUnboxed = "unboxed";

    public required UiRect _wrapper;
    public required UiGroup canvasGroup;
    public required UiImage _imgThumbnail;
    public required UiImage _imgBgrThumb;
    public required UiImage _imgFrame;
    public required UiImage[] _imgStars;
    public required Label _txtLevel;
    public required Button _btn;
    public required UiImage _imgLock;
    public UiGroup? _groupLockInfo;
    public Label? _txtLockRequiredStar;
    public Label? _txtLock;
    public required UiRect _containerNoti;
    public required UiRect _containerHighlightBorder;
    public required Node _rewardItemContainer;
    public required Node _notiCheckOpenedBlindbox;
    public required Node _fxReward;

    private LevelUnlockState _state;
    private Tween? _seqAnim;
    private AssetHandle<Sprite>? _opLoadImg;
    private bool _isShow;

    public Callbacks<UIItemListLevelNormalQuorrel> onButtonClicked { get; } = [];

    public int LevelIndex { get; private set; }
    public QuorrelEventSO? QuorrelEventSO => null;
    public UiRect Wrapper => _wrapper;
    public UiRect ContainerNoti => _containerNoti;
    public UiRect ContainerHighlightBorder => _containerHighlightBorder;

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static LevelManager Levels => LevelManager.Instance;

    private GeneralConfig _config { get => field ?? throw new InvalidOperationException($"{this} is not set up yet."); set; }
    private string _levelId => GameConsts.LevelIndexToLevelId(LevelIndex);
    private float LockAlpha => _state == LevelUnlockState.Locked ? 1 : 0;
    private Vec3 StarScale => _state < LevelUnlockState.Unlocked ? Vec3.Zero : _config.starScaleShow;
    private Vec3 RewardScale => _config.isShowRewardUI && _state > LevelUnlockState.Hidden ? Vec3.One : Vec3.Zero;

    private (Graphic Part, Color Color)[] StateColors =>
    [
        (_imgThumbnail, _config.GetColorThumbnail(_state)),
        (_imgBgrThumb, _config.GetColorBgrThumb(_state)),
        (_imgFrame, _config.GetColorFrame(_state)),
        (_txtLevel, _config.GetColorTxtLevel(_state)),
    ];

    public bool IsSpecialLevel() => Levels.IsSpecialLevel(LevelIndex);

    public bool IsLevelUnlocked() => Store.IsLevelUnlocked(_levelId);

    public int GetNumStars() => Store.GetLevelStar(_levelId);

    public int GetNumStarsRequiredToUnlockSpecialLevel() => Levels.GetStarRequiredToUnlockSpecialLevel(LevelIndex);

    /// <summary>Loaded once, and kept as long as the cell. Null when the level has none.</summary>
    public async Task<Sprite?> GetLevelThumbnail()
    {
        var key = GameConsts.LevelIndexToThumbnailName(Levels.GetLevelConfig(LevelIndex));
        return Assets.Exists(key) ? await (_opLoadImg ??= Assets.Load<Sprite>(key)) : null;
    }

    public void SetUp(GeneralConfig config, int levelIndex)
    {
        (_config, LevelIndex) = (config, levelIndex);
        _btn.Node.Name = $"Level {levelIndex + 1}";
        SetUpStarStatus();
        UpdateLocalize();
        Store.onLevelStateChanged.Add(OnLevelStateChanged);
        _btn.Clicked.Add(OnClick);
        if (IsSpecialLevel())
            Levels.onConfigChanged.Add(UpdateLocalize);
        Guarded.Run(SetUpRewardUI);
        canvasGroup.Alpha = 0;
    }

    /// <summary>Takes the look that <see cref="Show"/> animates from.</summary>
    public void SetUpVisualOnInit(LevelUnlockState state)
    {
        _state = state;
        UpdateVisualImmediate();
        foreach (var star in _imgStars)
            star.Node.LocalScale = Vec3.Zero;
        if (GetNumStars() >= GameConsts.MAX_STAR && state == LevelUnlockState.Winned)
            _txtLevel.Color = _config.colorTxtLevelFullStar;
        _rewardItemContainer.LocalScale = Vec3.Zero;
    }

    /// <summary>Acts the first time only.</summary>
    public void Show(float delay)
    {
        if (_isShow)
            return;
        _isShow = true;
        _state = Store.GetLevelUnlockState(_levelId);
        UpdateVisual(delay);
    }

    public void ApplyConfig(GeneralConfig config)
    {
        _config = config;
        SetUpStarStatus();
        UpdateLocalize();
        UpdateVisual(0);
    }

    protected override void OnDestroyed()
    {
        Store.OrNull()?.onLevelStateChanged.Remove(OnLevelStateChanged);
        Levels.OrNull()?.onConfigChanged.Remove(UpdateLocalize);
        _opLoadImg?.Release();
    }

    private void SetUpStarStatus()
    {
        for (var i = 0; i < _imgStars.Length; i++)
            _imgStars[i].Sprite = i < GetNumStars() ? _config.starSpriteAchieved : _config.starSpriteGray;
    }

    private void UpdateLocalize()
    {
        _txtLevel.Text = $"{LevelIndex + 1}";
        _txtLockRequiredStar?.Text = $"{GetNumStarsRequiredToUnlockSpecialLevel()}";
        _txtLock?.Bind(_config.keyLocalizeTxtUnlock);
    }

    private void SetUpRewardUI()
    {
        _rewardItemContainer.Active = Levels.LevelRewardSO.IsLevelHaveBlindboxReward(LevelIndex);
        var isOpened = Store.GetLevelDataInt(_levelId, KeyUnboxed) > 0;
        _notiCheckOpenedBlindbox.Active = isOpened;
        _fxReward.Active = !isOpened;
    }

    private void UpdateVisualImmediate()
    {
        _seqAnim?.Complete();
        foreach (var (part, color) in StateColors)
            part.Color = color;
        _imgLock.Alpha = LockAlpha;
        _groupLockInfo?.Alpha = LockAlpha;
        foreach (var star in _imgStars)
            star.Node.LocalScale = StarScale;
        _rewardItemContainer.LocalScale = RewardScale;
        LoadThumbnailAsync().RunWithLogException();
    }

    private void UpdateVisual(float delay)
    {
        _seqAnim?.Complete();
        var (duration, ease) = (_config.durationVisualTransition, _config.easeVisualTransition);
        var sequence = Tween.Sequence(this).RealTime();
        foreach (var (part, color) in StateColors)
            sequence.Insert(delay, part.ColorTo(color, duration).Ease(ease));
        sequence.Append(_imgLock.FadeTo(LockAlpha, duration).Ease(ease));
        if (_groupLockInfo is not null)
            sequence.Join(_groupLockInfo.FadeTo(LockAlpha, duration).Ease(ease));
        _seqAnim = sequence;

        GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars.Remove(LevelIndex, out var starsAdded);
        var (stagger, pool) = (_config.durationTweenStar / 2, _config.poolStar);
        for (var i = 0; i < _imgStars.Length; i++)
        {
            var star = _imgStars[i].Node;
            star.ScaleTo(StarScale, _config.durationTweenStar).Delay(stagger * i).Ease(Ease.OutBack).RealTime();
            if (i < starsAdded)
                UIHomeQuorrel.Instance.SpawnStarFly(null, pool.UseObject(), star.XY, stagger * i, pool.ReturnObject);
        }
        _rewardItemContainer.ScaleTo(RewardScale, _config.durationTweenReward)
            .Delay(stagger * _imgStars.Length).Ease(Ease.OutBack).RealTime();
        LoadThumbnailAsync().RunWithLogException();
    }

    private async Task LoadThumbnailAsync()
    {
        if (_state > LevelUnlockState.Hidden && await GetLevelThumbnail() is { } thumbnail)
            (_imgThumbnail.Sprite, _imgThumbnail.KeepsAspect) = (thumbnail, true);
    }

    private void OnLevelStateChanged(string levelId, LevelUnlockState oldState, LevelUnlockState newState)
    {
        if (levelId != _levelId || newState == _state)
            return;
        _state = newState;
        UpdateVisual(0);
    }

    private void OnClick()
    {
        AdsManager.ShowBanner(BannerPos.InGame);
        onButtonClicked.Invoke(this);
    }
}
