/*
 * Ties a cell to the normal levels: state and stars come from the data manager, special levels and
 * their star price from the level manager. SetUp prepares the cell and then subscribes to both
 * managers, and OnDestroyed takes the handlers off again. The overrides run the base step first
 * and then add the blind box or the star price.
 */
namespace Quorrel.Home;

/// <summary>One level of the normal list, which may be special and may carry a blind box.</summary>
public sealed partial class UIItemListLevelNormalQuorrel : UIItemListLevelAbstract
{
    private const string KeyUnboxed = "unboxed";

    public required UiRect _wrapper;
    public Label? _txtLockRequiredStar;
    public required Node _rewardItemContainer;
    public required Node _notiCheckOpenedBlindbox;
    public required Node _fxReward;

    public override QuorrelEventSO? QuorrelEventSO => null;
    public override LevelUnlockState StoredState => Store.GetLevelUnlockState(_levelId);
    public UiRect Wrapper => _wrapper;

    protected override int _mappedLevelIndex => Levels.GetLevelConfig(LevelIndex);

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static LevelManager Levels => LevelManager.Instance;

    public override bool IsSpecialLevel() => Levels.IsSpecialLevel(LevelIndex);

    public override int GetNumStars() => Store.GetLevelStar(_levelId);

    public override int GetNumStarsRequiredToUnlockSpecialLevel() => Levels.GetStarRequiredToUnlockSpecialLevel(LevelIndex);

    public void SetUp(GeneralConfig config, int levelIndex)
    {
        // Comes before subscribing, because the handlers read the config and the level index.
        SetUpCell(config, levelIndex);
        Store.onLevelStateChanged.Add(OnLevelStateChanged);
        // The star price shown on a special level comes from the level config, so the text is
        // refreshed when that changes.
        if (IsSpecialLevel())
            Levels.onConfigChanged.Add(UpdateLocalize);
        Guarded.Run(SetUpRewardUI);
    }

    public override void SetUpVisualOnInit(LevelUnlockState state)
    {
        base.SetUpVisualOnInit(state);
        // Starts at nothing, so that the first animated update can pop the box up.
        _rewardItemContainer.LocalScale = Vec3.Zero;
    }

    public void ApplyConfig(GeneralConfig config)
    {
        // For a cell that is already set up. The config is replaced first because the three steps
        // after it read it.
        _config = config;
        SetUpStarStatus();
        UpdateLocalize();
        UpdateVisual(0);
    }

    protected override int TakeStarsAdded()
    {
        // Reads and deletes in one step, and gives 0 when there is no entry: a level with 2 new
        // stars returns 2, then 0.
        GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars.Remove(LevelIndex, out var stars);
        return stars;
    }

    protected override void UpdateLocalize()
    {
        base.UpdateLocalize();
        _txtLockRequiredStar?.Text = $"{GetNumStarsRequiredToUnlockSpecialLevel()}";
    }

    protected override void UpdateVisual(float delay)
    {
        base.UpdateVisual(delay);
        var showsReward = _config.isShowRewardUI && _state > LevelUnlockState.Hidden;
        // Waits until the last star has started: 0.25 / 2 * 3 = 0.375 seconds for three stars.
        _rewardItemContainer.ScaleTo(showsReward ? 1 : 0, _config.durationTweenReward)
            .Delay(_config.durationTweenStar / 2 * _imgStars.Length).Ease(Ease.OutBack).RealTime();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The managers may be gone before the cell, for example on shutdown, and then there is
        // nothing to unsubscribe from.
        Store.OrNull()?.onLevelStateChanged.Remove(OnLevelStateChanged);
        Levels.OrNull()?.onConfigChanged.Remove(UpdateLocalize);
    }

    private void SetUpRewardUI()
    {
        _rewardItemContainer.Active = Levels.LevelRewardSO.IsLevelHaveBlindboxReward(LevelIndex);
        // A missing or zero value counts as unopened. The check mark and the effect are opposites,
        // so one of them is on.
        var isOpened = Store.GetLevelDataInt(_levelId, KeyUnboxed) > 0;
        _notiCheckOpenedBlindbox.Active = isOpened;
        _fxReward.Active = !isOpened;
    }
}
