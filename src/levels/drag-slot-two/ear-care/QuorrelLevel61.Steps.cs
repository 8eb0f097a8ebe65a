/*
 * Carries the ear-care level from one finished step to the next. Filling the box slot sends the
 * earrings away and brings up the tools; three outer layers then follow in turn, the magnifying
 * glass leads to three inner ones, and the tuning fork and baton close the level. Each handler
 * shuts off what was just used, plays any tweens, and then opens the next layer or slot.
 * GoToNextStep moves the step by which ActionDetector_OnEnter judges what comes over the ear, and
 * _canUpdate is raised only after a layer has been given control.
 */
namespace Quorrel.Levels.DragSlotTwo;

// What each finished step leads to.
public sealed partial class QuorrelLevel61
{
    private const float LidTime = 0.5f, LidPause = 0.25f, BoxAway = 0.75f, ForkDelay = 0.21f, TurnTime = 0.25f;

    public void OnDirtyLayer1Cleaned()
    {
        _canUpdate = false;
        Finish(_dirtyLayer1);
        GoToNextStep(true);
        SetDirtyLayerControl(_dirtyLayer2, true);
        _canUpdate = true;
    }

    public void OnDirtyLayer2Cleaned()
    {
        // The same swab serves this layer and the second inner one, so it gets its clean picture
        // back here and starts fresh there.
        Finish(_dirtyLayer2, cleanSwab: true);
        GoToNextStep(true);
        SetDirtyLayerControl(_dirtyLayer3, true);
    }

    public void OnDirtyLayer3Cleaned()
    {
        // Finish is not used because it hides the surface at once: the ointment has to stay for a
        // second and then fade together with the wounds. The zoom slot opens only after that,
        // though the step has already moved on.
        SetDirtyLayerControl(_dirtyLayer3, false);
        GoToNextStep(true);
        var surface = Surface(_dirtyLayer3);
        Tween.Sequence(this)
            .Wait(1)
            .Append(surface.FadeTo(0, Fade).Linear())
            .Join(_woundsSpriteRenderer.FadeTo(0, Fade).Linear())
            .OnComplete(() =>
            {
                surface.Node.Active = false;
                _zoomSlot.Collider2D.Enabled = true;
            });
    }

    public void OnInnerDirtyLayer1Cleaned()
    {
        _canUpdate = false;
        Finish(_innerDirtyLayer1);
        GoToNextStep(true);
        SetDirtyLayerControl(_innerDirtyLayer2, true);
        _canUpdate = true;
    }

    public void OnInnerDirtyLayer2Cleaned()
    {
        Finish(_innerDirtyLayer2, cleanSwab: true);
        GoToNextStep(true);
        SetDirtyLayerControl(_innerDirtyLayer3, true);
    }

    public void OnInnerDirtyLayer3Cleaned()
    {
        Finish(_innerDirtyLayer3);
        GoToNextStep(true);
        // The inner ear fades out first, then the outer ear, its shadow and the fork's print fade
        // in together, so the slot opens after twice Fade.
        Tween.Sequence(this)
            .Append(_earInnerSpriteRenderer.FadeTo(0, Fade).Linear())
            .Append(_earOuterSpriteRenderer.FadeTo(1, Fade).Linear())
            .Join(_earOuterShadowSpriteRenderer.FadeTo(1, Fade).Linear())
            .Join(_tuningForkPrint.FadeTo(1, Fade).Linear())
            .OnComplete(() => _setupSlot.Collider2D.Enabled = true);
    }

    private void Finish(DirtyLayer layer, bool cleanSwab = false)
    {
        SetDirtyLayerControl(layer, false);
        if (cleanSwab)
            layer.CleanObjDraggable.GetSpriteRenderer().Sprite = _cleanCottonSwabSprite;
        layer.SurfaceRenderer.Node.Active = false;
    }

    private void AccessoriesBoxSlot_OnChange()
    {
        // With three earrings and three points in the box, only the third earring gets past this
        // line.
        if (_accessoriesBoxSlot.IsAnyAlignedPointLeft)
            return;
        _hint = _hint2Sprite;
        GoToNextStep(true);
        foreach (var accessory in _accessoriesDraggables)
            accessory.Collider2D.Enabled = false;

        // The lid takes 0.5 s and the pause 0.25 s, then the box leaves while the tools rise for
        // 0.75 s, and a last wait of 0.75 s follows: cleaning starts after 2.25 s. The joins must
        // come straight after the box's move, as they run alongside the latest appended tween.
        var sequence = Tween.Sequence(this)
            .Append(_accessoriesBoxTopGO.LocalRotateTo(new Vec3(-45, 0, 0), LidTime).Ease(Ease.InSine))
            .Append(() => (_accessoriesBoxTopGO.Active, _accessoriesBoxTopFinishedGO.Active) = (false, true))
            .Wait(LidPause)
            .Append(_accessoriesBoxGO.MoveYTo(-10, BoxAway).Ease(Ease.InSine));
        foreach (var appearance in _objectAppearances)
            sequence.Join(appearance.ObjectTF.MoveTo(appearance.TargetPosition, BoxAway).Ease(Ease.OutSine));
        sequence.Wait(BoxAway).OnComplete(() =>
        {
            SetDirtyLayerControl(_dirtyLayer1, true);
            _canUpdate = true;
        });
    }

    private void ZoomSlot_OnChange(Draggable? now)
    {
        // This also turns away null, which arrives when the slot is emptied, so now can be used
        // freely below.
        if (now != _magnifyingGlassDraggable)
            return;
        _zoomSlot.Collider2D.Enabled = now.Collider2D.Enabled = false;
        // Relies on the order of Layers: the three outer ones come first and are skipped.
        var inner = Layers[3..];
        foreach (var layer in inner)
        {
            // The layers are made transparent before they are switched on, so they do not flash up
            // over the outer ear.
            Surface(layer).Color = Color.White.WithAlpha(0);
            layer.SurfaceRenderer.Node.Active = true;
        }
        var glass = now.GetSpriteRenderer();
        var sequence = Tween.Sequence(this)
            .Wait(0.5f)
            .Append(_earOuterSpriteRenderer.FadeTo(0, Fade).Linear())
            .Join(_earOuterShadowSpriteRenderer.FadeTo(0, Fade).Linear())
            .Join(glass.FadeTo(0, Fade).Linear())
            .Append(() => now.Node.Active = false)
            .Append(_earInnerSpriteRenderer.FadeTo(1, Fade).Linear());
        // These joins run with the inner ear's fade, the last tween appended, so dirt and ear
        // appear together.
        foreach (var layer in inner)
        {
            sequence.Join(Surface(layer).FadeTo(1, Fade).Linear());
        }
        sequence.OnComplete(() =>
        {
            GoToNextStep(false);
            SetDirtyLayerControl(_innerDirtyLayer1, true);
            _canUpdate = true;
        });
    }

    private void SetupSlot_OnChange(Draggable? now)
    {
        if (now != _tuningForkDraggable)
            return;
        _setupSlot.Collider2D.Enabled = now.Collider2D.Enabled = false;
        // The turn to 20 degrees matches the lean of the fork's print in the scene, so change both
        // together. The baton's slot opens only once its own print is showing.
        Tween.Sequence(this)
            .Wait(ForkDelay)
            .Append(now.Node.LocalRotateTo(new Vec3(0, 0, 20), TurnTime).Linear())
            .Append(_batonPrint.FadeTo(1, Fade).Linear())
            .OnComplete(() =>
            {
                GoToNextStep(false);
                _testSlot.Collider2D.Enabled = true;
            });
    }

    private void TestSlot_OnChange(Draggable? now)
    {
        if (now != _batonDraggable)
            return;
        _testSlot.Collider2D.Enabled = now.Collider2D.Enabled = false;
        SetControls(false);
        // The baton swings after 0.25 s and the chime sounds as it lands, at 0.5 s. The step moves
        // on inside this sequence, one second before its end, so that last change still has time
        // to be seen.
        EndAfter(Tween.Sequence(this)
            .Wait(0.25f)
            .Append(now.Node.LocalRotateTo(new Vec3(0, 0, 75), TurnTime).Linear())
            .Append(() =>
            {
                this.PlaySoundOneShot(_echoAudioClip);
                _shockwaveVFX.Play();
            })
            .Append(now.Node.LocalRotateTo(Vec3.Zero, TurnTime).Linear())
            .Append(now.GetSpriteRenderer().FadeTo(0, Fade).Linear())
            .Join(_batonPrint.FadeTo(0, Fade).Linear())
            .Wait(1)
            .Append(() => _shockwaveVFX.Stop())
            .Wait(1.5f)
            .Append(() => GoToNextStep(true))
            .Wait(1));
    }

    /// <summary>Anything but the step's own tool that comes over the ear gets a sad face.</summary>
    private void ActionDetector_OnEnter(EventTriggerZone zone, Node other)
    {
        // While the earrings are being put away, nothing that passes over the ear is judged.
        if (CurrentLevelStep < LevelStep.RemoveFuzz)
            return;
        var expected = CurrentLevelStep switch
        {
            LevelStep.RemoveFuzz => _dirtyLayer1.CleanObjDraggable,
            LevelStep.CleanDirt => _dirtyLayer2.CleanObjDraggable,
            LevelStep.ApplyOintment => _dirtyLayer3.CleanObjDraggable,
            LevelStep.ZoomIn => _magnifyingGlassDraggable,
            LevelStep.CleanInner1 => _innerDirtyLayer1.CleanObjDraggable,
            LevelStep.CleanInner2 => _innerDirtyLayer2.CleanObjDraggable,
            LevelStep.CleanInner3 => _innerDirtyLayer3.CleanObjDraggable,
            LevelStep.Setup => _tuningForkDraggable,
            LevelStep.Test => _batonDraggable,
            _ => null,
        };
        // Testing with IsWithin lets a node inside the tool count as the tool. The swab, for
        // example, is welcome in CleanDirt and CleanInner2 but draws the sad face in ZoomIn.
        if (expected is null || !other.IsWithin(expected.Node))
            _emojiControl.ShowNegative();
    }
}
