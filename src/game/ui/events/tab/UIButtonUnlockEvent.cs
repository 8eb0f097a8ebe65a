/*
 * Counts the videos watched for an event and calls back once there are enough. SetUp must come
 * first, as it supplies the event and the callback; a click then asks for a video, and
 * OnVideoWatched stores the count, refreshes the text and tests for the end. The count itself
 * lives in QuorrelEventDataManager. ShowCount sets _desiredProgress, and OnFrame moves the bar
 * towards it.
 */
using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>Unlocks an event for a number of videos, which may be watched over several runs of the game.</summary>
public sealed class UIButtonUnlockEvent : UiComponent
{
    public const string KEY_INT_COUNT_NUM_ADS_WATCHED_TO_UNLOCK = "NumAdsWatchedToUnlock";

    private const float LerpStepsPerSecond = 50;

    public required UiGroup _canvasGroup;
    public required Button _unlockButton;
    public required Label _txtNumAdsReq;
    public required UiImage _imgProgress;
    public float _scaleOutOnExplode = 1.5f;
    public float _fadeDuration = 0.25f;
    public float _lerpSpeedTweenProgress = 0.5f;
    public float _animOscillateSpeed = 1;
    public Curve _curveAnimProgressOscillate = Curve.Smooth((0, 0), (1, 1));

    private QuorrelEventSO _eventSO = null!;
    private Action? _onDoneUnlocked;
    private float _desiredProgress;

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    private int Watched => Store.GetEventDataInt(_eventSO.Id, KEY_INT_COUNT_NUM_ADS_WATCHED_TO_UNLOCK);

    public void SetUp(QuorrelEventSO eventSO, Action onDoneUnlocked)
    {
        (_eventSO, _onDoneUnlocked) = (eventSO, onDoneUnlocked);
        _unlockButton.Clicked.AddListenerOnce(OnUnlockButtonClicked);
        // A desired progress of 0 also keeps OnFrame idle until a count has been read.
        _imgProgress.Fill = _desiredProgress = 0;
    }

    public void ShowImmediate()
    {
        _canvasGroup.SnapTo(isShown: true);
        // HideByExplode leaves the node scaled up to 1.5, perhaps with its tween still running, so
        // both are cleared before the button is seen again.
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
        UpdateProgressAfterShow();
    }

    public void HideImmediate() => _canvasGroup.SnapTo(isShown: false);

    public void HideByExplode(Action? onDone = null)
    {
        Node.ScaleTo(_scaleOutOnExplode, _fadeDuration).RealTime();
        _canvasGroup.FadeOut(_fadeDuration).OnComplete(onDone);
    }

    public void UpdateProgressAfterShow()
    {
        ShowCount();
        // Jumps straight to the stored progress, so that only a newly watched video makes the bar
        // climb.
        _imgProgress.Fill = _desiredProgress;
    }

    protected override void OnFrame()
    {
        // An empty bar stays still; the swing starts with the first video.
        if (_desiredProgress <= 0)
            return;
        // The remainder by 1 turns the running time into a phase for the curve: at speed 1, a time
        // of 12.75 reads it at 0.75.
        var wanted = _desiredProgress + _curveAnimProgressOscillate.At(GameTime.RealNow * _animOscillateSpeed % 1);
        // The share of the remaining distance covered in this frame. It grows with the frame's
        // length, so the speed hardly depends on the frame rate: 0.5 * 0.02 * 50 = 0.5 at 50
        // frames a second.
        var share = _lerpSpeedTweenProgress * GameTime.RealDelta * LerpStepsPerSecond;
        _imgProgress.Fill = Maths.Lerp(_imgProgress.Fill, wanted, share);
    }

    private void ShowCount()
    {
        // The cast avoids whole-number division, so 2 of 5 gives 0.4 and not 0. The lower bound of
        // 1 avoids dividing by zero when an event asks for no videos.
        _desiredProgress = (float)Watched / Math.Max(_eventSO.NumAdsRequiredToUnlock, 1);
        _txtNumAdsReq.Text = $"{Watched}/{_eventSO.NumAdsRequiredToUnlock}";
    }

    private void OnUnlockButtonClicked()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // A game that is set up to need no network has its videos at hand.
        if (!Device.IsReachable && OutsideServices.Current.Settings.OnlineProbe is not null)
        {
            UIListLevelEventQuorrel.SayInternetIsNeeded();
            Haptics.Play(HapticPattern.Failure);
            return;
        }
        AdsManager.ShowVideo(AdsPos.UnlockEventLevelPack, GameConsts.LevelEventModeToTrackingKey(_eventSO.Id), OnVideoWatched);
    }

    private void OnVideoWatched()
    {
        Haptics.Play(HapticPattern.Success);
        Store.ChangeEventDataInt(_eventSO.Id, KEY_INT_COUNT_NUM_ADS_WATCHED_TO_UNLOCK, 1);
        // Saved after every video, because the count has to survive the end of the run.
        Store.SaveData();
        // Changes the text and the target only; OnFrame then moves the bar there smoothly.
        ShowCount();
        if (Watched < _eventSO.NumAdsRequiredToUnlock)
            return;
        _onDoneUnlocked?.Invoke();
        // Dropped after use, so a further video cannot unlock the event a second time.
        _onDoneUnlocked = null;
    }
}
