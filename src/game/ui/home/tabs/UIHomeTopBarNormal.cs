/*
 * Shows and hides the normal tab's top bar by fading its group, and keeps its star count. SetUp
 * leaves the bar transparent and deaf to the pointer. Both ways of showing go through Activate,
 * which refreshes the contents, and end in OnShown, which lets the pointer in. Hiding shuts the
 * pointer out first, so a fading bar cannot be clicked. One tween field is shared by both
 * directions, and each new request kills what is still running.
 */
using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>The normal tab's counters, and its buttons to the rest of the home with their notice dots.</summary>
public sealed partial class UIHomeTopBarNormal : UIHomeTopBarAbstract
{
    public required Label _txtStarCount;
    public UICurrencyCounter? _stickerCounter;
    public required UiGroup _canvasGroup;
    public float _durationShowHide = 0.5f;

    private int _countStars;
    private Tween? _tweenShowHide;

    private static UIHomeQuorrel Shell => UIHomeQuorrel.Instance;

    public override void ShowFirstTime(Action? onCompleted = null) => Show(onCompleted);

    public override void Show(Action? onCompleted = null)
    {
        Activate();
        // OnShown comes first, so the buttons already respond when the caller's completion runs.
        _tweenShowHide = _canvasGroup.FadeTo(1, _durationShowHide).OnComplete(OnShown).OnComplete(onCompleted);
    }

    public override void ShowImmediate()
    {
        Activate();
        _canvasGroup.Alpha = 1;
        OnShown();
    }

    public override void Hide(Action? onCompleted = null)
    {
        _canvasGroup.BlocksPointer = false;
        _tweenShowHide?.Kill();
        StopAllRoutines();
        _tweenShowHide = _canvasGroup.FadeTo(0, _durationShowHide).OnComplete(() => Node.Active = false).OnComplete(onCompleted);
    }

    public override void HideImmediate()
    {
        _tweenShowHide?.Kill();
        _canvasGroup.Alpha = 0;
        _canvasGroup.BlocksPointer = Node.Active = false;
    }

    protected override void OnCreated()
    {
        // The base wires the settings button, which would do nothing without this call.
        base.OnCreated();
        _btnEvent.Clicked.Add(OpenEventTab);
        _btnSurvey.Clicked.Add(OpenSurvey);
        _btnRuvurizo?.Clicked.Add(OpenRuvurizoTab);
        _btnBlindbox.Clicked.Add(OpenBlindBox);
        _stickerCounter?.onClickMoreSticker.Add(static () => Shell.OpenShopSticker().RunWithLogException());
        Pets.DataManager.onItemAmountChanged.Add(OnItemAmountChanged);
    }

    protected override void OnSetUp()
    {
        Shell.onStarFlyDone.Add(OnStarFlyDone);
        _canvasGroup.Alpha = 0;
        _canvasGroup.BlocksPointer = false;
        _stickerCounter?.ShowImmediate();
    }

    protected override void OnDestroyed()
    {
        // The home may already be gone when the bar is destroyed, hence OrNull.
        Shell.OrNull()?.onStarFlyDone.Remove(OnStarFlyDone);
        // The pet manager outlives the home, and would otherwise keep every home ever shown.
        PetSysManager.Instance.OrNull()?.DataManager.onItemAmountChanged.Remove(OnItemAmountChanged);
    }

    private void Activate()
    {
        // Otherwise a hide that is still fading would switch the node off beneath the new show.
        _tweenShowHide?.Kill();
        StopAllRoutines();
        Node.Active = true;
        // Stars about to fly in are held back from the total. With 50 stars of which 3 are to fly,
        // the counter starts at 47, and OnStarFlyDone adds one per landing until it reads 50.
        var toFly = GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars.Values.Sum();
        ShowStars(QuorrelDataManager.Instance.CountTotalStar() - toFly);
        StartRoutine(CountDownEvent());
        CheckNotices();
    }

    private void OnShown()
    {
        _canvasGroup.BlocksPointer = true;
        CheckNotices();
    }

    private void ShowStars(int count) => (_countStars, _txtStarCount.Text) = (count, $"{count}");

    private void OnStarFlyDone(HomeTabType tabType, QuorrelEventSO? eventSO)
    {
        if (tabType != HomeTabType.NORMAL)
            return;
        ShowStars(_countStars + 1);
        _txtStarCount.Node.PunchScale(0.2f, 0.2f).RealTime();
        AudioManager.PlaySFX(Sounds.Pop, 0.6f);
    }
}
