/*
 * Runs the page of normal levels, made of a level list and the parts copied from a skin. Requests
 * arrive through UITabControlAbstract, which keeps the state and calls the overrides here. An
 * animated show ends in OnShown and a hide in NotifyDoneHide, which let the base finish the
 * request. The tab also loads and shows a popup for players who have finished the levels.
 */
namespace Quorrel.Home;

/// <summary>The tab of the normal levels.</summary>
public sealed class UITabControlNormal : UITabControlAbstract
{
    public const string KeyMaxLvOnShowPopupOnCompleteAllLv = "MaxLvOnShowPopupOnCompleteAllLv";

    public required SkinUIProfileWithListLevelSO _skinUIProfileSO;
    public required UIListLevelNormalQuorrelScrollSnap _listNormalLevel;
    public required string _assetPopupCompleteAllLv;

    /// <summary>The share of all levels that must be won for a win of the last one to count as finishing.</summary>
    public float _showPopupCompleteAllLvAfterCompleteLastLevelIfCompleteProgressAboveThreshold = 0.7f;

    private readonly SkinnedParts parts = new();
    private AssetHandle<UIPopupMoreLvIncomming>? _opLoadPopupOnCompletedAllLv;
    private UIPopupMoreLvIncomming? _popupOnCompletedAllLv;

    public override HomeTabType TabType => HomeTabType.NORMAL;
    public UIListLevelNormalQuorrelScrollSnap ListNormalLevel => _listNormalLevel;

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static int MaxLevel => LevelManager.Instance.MaxLevel;

    /// <summary>
    /// With 100 levels and a threshold of 0.7, this needs index 99 won and at least 70 wins in all.
    /// </summary>
    private bool HasReachedTheEnd =>
        Store.IsLevelWinned(GameConsts.LevelIndexToLevelId(MaxLevel - 1))
        && Store.CountWinnedLevel() >= _showPopupCompleteAllLvAfterCompleteLastLevelIfCompleteProgressAboveThreshold * MaxLevel;

    public void SetUp(SkinUIProfileWithListLevelSO skinProfileSO, UIHomeQuorrel.SkinReferences skinReferences)
    {
        // Stored first, because the base SetUp calls OnSetUp, which builds from this field.
        _skinUIProfileSO = skinProfileSO;
        SetUp(skinReferences);
    }

    public void ApplySkin(SkinUIProfileWithListLevelSO skinProfileSO, Action? onCompleted = null)
    {
        _skinUIProfileSO = skinProfileSO;
        parts.Build(skinProfileSO, _skinReferences);
        // Build has just made new copies, which must be brought to the tab's present visibility.
        // The list then needs the new level details, as the old ones may be destroyed.
        if (IsShow)
            parts.ShowImmediate();
        else
            parts.HideImmediate();
        _listNormalLevel.ApplySkin(skinProfileSO, parts.LevelDetails);
        onCompleted?.Invoke();
    }

    /// <summary>Congratulates a player who has finished, once for each number of levels that the game has had.</summary>
    public void TryShowPopupOnCompleteAllLv()
    {
        var isFinished = Store.CountWinnedLevel() >= MaxLevel
            || (LevelManager.Instance.LastPlayedLevel == MaxLevel - 1 && HasReachedTheEnd);
        // The stored number is the level count at the last showing, so growing from 100 to 120
        // levels allows the popup once more.
        if (isFinished && Prefs.GetInt(KeyMaxLvOnShowPopupOnCompleteAllLv) != MaxLevel)
            ShowPopupOnCompleteAllLv().RunWithLogException();
    }

    public async Task ShowPopupOnCompleteAllLv()
    {
        // Written before the wait, so that another check during loading does not ask for the popup
        // again.
        Prefs.SetInt(KeyMaxLvOnShowPopupOnCompleteAllLv, MaxLevel);
        var template = await (_opLoadPopupOnCompletedAllLv ??= Assets.Load<UIPopupMoreLvIncomming>(_assetPopupCompleteAllLv));
        // The tab can be destroyed during the wait. The copy is made once and shown again on later
        // calls.
        if (template is not null && !IsDestroyed)
            (_popupOnCompletedAllLv ??= template.Copy(_skinReferences.popupContainer)).Show();
    }

    protected override void OnCreated() => _listNormalLevel.onClickMoreLevelIncomming.Add(OnClickMoreLevelIncomming);

    protected override void OnDestroyed() => _opLoadPopupOnCompletedAllLv?.Release();

    protected override void OnSetUp()
    {
        parts.Build(_skinUIProfileSO, _skinReferences);
        _listNormalLevel.SetUp(_skinUIProfileSO, parts.LevelDetails);
        // Called directly because the tab starts in the HIDE state, in which HideImmediate would
        // return without doing anything.
        OnHideImmediate();
    }

    protected override void OnShowFirstTime()
    {
        _listNormalLevel.ShowFirstTime(OnShown);
        parts.ShowImmediate();
    }

    protected override void OnShow()
    {
        // The list waits for the top bar to finish, while the scenery fades in alongside the bar.
        // Completion hangs on the list alone.
        if (parts.TopBar is null)
            _listNormalLevel.Show(OnShown);
        else
            parts.TopBar.Show(() => _listNormalLevel.Show(OnShown));
        parts.Background?.Show();
        parts.Foreground?.Show();
    }

    protected override void OnShowImmediate()
    {
        _listNormalLevel.ShowImmediate();
        parts.ShowImmediate();
    }

    protected override void OnHide()
    {
        _listNormalLevel.Hide();
        // The background's fade decides when the tab counts as hidden; the list's own hiding is
        // not waited for.
        parts.Hide(NotifyDoneHide);
    }

    protected override void OnHideImmediate()
    {
        _listNormalLevel.HideImmediate();
        parts.HideImmediate();
    }

    private void OnShown()
    {
        // Goes first, so that the tab has left its showing state before the popup is considered.
        NotifyDoneShow();
        TryShowPopupOnCompleteAllLv();
    }

    private void OnClickMoreLevelIncomming()
    {
        // A click skips the stored level count, so the popup can be reopened at will.
        if (HasReachedTheEnd)
            ShowPopupOnCompleteAllLv().RunWithLogException();
    }
}
