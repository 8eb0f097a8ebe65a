namespace Quorrel.Levels.DragSlot;

/// <summary>Knock the stuffed suitcase until it bursts open, then pack back what flew out. The cat is only in the way.</summary>
public sealed class QuorrelLevel28 : PackingLevel
{
    public required ObjectDragController _dragController;
    public List<Slot> _targetSlots = [];
    public List<Draggable> _objectDraggables = [];
    public required Draggable _catDraggable;
    public required SpriteButton _fakeSuitcaseButton;
    public required Blink _fakeTopSuitcaseBlink;
    public required Node _fakeSuitcaseTransform, _fakeTopSuitcaseTransform, _realSuitcaseTransform;
    public required ParticleEmitter _smokeVFX;
    public required int _targetTapCount;
    public required Sound _shakeAudioClip, _popOutAudioClip;
    public required Sound _catAudioClip;

    private readonly List<Vec3> _objectStartPositionList = [];
    private int _tapCount;
    private bool _isShaking;

    public Callbacks OnMeow { get; } = [];

    public void PlayCatSound()
    {
        this.PlaySoundOneShot(_catAudioClip);
        OnMeow.Invoke();
    }

    public void CheckDraggableOnDrop()
    {
        if (_dragController.LastDragged?.CheckOverlapWithDraggable(_catDraggable) == true)
            PlayCatSound();
    }

    public override void SetControls(bool active)
    {
        _dragController.Node.Active = active;
        // A popup that closes mid-shake must not let a tap in before the shake is over.
        _fakeSuitcaseButton.SetClickable(active && !_isShaking);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        _fakeSuitcaseButton.OnClick.Add(FakeSuitcaseButton_OnClick);
        foreach (var slot in _targetSlots)
            slot.OnChangeCurrentDraggable.Add(OnSlotChanged);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _dragController.SetControl(false);
        _objectMaterial["_ShineLocation"] = 0;
        _objectMaterial.Set("_ShineColor", Color.Black);
        (_fakeSuitcaseTransform.Active, _fakeTopSuitcaseBlink.Node.Active, _realSuitcaseTransform.Active) = (true, true, false);
        _smokeVFX.Node.Active = false;
        foreach (var thing in _objectDraggables)
        {
            _objectStartPositionList.Add(thing.Node.Position);
            thing.Node.Position = _fakeSuitcaseTransform.Position;
        }
    }

    public void FakeSuitcaseButton_OnClick()
    {
        _fakeSuitcaseButton.SetClickable(false);
        _fakeTopSuitcaseBlink.Node.Active = false;
        if (++_tapCount < _targetTapCount)
        {
            this.PlaySoundOneShot(_shakeAudioClip);
            Haptics.Play(HapticPattern.LightImpact);
            _isShaking = true;
            _fakeSuitcaseTransform.ShakeRotation(5, 0.5f, vibrato: 20, randomness: 60).OnComplete(() =>
            {
                _isShaking = false;
                _fakeTopSuitcaseBlink.Node.Active = true;
                _fakeSuitcaseButton.SetClickable(IsAllowInteract);
            });
            return;
        }

        _fakeSuitcaseButton.OnClick.Remove(FakeSuitcaseButton_OnClick);
        _fakeTopSuitcaseTransform.MoveYTo(_fakeTopSuitcaseTransform.Y + 0.5f, 0.5f).Ease(Ease.InSine).OnComplete(Open);
    }

    public void CheckWinCondition()
    {
        if (_targetSlots.TrueForAll(slot => slot.CurrentDraggable is not null))
            PrepareEndGame();
    }

    public void PrepareEndGame() =>
        EndAfter(Shine(), win: base.EndGame);

    private void Open()
    {
        _smokeVFX.Node.Active = true;
        _smokeVFX.Play();
        this.PlaySoundOneShot(_popOutAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
        (_fakeSuitcaseTransform.Active, _realSuitcaseTransform.Active) = (false, true);
        foreach (var (thing, place) in _objectDraggables.Zip(_objectStartPositionList))
            thing.Node.MoveTo(place, 0.5f);
        Tween.After(this, 0.5f, () => _dragController.SetControl(true), realTime: false);
    }

    private void OnSlotChanged(Draggable? _, Draggable? entered)
    {
        if (entered is null)
            return;
        entered.Collider2D.Enabled = false;
        CheckWinCondition();
    }
}
