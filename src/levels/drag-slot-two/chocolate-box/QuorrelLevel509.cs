/*
 * Runs the packing of a chocolate box as a chain of steps driven by drops. A chocolate that lands
 * in a slot is locked there, and once all are in, CheckPlaced slides in the lid and bow. Settle
 * then accepts them in that order, and PrepareEndGame plays the hearts. The order is kept by
 * switching slot colliders on only when their turn comes, while a zone over the box shows a sad
 * face for the wrong item.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Chocolates go into the hollows of their shape, then the lid goes on and the bow on top.</summary>
public sealed class QuorrelLevel509 : BrantleLevelBase
{
    private const float EmojiRest = 1.5f, SlideWait = 1, SlideTime = 1, EndWait = 1, EndPause = 0.5f, Lift = 0.001f;

    public enum LevelStep
    {
        None = 0,
        PlaceItem = 1,
        CloseLid = 2,
        DecorateBox = 3,
        Done = 4,
    }

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public Sprite? _hint1Sprite, _hint2Sprite;
    public required Draggable[] _chocolateDraggables;
    public required Slot _lidSlot, _bowSlot;
    public required Draggable _lidDraggable, _bowDraggable;
    public required ParticleEmitter _flyingHeartsVFX;
    public required Sound _pickAudioClip, _dropAudioClip, _valentineAudioClip;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    public override void GoToNextStep(bool animate) => NextStepThenRest(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    /// <summary>
    /// Shifts by value instead of setting a depth, so a call needs its opposite later. A heart fits
    /// two hollows in the scene: both rise 0.001 when it is picked up and sink 0.001 when it is
    /// dropped.
    /// </summary>
    public static void ModifyTargetSlotsZPosition(Draggable draggable, float value)
    {
        foreach (var slot in draggable.TargetSlots)
            slot.Node.LocalPosition += (0, 0, value);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _dragController.SetControl(false);
        _lidSlot.Collider2D.Enabled = _bowSlot.Collider2D.Enabled = false;
        _lidDraggable.Node.Active = _bowDraggable.Node.Active = _flyingHeartsVFX.Node.Active = false;
        GoToNextStep(false);
        _dragController.SetControl(true);
        _hint = _hint1Sprite;

        // Of overlapping slots a drop picks the one of highest depth, so a carried chocolate's own hollows go first.
        foreach (var chocolate in _chocolateDraggables)
        {
            chocolate.OnBeginDrag.Add(() => ModifyTargetSlotsZPosition(chocolate, Lift));
            chocolate.OnDrop.Add(() =>
            {
                // Undone before the slot is checked, so that a chocolate dropped outside a hollow
                // also puts the depth back; it then stays free to be picked up again.
                ModifyTargetSlotsZPosition(chocolate, -Lift);
                if (chocolate.CurrentSlot is not { } slot)
                    return;
                slot.Collider2D.Enabled = chocolate.Collider2D.Enabled = false;
                CheckPlaced();
            });
        }
        // The bow is already in view during CloseLid, but its place opens here, once the lid is
        // on.
        _lidDraggable.OnDrop.Add(() => Settle(_lidDraggable, LevelStep.CloseLid, () => _bowSlot.Collider2D.Enabled = true));
        _bowDraggable.OnDrop.Add(() => Settle(_bowDraggable, LevelStep.DecorateBox, PrepareEndGame));
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
    }

    private void CheckPlaced()
    {
        // With the scene's six chocolates, the first five to be placed stop here and the sixth
        // moves the step from PlaceItem to CloseLid.
        if (_chocolateDraggables.Any(chocolate => chocolate.CurrentSlot is null))
            return;
        GoToNextStep(true);
        // Dragging and the box's reactions stay off for the whole slide, 3 seconds in all: 1 of
        // waiting, 1 for the lid and 1 for the bow.
        _dragController.SetControl(false);
        _actionDetector.OnGameObjectTriggerEnter2D.Remove(ActionDetector_OnEnter);
        _lidDraggable.Node.Active = _bowDraggable.Node.Active = true;
        Tween.Sequence(this)
            .Wait(SlideWait)
            .Append(_lidDraggable.Node.MoveXTo(0, SlideTime).Ease(Ease.OutBack))
            .Append(_bowDraggable.Node.MoveXTo(0, SlideTime).Ease(Ease.OutBack))
            .OnComplete(() =>
            {
                _lidSlot.Collider2D.Enabled = true;
                _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
                _dragController.SetControl(true);
                _hint = _hint2Sprite;
            });
    }

    private void Settle(Draggable draggable, LevelStep step, Action then)
    {
        // A drop outside a slot or in another step changes nothing. The step advances before the
        // follow-up runs, so the bow reaches Done before the ending is built.
        if (CurrentLevelStep != step || draggable.CurrentSlot is not { } slot)
            return;
        slot.Collider2D.Enabled = draggable.Collider2D.Enabled = false;
        GoToNextStep(true);
        then();
    }

    /// <summary>
    /// Only what the player brings over the box gets a reaction, not the box's own places as they are switched on under it,
    /// which would greet the chocolates, and then the lid, with a fright.
    /// </summary>
    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        if (HeldDraggable(other) is null)
            return;
        // While chocolates are being placed nothing is expected, so no sad face comes; in
        // CloseLid, carrying the bow over the box brings one.
        var expected = CurrentLevelStep switch
        {
            LevelStep.CloseLid => _lidDraggable.Node,
            LevelStep.DecorateBox => _bowDraggable.Node,
            _ => null,
        };
        if (expected is not null && !other.IsWithin(expected))
            _emojiControl.ShowNegative();
    }

    private void PrepareEndGame()
    {
        // The hearts' node was switched off at the start, so it is activated before Play. The last
        // wait covers the effect's own duration plus half a second.
        EndAfter(Tween.Sequence(this)
            .Wait(EndWait)
            .Append(() =>
            {
                _flyingHeartsVFX.Node.Active = true;
                _flyingHeartsVFX.Play();
                this.PlaySoundOneShot(_valentineAudioClip);
            })
            .Wait(_flyingHeartsVFX.Duration + EndPause));
    }
}
