/*
 * Takes the pan from its burnt bits to a clean underside through event handlers that move
 * CurrentLevelStep on with GoToNextStep. The tap reads that step to choose between a wet wait,
 * which ends in OnWet, and a foam rinse, which ends in RinseEnd. RinseEnd then either opens the
 * pan to the click that flips it or, at Done, starts PrepareEndgame. Both sides of the pan share
 * the soap and water layers, so the brush and OnWet have to set them up again for the second side.
 */
namespace Quorrel.Levels.DragSlotTwo;

// The burnt bits, the tap, and the layers of the pan and its underside.
public sealed partial class QuorrelLevel406
{
    private const float GrowTime = 0.25f, FlipTime = 0.5f;

    private void Spoon1Grabber_OnGrabObject(Collider2D col2D)
    {
        this.PlaySoundOneShot(_grabAudioClip);
        col2D.Node.Get<SpriteRenderer>().SortingOrder = _spoon1Draggable.GetSpriteRenderer().SortingOrder + 1;
    }

    private void Spoon1_OnBeginDrag()
    {
        // The scraper leans to -50 degrees while the spoon is held, and goes back to -90 on
        // release.
        _dirtyLayer1.CleanObjDraggable.Node.LocalRotateTo((0, 0, -50), TurnTime);
        if (_spoon1Grabber.HasAnyObject())
            _spoon1Grabber.GetLastObject().Node.Get<SpriteRenderer>().SortingOrder += Draggable.TempOrderIncrement;
    }

    /// <summary>One bit goes into the bin a release; the spoon keeps the rest.</summary>
    private void Spoon1_OnBeginDrop()
    {
        _dirtyLayer1.CleanObjDraggable.Node.LocalRotateTo((0, 0, -90), TurnTime);
        if (!_spoon1Grabber.HasAnyObject())
            return;
        // Undoes the raise from Spoon1_OnBeginDrag before the bin is tested, so a release that
        // misses the bin does not leave the bit a step higher after each drag.
        _spoon1Grabber.GetLastObject().Node.Get<SpriteRenderer>().SortingOrder -= Draggable.TempOrderIncrement;
        if (!_trashBinWall.CheckOverlapWithDraggable(_spoon1GrabberDraggable))
            return;
        this.PlaySoundOneShot(_trashAudioClip);
        // The grabber hands back a collider, which has to be matched to its draggable. The list
        // counts the bits still to be binned: with three left, two more releases return early
        // below and the third moves the level on.
        var piece = GetBurnedMeatDraggable(_spoon1Grabber.DropLastObject()!)!;
        DropDraggableInTrashBin(piece, null);
        _burnedMeatDraggableList.Remove(piece);
        if (_burnedMeatDraggableList.Count > 0)
            return;

        // The spoon goes home from here on, as the scraper of the crust.
        _spoon1Draggable.EnterSlot(_originSpoon1Slot!);
        _spoon1Draggable.CanDropFree = false;
        _spoon1Grabber.Node.Active = false;
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        SetDirtyLayerControl(_dirtyLayer1, true);
    }

    /// <summary>
    /// Closes the scraping of the crust: the surface is hidden and its controls go off before the
    /// step moves on to the next stage.
    /// </summary>
    public void OnDirtyLayer1Complete()
    {
        _dirtyLayer1.SurfaceRenderer.Node.Active = false;
        SetDirtyLayerControl(_dirtyLayer1, false);
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        _flyingDirtVFX.Stop();
        _hint = _hint2Sprite;
    }

    public void UpdateWaterTapVisual() => _waterFallingGO.Active = _waterTapped;

    /// <summary>
    /// Toggles the water, and is also what the timed shut-off calls. Closing the tap cancels
    /// whatever the water was doing, and opening it starts the work that suits the current step.
    /// </summary>
    public void WaterTapButton_OnClick()
    {
        _waterTapped = !_waterTapped;
        this.PlaySoundOneShot(_waterTapAudioClip);
        UpdateWaterTapVisual();
        if (!_waterTapped)
        {
            this.StopSound(_waterFallingAudioClip);
            _waterFallRoutine?.Stop();
            _waterFallRoutine = null;
            // A wet wait cut short is dropped whole, so the next opening waits the full time
            // again. Once OnWet has run, the step has moved on and there is nothing here to
            // cancel.
            if (CurrentLevelStep is LevelStep.OnTap1 or LevelStep.OnTap2 or LevelStep.OnTap4)
                StopWetWait();
            // The foam only rinses away under running water: a rinse cut short goes on from where it stopped.
            _rinseTween?.Kill();
            _rinseTween = null;
            return;
        }

        this.PlaySound(_waterFallingAudioClip, 0.3f, loop: true);
        _waterFallRoutine = this.WaitToDo(() =>
        {
            // Cleared before the call, so that the closing branch does not try to stop the routine
            // it is being run from.
            _waterFallRoutine = null;
            WaterTapButton_OnClick();
        }, _waterFallDuration);
        switch (CurrentLevelStep)
        {
            case LevelStep.OnTap1 or LevelStep.OnTap2 or LevelStep.OnTap4:
                StopWetWait();
                _waitToBeWetRoutine = this.WaitToDo(OnWet, _waitToBeWetDuration);
                break;
            case LevelStep.OnTap3 or LevelStep.OnTap5:
                // The step is copied now, because the callback runs later and RinseEnd needs to
                // know which rinse it belongs to.
                var rinsing = CurrentLevelStep;
                _rinseTween = _foamSpriteRenderer.FadeTo(0, _waterFallDuration).OnComplete(() => RinseEnd(rinsing));
                break;
            default:
                // At any other step the water still runs until it is closed or timed out, but it
                // only earns a negative emoji.
                MoveEmoji(_panActionDetector);
                _emojiControl.ShowNegative(0);
                break;
        }
    }

    /// <summary>
    /// Does nothing when no wait is running, so it can be called both on closing the tap and just
    /// before a new wait, which keeps two waits from running side by side.
    /// </summary>
    private void StopWetWait()
    {
        _waitToBeWetRoutine?.Stop();
        _waitToBeWetRoutine = null;
    }

    /// <summary>
    /// The pan has been under water long enough. At OnTap1 only the wet film appears, for the
    /// sponge; at the later wet steps the foam comes up with it, and the soap is made ready to be
    /// wiped off. The step is tested before GoToNextStep at the end changes it.
    /// </summary>
    private void OnWet()
    {
        _waitToBeWetRoutine = null;
        if (CurrentLevelStep == LevelStep.OnTap1)
        {
            Surface(_waterLayer).FadeTo(1, Fade).OnComplete(() =>
            {
                SetDirtyLayerControl(_dirtyLayer2, true);
                SetDirtyLayerControl(_waterLayer, true);
                // The sponge takes the grime and the wet film together, and leaves the stains for later.
                _dirtyLayer2.CleanObjAdvancedController.PaintDecal.Target = null;
                _dirtyLayer3.CleanObjAdvancedController.Paintable.Enabled = false;
            });
        }
        else
        {
            var water = _waterLayer.CleanObjAdvancedController;
            // The water layer has been used in an earlier wash, so its painted texture is reset
            // before the film fades in again.
            water.PaintableTexture.Reset();
            _foamSpriteRenderer.Node.Active = true;
            Tween.Sequence(this)
                .Append(_foamSpriteRenderer.FadeTo(1, Fade))
                .Join(Surface(_waterLayer).FadeTo(1, Fade))
                .OnComplete(() =>
                {
                    // This runs after the fade, when GoToNextStep below has already moved the
                    // level on. So the step seen here is the one that follows the wait:
                    // CleanDirty3 means the stains inside the pan, anything else the second layer
                    // of the underside.
                    SetDirtyLayerControl(CurrentLevelStep == LevelStep.CleanDirty3 ? _dirtyLayer3 : _bottomDirtyLayer2, true);
                    SetDirtyLayerControl(_waterLayer, true);
                    _soapLayer.CleanObjAdvancedController.SetDrawType(P3dAdvancedController.ActionType.Erase);
                    _dirtyLayer3.CleanObjAdvancedController.PaintDecal.Target = null;
                    // Undoes the switch-off made at the first wetting, which kept the stains out
                    // of the sponge's first pass.
                    _dirtyLayer3.CleanObjAdvancedController.Paintable.Enabled = true;
                });
        }
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
    }

    /// <summary>
    /// Only the look goes here. The layers' controls stay on until OnDirtyLayer2Complete switches
    /// them off.
    /// </summary>
    public void OnDirtyLayer2ReachedTarget() => FadeAway(_dirtyLayer2, _waterLayer);

    /// <summary>
    /// Ends the first wash and opens the mixing: the second spoon can pick up, the bowl can be
    /// dragged and the portions can be touched.
    /// </summary>
    public void OnDirtyLayer2Complete()
    {
        _dirtyLayer2.SurfaceRenderer.Node.Active = false;
        SetDirtyLayerControl(_dirtyLayer2, false);
        SetDirtyLayerControl(_waterLayer, false);
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        _spoon2Grabber.Node.Active = true;
        SetDraggable(_bowlDraggable, true);
        // Baking soda is left out because its bag may still be closed; BakingSodaButton_OnClick
        // turns its collider on once the bag is open.
        foreach (var ingredient in _ingredientList.Where(ingredient => ingredient.IngredientType != MixtureIngredientType.BakingSoda))
            ingredient.Draggable.Collider2D.Enabled = true;
        _flyingBubblesVFX.Stop();
        _hint = _hint3Sprite;
    }

    private void Brush_OnBeginDrag()
    {
        if (CurrentLevelStep == LevelStep.TakeMixture && _headBrushSpriteRenderer.Node.Active)
            _headBrushSpriteRenderer.SortingOrder = _brushDraggable.GetSpriteRenderer().SortingOrder + 1;
    }

    /// <summary>Dipped in the bowl, the brush takes up the cleaner and may paint it on.</summary>
    private void Brush_OnBeginDrop()
    {
        if (CurrentLevelStep is not (LevelStep.TakeMixture or LevelStep.TakeMixture1))
            return;
        // An active head means the brush is already loaded, so a release only keeps it drawn above
        // the handle and does not advance the step again.
        if (_headBrushSpriteRenderer.Node.Active)
        {
            _headBrushSpriteRenderer.SortingOrder = _brushDraggable.GetSpriteRenderer().SortingOrder + 1;
            return;
        }
        if (!_brushDraggable.CheckOverlapWithDraggable(_bowlDraggable))
            return;
        _headBrushSpriteRenderer.Node.Active = true;
        _headBrushSpriteRenderer.SortingOrder = _brushDraggable.GetSpriteRenderer().SortingOrder + 1;
        _headBrushSpriteRenderer.ColorTo(_targetMixtureRecipeSO.MixtureColor, Fade);
        MoveEmoji(_bowlActionDetector);
        GoToNextStep(true);
        var soap = _soapLayer.CleanObjAdvancedController;
        _soapLayer.SurfaceRenderer.Node.Active = true;
        SetDirtyLayerControl(_soapLayer, true);
        // OnWet leaves the soap layer erasing, so it has to be put back to drawing before the
        // second coat.
        soap.SetDrawType(P3dAdvancedController.ActionType.Draw);
        // Whatever was left of the first coat has been rinsed away.
        soap.SetTargetStartType(P3dAdvancedController.TargetStartType.None);
        soap.PaintableTexture.Reset();
        // FadeAway took this surface's alpha down to 0 after the first coat; without full white
        // the new soap would be painted but not seen.
        Surface(_soapLayer).Color = Color.White;
        soap.ChangeCounterEvent.Enabled = true;
    }

    public void OnSoapLayerComplete()
    {
        SetDirtyLayerControl(_soapLayer, false);
        // The head is switched off only when the fade ends, and Brush_OnBeginDrop takes an active
        // head for a loaded one. The next dip therefore counts only after this fade.
        _headBrushSpriteRenderer.FadeTo(0, Fade).OnComplete(() => _headBrushSpriteRenderer.Node.Active = false);
        _lastWaterLayerCount = 0;
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
    }

    public void OnDirtyLayer3ReachedTarget() => FadeAway(_dirtyLayer3, _soapLayer, _waterLayer);

    public void OnBottomDirtyLayer2ReachedTarget() => FadeAway(_bottomDirtyLayer2, _soapLayer, _waterLayer);

    /// <summary>
    /// The fades are joined, so the layers vanish together over LayerFade. Nothing is deactivated,
    /// which leaves each surface at alpha 0 for later use.
    /// </summary>
    private void FadeAway(params DirtyLayer[] layers)
    {
        var sequence = Tween.Sequence(this);
        foreach (var layer in layers)
            sequence.Join(Surface(layer).FadeTo(0, LayerFade));
    }

    public void OnDirtyLayer3Complete()
    {
        SetDirtyLayerControl(_dirtyLayer3, false);
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        // The soap surface is switched on again by the next dip of the brush, while the stains
        // stay hidden.
        _dirtyLayer3.SurfaceRenderer.Node.Active = _soapLayer.SurfaceRenderer.Node.Active = false;
        _flyingBubblesVFX.Stop();
    }

    public void OnBottomDirtyLayer1Complete()
    {
        SetDirtyLayerControl(_bottomDirtyLayer1, false);
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        _flyingDirtVFX.Stop();
    }

    /// <summary>
    /// The underside is scrubbed. What remains is the foam that OnWet brought up, which the last
    /// rinse takes away.
    /// </summary>
    public void OnBottomDirtyLayer2Complete()
    {
        SetDirtyLayerControl(_bottomDirtyLayer2, false);
        SetDirtyLayerControl(_waterLayer, false);
        MoveEmoji(_panActionDetector);
        GoToNextStep(true);
        _flyingBubblesVFX.Stop();
    }

    /// <summary>The foam has rinsed away: once a rinse, however often the tap went off and on during it.</summary>
    private void RinseEnd(LevelStep rinsing)
    {
        _rinseTween = null;
        // A callback that belongs to a step already left must not push the level on a second time.
        if (CurrentLevelStep != rinsing)
            return;
        GoToNextStep(true);
        if (CurrentLevelStep == LevelStep.Done)
        {
            // No more clicks on the tap. If the water is still running, the timed shut-off can
            // close it all the same, since it calls the handler directly and not through the
            // button.
            _waterTapButton.SetClickable(false);
            PrepareEndgame();
            return;
        }
        SetPanClickable(true);
        _panBlink.Node.Active = true;
    }

    /// <summary>
    /// Flips the pan in two half turns of 0.5 seconds each. The sprites are swapped between them,
    /// and the handler is removed first so that further clicks cannot start a second flip.
    /// </summary>
    public void PanButton_OnClick()
    {
        if (CurrentLevelStep != LevelStep.FlipPan)
            return;
        _panSpriteButton.OnClick.Remove(PanButton_OnClick);
        SetPanClickable(false);
        _panBlink.Node.Active = false;
        var group = _panRendererSortingGroup;
        var scale = group.Node.LocalScale;
        DirtyLayer[] underside = [_bottomDirtyLayer1, _bottomDirtyLayer2];
        // ToArray matters: a lazy Select would read the parents only at the Zip in OnComplete,
        // when both surfaces hang under the pan, and would send them back to the wrong place.
        var homes = underside.Select(layer => layer.SurfaceRenderer.Node.Parent).ToArray();
        Tween.Sequence(this)
            .Append(() => group.SortingOrder += _orderDelta)
            .Append(group.Node.ScaleTo(scale * _targetScale, GrowTime))
            .Join(group.Node.LocalRotateTo(_targetEulerAngles, FlipTime))
            .Append(() =>
            {
                (_frontPanRendererTF.Active, _backPanRendererTF.Active) = (false, true);
                foreach (var layer in underside)
                {
                    var surface = layer.SurfaceRenderer.Node;
                    // The surfaces take on the tilt and growth that the pan has at mid-flip, then
                    // hang under it, so that the second half turn carries them along with it.
                    surface.Active = true;
                    surface.LocalEuler = _targetEulerAngles;
                    surface.LocalScale *= _targetScale;
                    surface.SetParent(group.Node);
                }
            })
            .Append(group.Node.LocalRotateTo(Vec3.Zero, FlipTime))
            .Join(group.Node.ScaleTo(scale, GrowTime))
            .OnComplete(() =>
            {
                group.SortingOrder -= _orderDelta;
                _lastDirtLayerCount = 0;
                // Once the pan is at rest, the surfaces go back to their own parents, and only
                // then are the controls of the first one switched on.
                foreach (var (layer, home) in underside.Zip(homes))
                    layer.SurfaceRenderer.Node.SetParent(home);
                GoToNextStep(true);
                _hint = _hint5Sprite;
                SetDirtyLayerControl(_bottomDirtyLayer1, true);
            });
    }

    /// <summary>
    /// Turns the pan face up again and shows it off. Each turn lasts 0.5 seconds, the shorter
    /// scaling running inside it, so the sparkles start at 1.25 + 0.5 + 0.5 + 0.25 = 2.5 seconds,
    /// and the sequence given to EndAfter lasts 4.
    /// </summary>
    private void PrepareEndgame()
    {
        var group = _panRendererSortingGroup;
        var scale = group.Node.LocalScale;
        EndAfter(Tween.Sequence(this)
            .Wait(1.25f)
            .Append(() => group.SortingOrder += _orderDelta)
            .Append(group.Node.ScaleTo(scale * _targetScale, GrowTime))
            .Join(group.Node.LocalRotateTo(_targetEulerAngles, FlipTime))
            .Append(() => (_frontPanRendererTF.Active, _backPanRendererTF.Active) = (true, false))
            .Append(group.Node.LocalRotateTo(Vec3.Zero, FlipTime))
            .Join(group.Node.ScaleTo(scale, GrowTime))
            .Wait(0.25f)
            .Append(() =>
            {
                _sparklesVFX.Node.Active = true;
                _sparklesVFX.Play();
                this.PlaySoundOneShot(_sparkleAudioClip);
            })
            .Wait(1.5f));
    }
}
