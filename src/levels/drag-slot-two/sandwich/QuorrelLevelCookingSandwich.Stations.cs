/*
 * Carries the level from one station to the next and finally to the eating scene. SetStepDone
 * calls GoToNextPhase once all flags of the open station are set, and _currentPhaseIndex picks the
 * transition. ToStove and ToAssembly run with dragging locked: they lift out the pieces that must
 * outlast the old station, play a tween sequence, and unlock dragging and advance the index in its
 * OnComplete. PrepareEndGame leaves the index alone and runs one timed sequence that ends in the
 * eating scene.
 */
using Fennick;
using Fennick.Cooking;

namespace Quorrel.Levels.DragSlotTwo;

// Moving from one station to the next, and the closing: the sandwich is cut, served with milk and eaten.
public sealed partial class QuorrelLevelCookingSandwich
{
    public required ParticleEmitter _smokeVfx;
    public required Node _gamePlayTF, _endGameTF, _animKnifeTF;
    public required Node _finalDishTF, _finalDishPoint, _milkCupTF, _milkCupPoint, _sparkleVfxPoint;
    public required ActiveEatingScene _activeEatingScene;

    public void GoToNextPhase()
    {
        if (_currentPhaseIndex == _phaseSteps.Length - 1)
        {
            PrepareEndGame();
            return;
        }
        // Dragging stays locked until the OnComplete of the chosen transition, so that no piece is
        // picked up while its parent and slots are moving.
        _dragController.SetControl(false);
        if (_currentPhaseIndex == 0)
            ToStove();
        else
            ToAssembly();
    }

    private void ToStove()
    {
        // The bowl must be resting in a slot at this point, since the slot's node is what travels
        // to the stove.
        var bowlSlot = _bowlDraggable.CurrentSlot!.Node;
        // Detached first, or the table's slide to x = -8 could carry it along; OnComplete hands it
        // to the stove station.
        bowlSlot.SetParent(null);
        _phase2TF.Active = true;
        // The table leaves between 1 and 1.5 s, then the camera, the stove and the bowl's slot
        // move together until 2 s.
        Tween.Sequence(this)
            .Wait(1)
            .Append(_phase1TF.MoveXTo(-StationGap, Slide).Ease(Ease.OutSine))
            .Append(_mainCamera.Node.MoveYTo(UpperCameraY, Slide).Ease(Ease.OutBack))
            .Join(_phase2TF.MoveXTo(0, Slide).Ease(Ease.OutBack))
            .Join(bowlSlot.MoveTo(_bowlSlotPointTF.Position, Slide).Ease(Ease.OutBack))
            .OnComplete(() =>
            {
                bowlSlot.SetParent(_phase2TF);
                _bowlDraggable.Collider2D.Enabled = true;
                _stoveButton.Node.Active = true;
                _phase1TF.Active = false;
                _hint = _hint2Sprite;
                _dragController.SetControl(true);
                // IsDone reads the flags of this index, and the bowl and spoon handlers do nothing
                // unless it is 1, so it changes only when the stove is in place.
                _currentPhaseIndex = 1;
            });
    }

    private void ToAssembly()
    {
        // Both dishes must outlast the stove station, which slides to x = 8 and is then switched
        // off.
        _friedEggDishTF.SetParent(null);
        _toastsDishTF.SetParent(null);
        foreach (var (dish, point) in new[] { (_meat1DishTF, _meat1DishPoint), (_meat2DishTF, _meat2DishPoint) })
        {
            // Placed at once, without a tween, before _phase3TF is switched on; the station's
            // slide to x = 0 then brings them in.
            dish.SetParent(_phase3TF);
            dish.Position = point.Position;
        }
        _mayonnaiseBottleDraggable.TargetSlots = [_mayonnaiseSlot];
        _mayonnaiseBottleDraggable.GetSpriteRenderer().Enabled = true;
        var bottleHome = _mayonnaiseBottleDraggable.CurrentSlot!.Node;
        bottleHome.SetParent(_phase3TF);
        bottleHome.Position = _mayonnaiseBottlePoint.Position;
        _phase3TF.Active = true;

        SmokeFx[] smokes = [_bakedToast1SmokeFx, _bakedToast2SmokeFx, _friedEggSmokeFx];
        var (bottom, top) = (_toast1Draggable, _toast2Draggable);
        Tween.Sequence(this)
            .Wait(1)
            .Append(_phase2TF.MoveXTo(StationGap, Slide).Ease(Ease.OutSine))
            .Join(_toastsDishTF.MoveTo(_toastsDishPoint.Position, Slide).Ease(Ease.OutBack))
            .Join(Tween.Value(this, 1, 0, Slide, volume =>
            {
                // One tween fades all three from 1 to 0 in half a second; their nodes go off only
                // afterwards, so the smoke does not vanish abruptly.
                foreach (var smoke in smokes)
                    smoke.SmokeVolume = volume;
            }).Ease(Ease.Linear))
            .Append(() =>
            {
                // Both slices leave the slot before other parents and tweens take them over.
                // ToastsDish_OnChange ignores any change this raises, because both store steps are
                // already done.
                bottom.ExitSlot();
                top.ExitSlot();
                bottom.Node.SetParent(_toastsDishTF);
                // The top slice is detached to jump to its own point, while the bottom one stays
                // with the dish and settles at its centre.
                top.Node.SetParent(null);
                _toastsDishSlot.Node.Active = false;
                foreach (var smoke in smokes)
                    smoke.Node.Active = false;
            })
            .Append(_mainCamera.Node.MoveYTo(0, Slide).Ease(Ease.OutBack))
            .Join(_phase3TF.MoveXTo(0, Slide).Ease(Ease.OutBack))
            .Join(bottom.Node.LocalMoveTo(Vec3.Zero, Slide / 2).Ease(Ease.Linear))
            .Join(bottom.GetSpriteRenderer().Node.LocalRotateTo((180, 0, 0), Slide / 2).Ease(Ease.Linear))
            .Join(top.Node.JumpTo(_toast2DropPoint.Position, 1, 1, Slide).Ease(Ease.Linear))
            .Join(top.GetSpriteRenderer().Node.LocalRotateTo((180, 0, 0), Slide / 2).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                // Joined to the station only after its slide, which would otherwise have moved
                // them a second time.
                _friedEggDishTF.SetParent(_phase3TF);
                _toastsDishTF.SetParent(_phase3TF);
                // ToAssembly runs once, so these handlers are added once. The two amounts must
                // cancel, or the egg's slots would drift in depth with each drag.
                _friedEggDraggable.OnBeginDrag.Add(() => ModifyTargetSlotsZPosition(_friedEggDraggable, 0.001f));
                _friedEggDraggable.OnBeginDrop.Add(() => ModifyTargetSlotsZPosition(_friedEggDraggable, -0.001f));
                _friedEggDraggable.Collider2D.Enabled = true;
                bottom.Node.SetParent(_sandwichTF);
                bottom.GetSpriteRenderer().SortingOrder -= 1;
                // It rests in one slot but is aimed at another, so the closing slice waits beside
                // the sandwich until it is dragged over.
                top.EnterSlot(_toast2DropSlot);
                top.Collider2D.Enabled = true;
                top.TargetSlots = [_toast2Slot];
                foreach (var (meat, place) in new[] { (_meat1Config, _meat1SliceSlot), (_meat2Config, _meat2SliceSlot) })
                {
                    meat.MeatBar.Draggable.Collider2D.Enabled = true;
                    foreach (var slot in meat.MeatSliceSlots)
                    {
                        if (slot.CurrentDraggable is not { } slice)
                            continue;
                        slice.TargetSlots = [place];
                        slice.Collider2D.Enabled = true;
                    }
                }
                _mayonnaiseBottleDraggable.Collider2D.Enabled = true;
                _toastsDishSortingGroup.Enabled = true;
                _sandwichTF.Active = true;
                _phase2TF.Active = false;
                _hint = _hint3Sprite;
                _dragController.SetControl(true);
                _currentPhaseIndex = 2;
            });
    }

    /// <summary>The sandwich is cut in half and served beside a cup of milk; the eating scene then ends the level.</summary>
    public void PrepareEndGame()
    {
        // isEndingGame stays set through the whole sequence and is cleared at 4.85 s, just before
        // the eating scene starts.
        SetControls(false);
        isStopTime = isEndingGame = true;
        // Taken out of _phase3TF, so that the dish stays behind when the station slides away.
        _toastsDishTF.SetParent(_gamePlayTF);
        // Inserted times count from the start of the sequence, so they must be retimed if an
        // appended part changes. The station leaves from 1 to 1.5 s, the dish centres by 1.75 s,
        // the knife arrives by 2.25 s and cuts until 2.55 s; the cut sound at 2.35 s falls inside
        // that stroke.
        Tween.Sequence(this)
            .Wait(1)
            .Append(_phase3TF.MoveXTo(-StationGap, 0.5f).Ease(Ease.Linear))
            .Append(_toastsDishTF.MoveTo(Vec3.Zero, 0.25f).Ease(Ease.OutBack))
            .Append(_animKnifeTF.MoveXTo(-1, 0.5f).Ease(Ease.OutSine))
            .Append(_animKnifeTF.MoveTo((1.6f, -1.6f, 0), 0.3f).Ease(Ease.InSine))
            .Insert(2.35f, () => this.PlaySoundOneShot(_cutAudioClip))
            .Insert(2.55f, () =>
            {
                // Starts as the stroke ends, a quarter of a second before the swap at 2.8 s, so
                // that smoke covers the change of scene.
                _smokeVfx.Node.Active = true;
                _smokeVfx.Play();
            })
            .Insert(2.8f, () => (_gamePlayTF.Active, _endGameTF.Active) = (false, true))
            // The halves come in as the smoke clears, so that the counter is never seen bare.
            .Insert(2.85f, _finalDishTF.MoveTo(_finalDishPoint.Position, 0.5f).Ease(Ease.OutSine))
            .Insert(3.35f, _milkCupTF.MoveTo(_milkCupPoint.Position, 0.5f).Ease(Ease.OutSine))
            .Insert(3.85f, () => _sparkleVfx.Play(_sparkleVfxPoint.Position, clip => this.PlaySoundOneShot(clip, 1)))
            .Insert(4.85f, () =>
            {
                isEndingGame = false;
                _activeEatingScene.ShowVfx();
            });
    }
}
