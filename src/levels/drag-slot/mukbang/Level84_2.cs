/*
 * Steps through _sequenceAnimNameList, one clip per entry. OnFirstFrame idles and then starts
 * entry 0; when an entry's clip completes, OnFaceCompleted moves _currentAnimIndex on and either
 * starts the next entry after a pause, through WaitForFood, or sets _canDetectTap so that
 * TouchDown starts it. TouchUp freezes a chewing clip and its sound, and TouchDown resumes them.
 * When the last entry completes, the ending plays.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Dinner plays itself, a move at a time: some start after a pause, the rest at a touch, and chewing goes on only while
/// a finger is down.
/// </summary>
public sealed class Level84_2 : BrantleLevelExtraBase
{
    public required TapController _tapController;
    public required SwipeController _swipeController;
    public required Skeleton _faceSkeletonAnimation;
    public required ParticleEmitter _tapVFX;
    public float _animTimeScale = 1;
    public float _waitForFoodTime = 1;
    public List<string> _sequenceAnimNameList = [];
    /// <summary>
    /// Entries after which the next one starts by itself, in the order they are reached. Only the
    /// value at _currentWaitIndex is compared, so one out of order holds up those behind it.
    /// </summary>
    public List<int> _sequenceWaitIndexList = [];
    public List<int> _placeDishAnimIndexList = [], _eatAnimIndexList = [], _eatingAnimIndexList = [];
    public required Sound _tapAudioClip, _placeDishAudioClip, _eatAudioClip, _eatingAudioClip, _burpAudioClip;

    private int _currentAnimIndex, _currentWaitIndex;
    private bool _canDetectTap;

    public override void EndGame()
    {
        _tapController.Node.Active = false;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _swipeController.OnStartSwipe.Add(TouchDown);
        _swipeController.OnEndSwipe.Add(TouchUp);
        _tapController.OnTap.Add(() => { });
        _faceSkeletonAnimation.Completed.Add(OnFaceCompleted);
        _sequenceWaitIndexList.Add(2);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _faceSkeletonAnimation.TimeScale = _animTimeScale;
        _canDetectTap = false;
        (_currentAnimIndex, _currentWaitIndex) = (0, 0);
        _tapVFX.Node.Active = _tapController.Node.Active = true;
        WaitForFood(0);
    }

    private void WaitForFood(int entry)
    {
        _faceSkeletonAnimation.Play(MukbangFace.Clips[MukbangFace.Idle], loop: true);
        this.WaitToDo(() => PlayEntry(entry), _waitForFoodTime);
    }

    /// <summary>
    /// The entry must lie inside the sequence and its name must be a key of MukbangFace.Clips, or
    /// the lookup throws. An entry found in several index lists gets only the first match's sound:
    /// dish, then eat, then eating.
    /// </summary>
    private void PlayEntry(int entry)
    {
        _faceSkeletonAnimation.Play(MukbangFace.Clips[_sequenceAnimNameList[entry]], loop: false);
        if (_placeDishAnimIndexList.Contains(entry))
            this.WaitToDo(() => this.PlaySoundOneShot(_placeDishAudioClip), _animTimeScale * 0.2f);
        else if (_eatAnimIndexList.Contains(entry))
        {
            this.WaitToDo(() =>
            {
                this.PlaySoundOneShot(_eatAudioClip);
                Haptics.Play(HapticPattern.MediumImpact);
            }, _animTimeScale * 0.25f);
        }
        else if (_eatingAnimIndexList.Contains(entry))
            this.PlaySound(_eatingAudioClip, 0.5f, loop: true);
    }

    private void TouchDown()
    {
        _tapVFX.Node.Position = Camera.Main.ScreenToPlane(Input.Pointer).WithZ(0);
        _tapVFX.Play();
        this.PlaySoundOneShot(_tapAudioClip, 0.4f);
        // The flag is cleared once used, so one touch starts one move; a touch during a move gives
        // only the effect and the sound, or resumes chewing.
        if (_canDetectTap)
        {
            PlayEntry(_currentAnimIndex);
            _canDetectTap = false;
        }

        if (IsChewingUnfinished())
        {
            _faceSkeletonAnimation.TimeScale = _animTimeScale;
            this.UnPauseMusic(_eatingAudioClip);
        }
    }

    private void TouchUp()
    {
        if (!IsChewingUnfinished())
            return;
        // At zero speed the clip can't complete, so the sequence stays at this entry until a touch
        // restores the speed.
        _faceSkeletonAnimation.TimeScale = 0;
        this.PauseMusic(_eatingAudioClip);
    }

    /// <summary>
    /// IndexOf gives the first entry of that name, so a clip used more than once counts as chewing
    /// by its first position.
    /// </summary>
    private bool IsChewingUnfinished() =>
        _faceSkeletonAnimation.Current() is { IsComplete: false } run
        && _eatingAnimIndexList.Contains(_sequenceAnimNameList.IndexOf(run.Name));

    private void OnFaceCompleted(ClipRun run)
    {
        this.StopMusic(_eatingAudioClip);
        if (_currentAnimIndex >= _sequenceAnimNameList.Count - 1)
        {
            // The index stays at the last entry, so if this handler stayed attached, a completed
            // burp would start the ending again.
            _faceSkeletonAnimation.Completed.Remove(OnFaceCompleted);
            EndAfter(MukbangEnding.Play(this, _faceSkeletonAnimation, _burpAudioClip));
            return;
        }

        var entry = _sequenceAnimNameList.IndexOf(run.Name);
        if (entry < 0)
            return;

        // With only 2 in the wait list, finishing entry 0 or 1 waits for a touch, while finishing
        // entry 2 starts entry 3 after _waitForFoodTime.
        _currentAnimIndex++;
        // The wait list can run out before the sequence does; after that, every move waits for a touch.
        if (_currentWaitIndex < _sequenceWaitIndexList.Count && _sequenceWaitIndexList[_currentWaitIndex] == entry)
        {
            _currentWaitIndex++;
            WaitForFood(_currentAnimIndex);
        }
        else
            _canDetectTap = true;
    }
}
