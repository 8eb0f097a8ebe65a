/*
 * Runs a bulb swap as a chain of steps held in _currentLevelState. OnCreated hooks the drag, slot,
 * switch and screwing events to their handlers; OnFirstFrame locks the switch, the bulbs and the
 * bin and enters Clean. From there GoToNextState moves the level on by one step per call.
 * OnDirtyLayerCleaned ends the dusting and frees the first bulb. Both bulbs share one glow, one
 * buzz and one pair of screw points.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Dust the socket, put the bulb in, screw it and switch on. It flickers and burns out: switch off, unscrew it, throw it
/// away, and do it all again with a new one.
/// </summary>
public sealed partial class QuorrelLevel82 : BrantleLevelBase
{
    private const float CelebrationTime = 1.5f, BinDepth = -1.8f;

    /// <summary>
    /// The order is the order of play: GoToNextState only adds one, and the number itself goes to
    /// SetStep, so inserting or moving a member shifts the steps after it. Place is 2, and its
    /// second round, PlaceNew, is 8.
    /// </summary>
    public enum LevelState
    {
        None, Clean, Place, PlugIn, TurnOn, TurnOff, PlugOut, ThrowAway, PlaceNew, PlugInNew, TurnOnNew, Done,
    }

    public required Camera _physics2DRaycaster;
    public required LightBulb _lightBulb, _newLightBulb;
    public required Draggable _lightBulbDraggable, _newLightBulbDraggable;
    public required LightSwitch _lightSwitch;
    public required ParticleEmitter _glowVFX, _electricVFX, _sparkleHitVFX;
    public required Node _duckTransform;

    /// <summary>Over the socket. Off while a step is being celebrated.</summary>
    public required EventTriggerZone _actionDetector;
    public required ObjectDragController _dragController;
    public required EmojiControl _emojiControl;
    public required Slot _lightBulbSlot, _trashBinSlot;
    public required Sprite _brokenLightBulbSprite;
    public required Node _plugInPoint, _plugOutPoint;
    public required DirtyLayer _dirtyLayer;

    /// <summary>The cleaning things, which slide away; and the bin and the new bulb, which slide in after the burnout.</summary>
    public required Node _scene1TF, _scene3TF;
    public Sprite? _hint1Sprite, _hint2Sprite, _hint3Sprite;
    public required Sound _pickAudioClip, _dropAudioClip, _screwLightBulbAudioClip, _switchAudioClip;
    public required Sound _electricSparksAudioClip, _reachTargetAudioClip, _lightBuzzAudioClip, _lightOutAudioClip;
    public required Sound _trashAudioClip, _cuteAnimalAudioClip;

    private LevelState _currentLevelState;
    private bool _isFirstTime = true;

    public LevelState CurrentLevelState => _currentLevelState;

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    public override void SetControls(bool active)
    {
        _physics2DRaycaster.SendsPointerEvents = active;
        _dragController.Node.Active = active;
    }

    /// <summary>For the wipe controller's report that the dust is gone.</summary>
    public void OnDirtyLayerCleaned()
    {
        _dirtyLayer.SurfaceRenderer.Node.Active = false;
        GoToNextState(true);
        // This runs beside the celebration that GoToNextState has just started. Dragging stops at
        // 0.5 s, the cleaning things slide off from 1 s to 1.5 s, and then the bulb is freed,
        // about when CelebrationTime ends and the socket's detector comes back on.
        Tween.Sequence(this)
            .Wait(0.5f)
            .Append(() =>
            {
                _dragController.SetControl(false);
                _dirtyLayer.CleanObjDraggable.Collider2D.Enabled = false;
            })
            .Wait(0.5f)
            .Append(_scene1TF.MoveXTo(8, 0.5f).Ease(Ease.OutCubic))
            .Append(() =>
            {
                _lightBulbDraggable.CanBeDragged = true;
                _dragController.SetControl(true);
            });
    }

    /// <summary>
    /// Without animate the step changes at once, and neither the detector nor the emoji is touched.
    /// With it, the change is the first callback of a sequence, and the detector then stays off for
    /// 1.5 s. Not to be called from Done, whose 11 would become a 12 that no member has.
    /// </summary>
    public void GoToNextState(bool animate)
    {
        if (!animate)
        {
            Advance();
            return;
        }

        Tween.Sequence(this)
            .Append(() =>
            {
                Advance();
                _actionDetector.Enabled = false;
                _emojiControl.ShowPositive(0);
            })
            .Wait(CelebrationTime)
            .Append(() => _actionDetector.Enabled = true);

        void Advance()
        {
            _currentLevelState++;
            SetStep((int)_currentLevelState);
        }
    }

    /// <summary>
    /// The glow and the buzz belong to the level and not to the bulb passed in, so a call with
    /// false ends them whichever bulb lit them. The buzz loops, so it needs that call to stop.
    /// </summary>
    public void SetActiveLightBulb(LightBulb lightBulb, bool value)
    {
        lightBulb.SetState(value);
        _glowVFX.Node.Active = value;
        if (value)
            this.PlaySound(_lightBuzzAudioClip, Level69.BuzzVolume, loop: true);
        else
            this.StopSound(_lightBuzzAudioClip);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnTriggerEnter2D);
        _lightBulbSlot.OnChangeCurrentDraggable.Add(LightBulbSlot_OnChangeCurrentDraggable);
        _trashBinSlot.OnChangeCurrentDraggable.Add(TrashBinSlot_OnChangeCurrentDraggable);
        foreach (var part in new[] { _lightBulbDraggable, _newLightBulbDraggable })
        {
            part.OnBeginDrag.Add(PlayPickSound);
            part.OnBeginDrop.Add(PlayDropSound);
        }
        _lightSwitch.OnValueChanged.Add(LightSwitch_OnValueChanged);
        foreach (var bulb in new[] { _lightBulb, _newLightBulb })
        {
            bulb.OnScrewing.Add(LightBulb_OnScrewing);
            bulb.OnTargetReached.Add(LightBulb_OnTargetReached);
        }
        // Only the first bulb is screwed out again, so the new one gets no handler for reaching
        // its origin.
        _lightBulb.OnOriginReached.Add(LightBulb_OnOriginReached);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _physics2DRaycaster.SendsPointerEvents = false;
        _dragController.Node.Active = true;
        _lightSwitch.IsOn = false;
        _lightSwitch.Enabled = false;
        foreach (var (bulb, part) in new[] { (_lightBulb, _lightBulbDraggable), (_newLightBulb, _newLightBulbDraggable) })
        {
            // Both bulbs get the same two points, as they go into the same socket. Neither can be
            // dragged yet; OnDirtyLayerCleaned frees the first.
            bulb.Setup(_plugInPoint, _plugOutPoint);
            bulb.SetState(false);
            bulb.Draggable = false;
            part.CanBeDragged = false;
        }

        _electricVFX.Node.Active = true;
        _glowVFX.Node.Active = _sparkleHitVFX.Node.Active = false;
        _dirtyLayer.SurfaceRenderer.Node.Active = true;
        SetDirtyLayerControl(_dirtyLayer, true);
        // The sound controller may be null, and then the assignment is skipped.
        _dirtyLayer.CleanObjAdvancedController.SoundController?.Node.Active = false;
        _trashBinSlot.Collider2D.Enabled = false;

        // Clean is set directly, past None, because GoToNextState(true) would cheer before the
        // player has done anything.
        _currentLevelState = LevelState.Clean;
        SetStep((int)LevelState.Clean);
        _hint = _hint1Sprite;
    }

    protected override void OnDestroyed()
    {
        _actionDetector.OnGameObjectTriggerEnter2D.Remove(ActionDetector_OnTriggerEnter2D);
        _lightBulbSlot.OnChangeCurrentDraggable.Remove(LightBulbSlot_OnChangeCurrentDraggable);
        _trashBinSlot.OnChangeCurrentDraggable.Remove(TrashBinSlot_OnChangeCurrentDraggable);
        _lightSwitch.OnValueChanged.Remove(LightSwitch_OnValueChanged);
        base.OnDestroyed();
    }
}
