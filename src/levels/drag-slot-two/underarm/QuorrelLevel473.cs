/*
 * Holds the level's scene references and step state, brings the scene to its starting state and
 * watches for the wrong tool. SetUp keeps dragging off until the paintable layers are ready, hides
 * what later steps reveal, enters the first step and only then hands over control. From there the
 * tools' event handlers call GoToNextStep, and CurrentLevelStep tells the rest of the class what
 * is allowed. OnFrame ties the falling hair to the shaver's progress, and ActionDetector_OnEnter
 * answers a tool that does not belong to the step.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Underarm care in fifteen tool steps: a sleeping mask, water, scissors and a shaver, wax and a peeled patch, soothing
/// gel and a laser, tweezers, a towel, moisturiser and a spray of perfume.
/// </summary>
public sealed partial class QuorrelLevel473 : BrantleLevelBase
{
    private const float EmojiRest = 1.5f;
    public const string _scissorsIdleAnimName = "Idle", _scissorsCutAnimName = "Cut";

    /// <summary>
    /// The values follow the order of play, since CurrentLevelStep is a plain cast of _currentStep.
    /// None stands before set-up has finished and Done after the perfume, and the range test in
    /// ActionDetector_OnEnter relies on both lying outside the tool steps.
    /// </summary>
    public enum LevelStep
    {
        None = 0,
        WearSleepingMask = 1,
        ApplyCleaningWater = 2,
        CutArmpitHair1 = 3,
        CutArmpitHair2 = 4,
        ApplyWaxGel = 5,
        ApplyWaxPatch = 6,
        RemoveWaxPatch = 7,
        ApplyMedicalGel = 8,
        SpreadMedicalGel = 9,
        ProjectLaser = 10,
        CutArmpitHair3 = 11,
        WipeDry = 12,
        ApplyMoisturizer = 13,
        SpreadMoisturizer = 14,
        ApplyPerfume = 15,
        Done = 16,
    }

    /// <summary>A cream: the rubbing that spreads it, and how it looks put on and spread.</summary>
    public sealed record GelConfig(Swipeable Swipeable, SpriteRenderer StartGelRenderer, SpriteRenderer EndGelRenderer);

    public required ObjectDragController _dragController;
    public required EventTriggerZone _actionDetector;
    public required EmojiControl _emojiControl;
    public required Node _girlTF;
    public required Slot _armpitSlot;
    public required SpriteRenderer _armpitHair1SpriteRenderer, _armpitHair3SpriteRenderer;
    public required DirtyLayer _armpitHair2Layer, _armpitHair4Layer, _addWaterLayer, _removeWaterLayer;
    public required Slot _faceSlot;
    public required Draggable _sleepingMaskDraggable;
    public required SpriteRenderer _cleaningWaterSpriteRenderer;
    public required Draggable _scissorsDraggable, _scissorsHeadDraggable;
    public required Animator _scissorsAnimator;
    public required Draggable _spoonDraggable;
    public required ObjectGrabber _spoonObjectGrabber;
    public required SpriteRenderer _appliedWaxSpriteRenderer;
    public required Draggable _waxPatchDraggable;
    public required ModifiedMeshFoldDraggable _appliedWaxPatchMeshFoldDraggable;
    public required SpriteRenderer _swellingSpriteRenderer, _pimplesSpriteRenderer;
    public required Draggable _medicalGelTubeDraggable;
    public required GelConfig _medicalGelConfig;
    public required Draggable _laserProjectorDraggable, _laserDraggable;
    public required Node _armpitAreaIndicatorGO;
    public required Draggable _moisturizerTubeDraggable;
    public required GelConfig _moisturizerConfig;
    public required Draggable _perfumeTubeDraggable, _perfumeDraggable;
    public required ParticleEmitter _fallingHairVFX, _sparklesVFX;
    public required SpriteRenderer _blurSpriteRenderer, _resultSpriteRenderer;
    public required float _armpitHairFadeDuration, _perfumeSprayingDuration;
    public required Sound _pickAudioClip, _dropAudioClip, _waterSprayAudioClip, _cuttingAudioClip, _shavingMachineAudioClip,
        _detachedAudioClip, _hurtAudioClip, _swipingAudioClip, _laserAudioClip, _perfumeAudioClip, _sparklesAudioClip;

    /// <summary>
    /// Each is null until its tool first works. The cutting, laser and perfume tweens keep their
    /// progress between touches, while the shake is made anew on each drag.
    /// </summary>
    private Tween? _scissorsCuttingTween, _shavingMachineShakingTween, _laserProjectingSequence, _perfumeSprayingTween;
    /// <summary>
    /// The shaved ratio at the last frame that saw it change; OnFrame compares against it to tell
    /// whether hair is coming off.
    /// </summary>
    private float _lastArmpitHair2LayerCount;

    public LevelStep CurrentLevelStep => (LevelStep)_currentStep;

    /// <summary>
    /// The layers whose textures SetUp must wait for; a new dirty layer has to be listed here to be
    /// waited for, locked and moved under the girl.
    /// </summary>
    private DirtyLayer[] Layers => [_armpitHair2Layer, _armpitHair4Layer, _addWaterLayer, _removeWaterLayer];

    public override void SetControls(bool active)
    {
        _dragController.Node.Active = active;
        _medicalGelConfig.Swipeable.SetActive(active);
        _moisturizerConfig.Swipeable.SetActive(active);
        // Switching off also breaks off a peel under way; switching on does not take it up again.
        if (!active)
            _appliedWaxPatchMeshFoldDraggable.StopDragging();
    }

    /// <summary>
    /// Tool handlers pass true; SetUp passes false on entering the first step.
    /// </summary>
    public override void GoToNextStep(bool animate) => NextStep(animate, _emojiControl, EmojiRest, _actionDetector);

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);

    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    public void ChangeScissorsAnim(string animName)
    {
        // Scissors_OnDragging calls this again and again, so the trigger is set only on a change
        // and the cut animation is not restarted. It works because each name serves as both state
        // and trigger.
        if (!_scissorsAnimator.IsIn(animName))
            _scissorsAnimator.SetTrigger(animName);
    }

    /// <summary>Lets a tool act away from its place for a while, then snaps it home.</summary>
    public Routine? DoActionBeforeDraggableReturn(Draggable draggable, Action onAction, float delay)
    {
        // Taken before ExitSlot, so the way home is still known when the delay is over.
        var slot = draggable.CurrentSlot;
        draggable.ExitSlot();
        // The collider stays off until the snap animation ends, so the tool cannot be grabbed
        // while it acts or travels back.
        draggable.Collider2D.Enabled = false;
        onAction();
        return this.WaitToDo(() =>
        {
            // A tool that was in no slot only plays the snap.
            if (slot is not null)
                draggable.EnterSlot(slot);
            draggable.PlaySnapAnimation(() => draggable.Collider2D.Enabled = true);
        }, delay);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(SetUp());
    }

    /// <summary>
    /// Runs over several frames, with dragging off from the first to the last so that no tool can
    /// act on a half-prepared scene.
    /// </summary>
    private IEnumerator SetUp()
    {
        _dragController.SetControl(false);
        // Looks again each frame until all the textures are active; the water surfaces are hidden
        // only after this wait.
        while (!Layers.All(layer => layer.CleanObjAdvancedController.PaintableTexture.IsActivated))
            yield return null;
        foreach (var layer in Layers)
        {
            SetDirtyLayerControl(layer, false);
            // Under the girl's node, the surfaces move with her.
            layer.SurfaceRenderer.Node.SetParent(_girlTF);
        }
        _addWaterLayer.SurfaceRenderer.Node.Active = _removeWaterLayer.SurfaceRenderer.Node.Active = false;
        // Stays off until the shaver is done, so the spoon cannot pick up wax early.
        _spoonObjectGrabber.Enabled = false;
        foreach (var hidden in new Node[] { _appliedWaxSpriteRenderer.Node, _appliedWaxPatchMeshFoldDraggable.Node, _swellingSpriteRenderer.Node,
            _armpitAreaIndicatorGO, _sparklesVFX.Node, _blurSpriteRenderer.Node, _resultSpriteRenderer.Node })
            hidden.Active = false;
        _medicalGelConfig.Swipeable.SetControl(false);
        _moisturizerConfig.Swipeable.SetControl(false);
        _fallingHairVFX.Stop();
        // Moves from None to the sleeping mask before dragging is allowed, so the first drag
        // already meets a valid step.
        GoToNextStep(false);
        _dragController.SetControl(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CurrentLevelStep != LevelStep.CutArmpitHair2)
            return;
        var count = _armpitHair2Layer.CleanObjAdvancedController.ChangeCounter.Ratio;
        // An unchanged ratio means the shaver took nothing off since the last frame. Going from
        // 0.40 to 0.42 lets hair fall, and a second 0.42 stops it. The field starts at 0, so no
        // hair falls before the first stroke.
        if (count == _lastArmpitHair2LayerCount)
        {
            _fallingHairVFX.Stop();
            return;
        }
        if (!_fallingHairVFX.IsEmitting)
            _fallingHairVFX.Play();
        _lastArmpitHair2LayerCount = count;
    }

    /// <summary>
    /// Only shows displeasure and holds no tool back; the tool handlers make their own step checks.
    /// </summary>
    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        if (HeldDraggable(other) is not { } held)
            return;
        // Where a tool has a separate working part, such as blades, beam or spray, either may
        // enter the zone, so both are listed. Peeling the patch and rubbing in the creams use no
        // held tool, so in those steps the list is empty and any tool brought in is wrong.
        Draggable[] expected = CurrentLevelStep switch
        {
            LevelStep.WearSleepingMask => [_sleepingMaskDraggable],
            LevelStep.ApplyCleaningWater => [_addWaterLayer.CleanObjDraggable],
            LevelStep.CutArmpitHair1 => [_scissorsDraggable, _scissorsHeadDraggable],
            LevelStep.CutArmpitHair2 => [_armpitHair2Layer.CleanObjDraggable],
            LevelStep.ApplyWaxGel => [_spoonDraggable],
            LevelStep.ApplyWaxPatch => [_waxPatchDraggable],
            LevelStep.ApplyMedicalGel => [_medicalGelTubeDraggable],
            LevelStep.ProjectLaser => [_laserProjectorDraggable, _laserDraggable],
            LevelStep.CutArmpitHair3 => [_armpitHair4Layer.CleanObjDraggable],
            LevelStep.WipeDry => [_removeWaterLayer.CleanObjDraggable],
            LevelStep.ApplyMoisturizer => [_moisturizerTubeDraggable],
            LevelStep.ApplyPerfume => [_perfumeTubeDraggable, _perfumeDraggable],
            _ => [],
        };
        // Before the first step and after the last, no tool counts as wrong.
        if (CurrentLevelStep is > LevelStep.None and < LevelStep.Done && !expected.Contains(held))
            _emojiControl.ShowNegative(0);
    }
}
