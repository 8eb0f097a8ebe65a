namespace Quorrel.Levels.DragSlot;

/// <summary>A packing level that opens on a shut suitcase, tapped until it pops open; the suitcase's tapping is shared.</summary>
public abstract class SuitcaseLevel : PackingLevel
{
    public required ObjectDragController _dragController;
    public List<Slot> _targetSlots = [];
    public List<Draggable> _objectDraggables = [];
    public required SpriteButton _fakeSuitcaseButton;
    public required Blink _fakeTopSuitcaseBlink;
    public required Node _fakeSuitcaseTransform, _fakeTopSuitcaseTransform, _realSuitcaseTransform;
    public required ParticleEmitter _smokeVFX;
    public required int _targetTapCount;
    public required Sound _shakeAudioClip, _popOutAudioClip;

    private int _tapCount;
    private bool _isShaking;

    protected const float ShakeTime = 0.5f;

    public override void SetControls(bool active)
    {
        _dragController.Node.Active = active;
        // A popup that closes mid-shake must not let a tap in before the shake is over.
        _fakeSuitcaseButton.SetClickable(active && !_isShaking);
    }

    /// <summary>Shakes the suitcase on each tap but the last, which lifts its lid and then calls <see cref="Burst"/>.</summary>
    public void FakeSuitcaseButton_OnClick()
    {
        _fakeSuitcaseButton.SetClickable(false);
        _fakeTopSuitcaseBlink.Node.Active = false;
        if (++_tapCount < _targetTapCount)
        {
            this.PlaySoundOneShot(_shakeAudioClip);
            Haptics.Play(HapticPattern.LightImpact);
            _isShaking = true;
            _fakeSuitcaseTransform.ShakeRotation(5, ShakeTime, vibrato: 20, randomness: 60).OnComplete(() =>
            {
                _isShaking = false;
                _fakeTopSuitcaseBlink.Node.Active = true;
                _fakeSuitcaseButton.SetClickable(IsAllowInteract);
            });
            OnShake();
            return;
        }

        _fakeSuitcaseButton.OnClick.Remove(FakeSuitcaseButton_OnClick);
        Burst(_fakeTopSuitcaseTransform.MoveYTo(_fakeTopSuitcaseTransform.Y + 0.5f, ShakeTime).Ease(Ease.InSine));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        _fakeSuitcaseButton.OnClick.Add(FakeSuitcaseButton_OnClick);
    }

    /// <summary>Shows the shut suitcase, its lid blinking, with the drag off until it opens.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _dragController.SetControl(false);
        _objectMaterial["_ShineLocation"] = 0;
        _objectMaterial.Set("_ShineColor", Color.Black);
        (_fakeSuitcaseTransform.Active, _fakeTopSuitcaseBlink.Node.Active, _realSuitcaseTransform.Active) = (true, true, false);
    }

    protected virtual void OnShake()
    {
    }

    /// <summary>The last tap: <paramref name="lift"/> is the lid's rise, already running.</summary>
    protected abstract void Burst(Tween lift);

    /// <summary>The smoke and the sound of the suitcase popping open.</summary>
    protected void Puff()
    {
        _smokeVFX.Play();
        this.PlaySoundOneShot(_popOutAudioClip);
    }
}
