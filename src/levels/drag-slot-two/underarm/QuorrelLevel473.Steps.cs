/*
 * Hooks the events of the tools, slots and layers to handlers in OnCreated, which carry the level
 * from one step to the next. A handler tests the step or the state of its tool, does its work,
 * calls GoToNextStep(true) and readies what the next step needs, such as a collider, a dirty layer
 * or the spoon's grabber. Work that takes time over the underarm lives in tweens kept in fields,
 * paused when the tool leaves and resumed when it returns. The perfume's timer is the last of
 * these and leads into Ending.
 */
namespace Quorrel.Levels.DragSlotTwo;

// What each tool does, step by step.
public sealed partial class QuorrelLevel473
{
    protected override void OnCreated()
    {
        base.OnCreated();
        _actionDetector.OnGameObjectTriggerEnter2D.Add(ActionDetector_OnEnter);
        _faceSlot.OnChangeCurrentDraggable.Add((_, now) =>
        {
            // The first test also covers the slot being emptied, when the new draggable is not the
            // mask.
            if (now != _sleepingMaskDraggable || CurrentLevelStep != LevelStep.WearSleepingMask)
                return;
            // With both colliders off, the mask stays on the face for the rest of the level.
            _sleepingMaskDraggable.Collider2D.Enabled = _faceSlot.Collider2D.Enabled = false;
            GoToNextStep(true);
            _addWaterLayer.SurfaceRenderer.Node.Active = true;
            SetDirtyLayerControl(_addWaterLayer, true);
        });

        var bottle = _addWaterLayer.CleanObjDraggable;
        bottle.OnBeginDrag.Add(() =>
        {
            _cleaningWaterSpriteRenderer.Node.Active = true;
            // The order is read at the start of each drag, so the spray is drawn one above
            // whatever order the bottle has then.
            _cleaningWaterSpriteRenderer.SortingOrder = bottle.GetSpriteRenderer().SortingOrder + 1;
            this.PlaySound(_waterSprayAudioClip, 0.5f, loop: true);
        });
        bottle.OnBeginDrop.Add(() =>
        {
            _cleaningWaterSpriteRenderer.Node.Active = false;
            this.StopSound(_waterSprayAudioClip);
        });
        _addWaterLayer.CleanObjAdvancedController.OnComplete.Add(() =>
        {
            SetDirtyLayerControl(_addWaterLayer, false);
            _addWaterLayer.SurfaceRenderer.Node.Active = false;
            // The wet look appears here but cannot be wiped yet: its layer gets control only once
            // the tweezers are done, so the skin stays wet from the scissors to the towel.
            _removeWaterLayer.SurfaceRenderer.Node.Active = true;
            GoToNextStep(true);
            // The falling hair rides on the scissors first; HairCut hands it to the shaver.
            _fallingHairVFX.Node.SetParent(_scissorsDraggable.Node);
            _fallingHairVFX.Node.LocalPosition = (0, 0.4f, 0);
            // The underarm's collider comes on just before the first step that tests overlap with
            // it.
            _armpitSlot.Collider2D.Enabled = true;
        });

        _scissorsDraggable.OnBeginDrag.Add(() =>
        {
            _scissorsHeadDraggable.Node.Active = true;
            // The blades show on every drag of the scissors, but their collider is on only while
            // there is hair for them to cut.
            _scissorsHeadDraggable.Collider2D.Enabled = CurrentLevelStep == LevelStep.CutArmpitHair1;
        });
        _scissorsDraggable.OnDragging.Add(Scissors_OnDragging);
        _scissorsDraggable.OnBeginDrop.Add(() =>
        {
            _scissorsHeadDraggable.Node.Active = false;
            StopCutting();
        });

        var shaver = _armpitHair2Layer.CleanObjDraggable;
        shaver.OnBeginDrag.Add(() =>
        {
            // Outside its step the shaver can still be dragged, but neither hums nor shakes.
            if (CurrentLevelStep != LevelStep.CutArmpitHair2)
                return;
            this.PlaySound(_shavingMachineAudioClip, 0.5f, loop: true);
            _shavingMachineShakingTween = shaver.GetSpriteRenderer().Node.ShakePosition(Vec3.All(0.0125f), 0.1f, 100, 90).Ease(Ease.Linear).Forever();
        });
        shaver.OnBeginDrop.Add(() =>
        {
            this.StopSound(_shavingMachineAudioClip);
            // The shake holds no progress, so it is killed and made anew on each drag, unlike the
            // cutting tween, which is paused. It is null if the shaver has not yet run.
            _shavingMachineShakingTween?.Kill();
        });
        _armpitHair2Layer.CleanObjAdvancedController.OnComplete.Add(() =>
        {
            SetDirtyLayerControl(_armpitHair2Layer, false);
            _armpitHair2Layer.SurfaceRenderer.Node.Active = false;
            // OnFrame leaves the emitter alone once the step has moved on, so it must be stopped
            // here.
            _fallingHairVFX.Stop();
            _fallingHairVFX.Node.SetParent(null);
            GoToNextStep(true);
            // Wax can be picked up only from now until Spoon_OnBeginDrop switches the grabber off
            // again.
            _spoonObjectGrabber.Enabled = true;
        });

        _spoonObjectGrabber.OnGrabObject.Add(_ =>
        {
            RaiseWax();
            PlayPickSound();
        });
        // The spoon's sorting order can differ between being held and lying down, so the wax is
        // put back above it at both moments.
        _spoonDraggable.OnBeginDrag.Add(RaiseWax);
        _spoonDraggable.OnDrop.Add(RaiseWax);
        _spoonDraggable.OnBeginDrop.Add(Spoon_OnBeginDrop);
        _waxPatchDraggable.OnBeginDrop.Add(WaxPatch_OnBeginDrop);
        _appliedWaxPatchMeshFoldDraggable.onDetached.Add(_ =>
        {
            this.PlaySoundOneShot(_detachedAudioClip);
            Haptics.Play(HapticPattern.MediumImpact);
            this.PlaySoundOneShot(_hurtAudioClip);
            // The wait leaves half a second for the peel and the cry before the gel step begins.
            this.WaitToDo(() => GoToNextStep(true), 0.5f);
        });

        // The gel leaves a spread layer that the laser later fades, while the moisturiser only
        // vanishes as it is rubbed in. The spread flag here and showsSpread in Rubbing must agree
        // for each cream.
        _medicalGelTubeDraggable.OnBeginDrop.Add(() => PutCream(_medicalGelTubeDraggable, LevelStep.ApplyMedicalGel, _medicalGelConfig, spread: true));
        Rubbing(_medicalGelConfig, LevelStep.SpreadMedicalGel, showsSpread: true);
        _moisturizerTubeDraggable.OnBeginDrop.Add(() => PutCream(_moisturizerTubeDraggable, LevelStep.ApplyMoisturizer, _moisturizerConfig, spread: false));
        Rubbing(_moisturizerConfig, LevelStep.SpreadMoisturizer, showsSpread: false);

        _laserProjectorDraggable.OnBeginDrag.Add(() =>
        {
            _laserDraggable.Node.Active = true;
            _laserDraggable.Collider2D.Enabled = CurrentLevelStep == LevelStep.ProjectLaser;
            this.PlaySound(_laserAudioClip, 0.1f, loop: true);
        });
        _laserProjectorDraggable.OnDragging.Add(Laser_OnDragging);
        _laserProjectorDraggable.OnBeginDrop.Add(() =>
        {
            _laserDraggable.Node.Active = false;
            this.StopSound(_laserAudioClip);
            // Pausing keeps the fade reached so far, and Laser_OnDragging resumes it on the next
            // pass over the underarm.
            _laserProjectingSequence?.Pause();
        });
        _armpitHair4Layer.CleanObjAdvancedController.OnComplete.Add(() =>
        {
            SetDirtyLayerControl(_armpitHair4Layer, false);
            _armpitHair4Layer.SurfaceRenderer.Node.Active = false;
            GoToNextStep(true);
            // Only now can the towel work on the water that has been showing since the first
            // step's spray was finished.
            SetDirtyLayerControl(_removeWaterLayer, true);
        });
        _removeWaterLayer.CleanObjAdvancedController.OnComplete.Add(() =>
        {
            SetDirtyLayerControl(_removeWaterLayer, false);
            _removeWaterLayer.SurfaceRenderer.Node.Active = false;
            GoToNextStep(true);
            // The marker stays on through both moisturiser steps and goes when the perfume is
            // done.
            _armpitAreaIndicatorGO.Active = true;
        });

        _perfumeTubeDraggable.OnBeginDrag.Add(() =>
        {
            _perfumeDraggable.Node.Active = true;
            _perfumeDraggable.GetSpriteRenderer().SortingOrder = _perfumeTubeDraggable.GetSpriteRenderer().SortingOrder + 1;
            _perfumeDraggable.Collider2D.Enabled = CurrentLevelStep == LevelStep.ApplyPerfume;
            this.PlaySound(_perfumeAudioClip, 0.5f, loop: true);
        });
        _perfumeTubeDraggable.OnDragging.Add(Perfume_OnDragging);
        _perfumeTubeDraggable.OnBeginDrop.Add(() =>
        {
            _perfumeDraggable.Node.Active = false;
            this.StopSound(_perfumeAudioClip);
            _perfumeSprayingTween?.Pause();
        });
    }

    /// <summary>Cutting goes on only while the blades are over the underarm, and keeps what it has done between touches.</summary>
    private void Scissors_OnDragging()
    {
        if (CurrentLevelStep != LevelStep.CutArmpitHair1)
            return;
        if (!_scissorsHeadDraggable.CheckOverlapWithSlot(_armpitSlot))
        {
            StopCutting();
            return;
        }
        ChangeScissorsAnim(_scissorsCutAnimName);
        this.PlaySound(_cuttingAudioClip, 0.5f, loop: true);
        if (!_fallingHairVFX.IsEmitting)
            _fallingHairVFX.Play();
        // The first touch creates the fade and later ones resume it. If the fade lasts 2 s,
        // cutting for 0.5 s, straying off and coming back leaves 1.5 s to go.
        if (_scissorsCuttingTween is null)
            _scissorsCuttingTween = _armpitHair1SpriteRenderer.FadeTo(0, _armpitHairFadeDuration).Linear().OnComplete(HairCut);
        else
            _scissorsCuttingTween.Play();
    }

    /// <summary>
    /// Serves both straying off the underarm and letting go. Letting go can happen in a step where
    /// nothing was ever cut, hence the null check on the tween.
    /// </summary>
    private void StopCutting()
    {
        ChangeScissorsAnim(_scissorsIdleAnimName);
        this.StopSound(_cuttingAudioClip);
        _fallingHairVFX.Stop();
        _scissorsCuttingTween?.Pause();
    }

    /// <summary>
    /// Runs when the fade ends, usually with the scissors still held. Scissors_OnDragging returns
    /// at once after the step changes, so the sound, the animation and the falling hair are stopped
    /// here rather than left to the drop.
    /// </summary>
    private void HairCut()
    {
        ChangeScissorsAnim(_scissorsIdleAnimName);
        _scissorsHeadDraggable.Collider2D.Enabled = false;
        _armpitHair1SpriteRenderer.Node.Active = false;
        this.StopSound(_cuttingAudioClip);
        _fallingHairVFX.Stop();
        GoToNextStep(true);
        // The emitter moves to the point where the shaver works, and OnFrame starts and stops it
        // from there.
        _fallingHairVFX.Node.SetParent(_armpitHair2Layer.CleanObjAdvancedController.HitThrough.Node);
        _fallingHairVFX.Node.LocalPosition = Vec3.Zero;
        SetDirtyLayerControl(_armpitHair2Layer, true);
    }

    /// <summary>
    /// Keeps the wax one sorting order above the spoon carrying it; an empty spoon needs nothing.
    /// </summary>
    private void RaiseWax()
    {
        if (_spoonObjectGrabber.HasAnyObject())
            _spoonObjectGrabber.SortingGroup.SortingOrder = _spoonDraggable.GetSpriteRenderer().SortingOrder + 1;
    }

    private void Spoon_OnBeginDrop()
    {
        // A loaded spoon stands in for a step test, since the grabber is enabled only for the wax
        // step. The same test lets DropLastObject be taken as not null below.
        if (!_spoonObjectGrabber.HasAnyObject() || !_spoonDraggable.CheckOverlapWithSlot(_armpitSlot))
            return;
        _spoonObjectGrabber.DropLastObject()!.Node.Active = false;
        _appliedWaxSpriteRenderer.Node.Active = true;
        _spoonObjectGrabber.Enabled = false;
        GoToNextStep(true);
        _waxPatchDraggable.TargetSlots = [_armpitSlot];
    }

    /// <summary>
    /// The patch goes on when let go over the underarm. The underarm only watches for tools, rather than taking them as a
    /// slot would, so that the other tools let go over it are not turned away.
    /// </summary>
    private void WaxPatch_OnBeginDrop()
    {
        if (CurrentLevelStep != LevelStep.ApplyWaxPatch || !_waxPatchDraggable.CheckOverlapWithSlot(_armpitSlot))
            return;
        _waxPatchDraggable.Node.Active = false;
        _appliedWaxPatchMeshFoldDraggable.Node.Active = true;
        PlayPickSound();
        GoToNextStep(true);
        // The skin changes as the patch goes on, not as it comes off, so peeling it uncovers
        // swollen skin without wax or hair.
        _appliedWaxSpriteRenderer.Node.Active = _armpitHair3SpriteRenderer.Node.Active = false;
        _swellingSpriteRenderer.Node.Active = true;
    }

    /// <summary>
    /// Puts the blob on at full strength and, for a cream that leaves a layer, readies that layer
    /// at alpha 0 for Rubbing to raise. A tube let go in another step or away from the underarm
    /// changes nothing.
    /// </summary>
    private void PutCream(Draggable tube, LevelStep step, GelConfig config, bool spread)
    {
        if (CurrentLevelStep != step || !tube.CheckOverlapWithSlot(_armpitSlot))
            return;
        config.StartGelRenderer.Node.Active = true;
        config.StartGelRenderer.Alpha = 1;
        if (spread)
        {
            config.EndGelRenderer.Node.Active = true;
            config.EndGelRenderer.Alpha = 0;
        }
        GoToNextStep(true);
        // Rubbing's handler ignores strokes outside the spreading step, so the step moves on
        // before the swiping is allowed.
        config.Swipeable.SetControl(true);
    }

    /// <summary>Rubbing spreads a cream: the blob fades as the spread layer comes up.</summary>
    private void Rubbing(GelConfig config, LevelStep step, bool showsSpread)
    {
        config.Swipeable.OnSwiping.Add(progress =>
        {
            if (CurrentLevelStep != step)
                return;
            // The two alphas add up to 1: at progress 0.25 the blob stands at 0.75 and the spread
            // layer, where shown, at 0.25.
            config.StartGelRenderer.Alpha = 1 - progress;
            if (showsSpread)
                config.EndGelRenderer.Alpha = progress;
            this.PlaySound(_swipingAudioClip, 1, loop: true);
        });
        config.Swipeable.OnEndSwipe.Add(() => this.StopSound(_swipingAudioClip));
        config.Swipeable.OnComplete.Add(() =>
        {
            // This handler has no step test, so control is taken away before the step moves on.
            config.Swipeable.SetControl(false);
            config.StartGelRenderer.Node.Active = false;
            this.StopSound(_swipingAudioClip);
            GoToNextStep(true);
        });
    }

    private void Laser_OnDragging()
    {
        if (CurrentLevelStep != LevelStep.ProjectLaser)
            return;
        if (!_laserDraggable.CheckOverlapWithSlot(_armpitSlot))
        {
            _laserProjectingSequence?.Pause();
            return;
        }
        // The sequence is built on first contact and afterwards only resumed, so the marks go on
        // fading from where they were.
        if (_laserProjectingSequence is not null)
        {
            _laserProjectingSequence.Play();
            return;
        }
        // The laser needs as much time over the skin as the gel's swipe duration.
        var time = _medicalGelConfig.Swipeable.SwipeDuration;
        SpriteRenderer[] marks = [_medicalGelConfig.EndGelRenderer, _swellingSpriteRenderer, _pimplesSpriteRenderer];
        var sequence = Tween.Sequence(this);
        // Joined fades run side by side, so with a duration of 2 s the gel, swelling and pimples
        // are all gone after 2 s, not 6.
        foreach (var mark in marks)
            sequence.Join(mark.FadeTo(0, time).Linear());
        _laserProjectingSequence = sequence.OnComplete(() =>
        {
            foreach (var mark in marks)
                mark.Node.Active = false;
            // Only the collider goes off here; the beam and its hum last until the projector is
            // let go.
            _laserDraggable.Collider2D.Enabled = false;
            GoToNextStep(true);
            SetDirtyLayerControl(_armpitHair4Layer, true);
        });
    }

    private void Perfume_OnDragging()
    {
        if (CurrentLevelStep != LevelStep.ApplyPerfume)
            return;
        if (!_perfumeDraggable.CheckOverlapWithSlot(_armpitSlot))
        {
            _perfumeSprayingTween?.Pause();
            return;
        }
        if (_perfumeSprayingTween is not null)
        {
            _perfumeSprayingTween.Play();
            return;
        }
        // Nothing fades here: the tween is a plain timer that counts only while the spray is over
        // the underarm, so short visits add up to the full duration.
        _perfumeSprayingTween = Tween.After(this, _perfumeSprayingDuration, () =>
        {
            _perfumeDraggable.Collider2D.Enabled = false;
            _armpitAreaIndicatorGO.Active = false;
            GoToNextStep(true);
            Ending();
        });
    }

    /// <summary>
    /// The tube may still be in the hand, so the spray and its sound are ended here instead of on
    /// the drop. The closing sequence then takes 4 s: 0.5 of waiting, 1.5 for the sparkles, 0.5 for
    /// the blur, 1 for the result and 0.5 to rest.
    /// </summary>
    private void Ending()
    {
        _perfumeDraggable.Node.Active = false;
        this.StopSound(_perfumeAudioClip);
        EndAfter(Tween.Sequence(this)
            .Wait(0.5f)
            .Append(() =>
            {
                _sparklesVFX.Node.Active = true;
                _sparklesVFX.Play();
                this.PlaySound(_sparklesAudioClip, 1, loop: false);
            })
            .Wait(1.5f)
            .Append(() =>
            {
                _blurSpriteRenderer.Node.Active = _resultSpriteRenderer.Node.Active = true;
                // Both are shown at alpha 0, so they fade in rather than pop up.
                _blurSpriteRenderer.Alpha = _resultSpriteRenderer.Alpha = 0;
            })
            .Append(_blurSpriteRenderer.FadeTo(0.5f, 0.5f))
            .Append(_resultSpriteRenderer.FadeTo(1, 1).Ease(Ease.InSine))
            .Join(_resultSpriteRenderer.Node.LocalMoveTo(Vec3.Zero, 1).Ease(Ease.InSine))
            .Wait(0.5f));
    }
}
