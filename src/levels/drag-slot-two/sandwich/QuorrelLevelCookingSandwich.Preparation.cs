/*
 * Runs two lines of work that do not wait for each other, meat and eggs. For the meat, a bar
 * dropped on the board becomes active, Knife_OnDragging turns strokes into CutMeatBar calls, and
 * the last cut releases the bar and its slices for their dish, where MeatConfig reports them
 * stored. For the eggs, one bowl skeleton is stopped and started through TimeScale: eggs, then
 * mayonnaise, then chopsticks each let it run on. The collider of _innerBowlSlot is the gate
 * between those steps, open only while the bowl is ready for the next ingredient.
 */
namespace Quorrel.Levels.DragSlotTwo;

// The first station: slicing two bars of meat onto their dishes, and breaking, saucing and beating the eggs.
public sealed partial class QuorrelLevelCookingSandwich
{
    /// <summary>
    /// CutTime is so short that a cut is over almost at once; the visible movement comes from
    /// FallOver.
    /// </summary>
    private const float OnBoardDelay = 0.2f, CutTime = 0.001f, FallShift = 0.3f, FallTime = 0.25f;

    public required Skeleton _bowlSkeletonAnim;
    public required Slot _eggHitSlot;
    public required Draggable[] _eggDraggables;
    public required Slot _innerBowlSlot;
    public required Draggable _mayonnaiseBottleDraggable, _chopsticksDraggable;
    public required Slot _cuttingBoardSlot;
    public required Draggable _knifeDraggable;
    public required Sprite _knifeInactiveSprite, _knifeActiveSprite;
    public required BrantlePolygonColliderOptimizer _knifeColliderOptimizer;
    public required MeatConfig _meat1Config, _meat2Config;
    public required Node _eggHitAreaIndicator;
    /// <summary>
    /// _cutMinForce is compared with the distance the knife has moved since its last noted
    /// position, so it is a length, not a force.
    /// </summary>
    public required float _cutMinForce, _cutCooldown;
    public required int _breakEggAmount;
    public required string _breakEggAnimName;
    /// <summary>
    /// Holds how long the bowl's animation runs for each egg in turn, so it needs at least
    /// _breakEggAmount entries.
    /// </summary>
    public required float[] _breakEggAnimDurations;
    public required float _putMayonnaiseAnimDuration;
    public required string _beatEggAnimName;
    public required float _beatEggAnimDuration, _squeezeMayonnaiseTime, _hitEggTime, _breakEggTime, _beatEggTime;
    public required Sound _cutAudioClip, _hitEggAudioClip, _breakEggAudioClip, _squeezeBottleAudioClip, _beatEggAudioClip;

    private int _breakEggCount;
    private Vec3 _lastKnifePosition;
    /// <summary>
    /// Not null while the knife is resting after a cut; its own callback clears it.
    /// </summary>
    private Routine? _cooldownCoroutine;

    public int BrokenEggs => _breakEggCount;

    private void SubscribePreparation()
    {
        _meat1Config.Initialize(() => SetStepDone(LevelStep.StoreMeat1));
        _meat2Config.Initialize(() => SetStepDone(LevelStep.StoreMeat2));
        // The shift on pick-up and its reverse on drop must stay paired, or the target places
        // creep in depth.
        foreach (var bar in new[] { _meat1Config.MeatBar.Draggable, _meat2Config.MeatBar.Draggable })
        {
            bar.OnBeginDrag.Add(() => ModifyTargetSlotsZPosition(bar, 0.001f));
            bar.OnBeginDrop.Add(() => ModifyTargetSlotsZPosition(bar, -0.001f));
        }
        _bowlSkeletonAnim.Completed.Add(run =>
        {
            // The same skeleton also plays the egg-breaking animation, so the name is checked
            // before the beating counts as done.
            if (run.Name == _beatEggAnimName)
                SetStepDone(LevelStep.BeatEgg);
        });
        _eggHitSlot.OnChangeCurrentDraggable.Add((_, egg) => EggHitSlot_OnChange(egg));
        _mayonnaiseBottleDraggable.OnBeginDrag.Add(() =>
        {
            ModifyTargetSlotsZPosition(_mayonnaiseBottleDraggable, 0.001f);
            ChangeToTopOrder(_mayonnaiseBottleDraggable, true);
        });
        _mayonnaiseBottleDraggable.OnBeginDrop.Add(MayonnaiseBottle_OnBeginDrop);
        _mayonnaiseBottleDraggable.OnDrop.Add(() => ChangeToTopOrder(_mayonnaiseBottleDraggable, false));
        _chopsticksDraggable.OnBeginDrag.Add(() => ChangeToTopOrder(_chopsticksDraggable, true));
        _chopsticksDraggable.OnBeginDrop.Add(Chopsticks_OnBeginDrop);
        _chopsticksDraggable.OnDrop.Add(() => ChangeToTopOrder(_chopsticksDraggable, false));
        foreach (var egg in _eggDraggables)
        {
            egg.OnBeginDrag.Add(() =>
            {
                // Unparented while carried; on a drop into a slot the egg is parented to that
                // slot's point.
                egg.Node.SetParent(null);
                // The hint shows only if the bowl can take an egg now, not while the previous one
                // is still breaking.
                _eggHitAreaIndicator.Active = _eggHitSlot.Collider2D.Enabled;
                ChangeToTopOrder(egg, true);
            });
            egg.OnBeginDrop.Add(() =>
            {
                _eggHitAreaIndicator.Active = false;
                if (egg.CurrentSlot is { } slot)
                    egg.Node.SetParent(slot.GetAvailableAlignedPoint(true) ?? slot.Node);
            });
            egg.OnDrop.Add(() => ChangeToTopOrder(egg, false));
        }
        _cuttingBoardSlot.OnChangeCurrentDraggable.Add((_, now) => CuttingBoard_OnChange(now));
        _knifeDraggable.OnBeginDrag.Add(() =>
        {
            SetKnife(_knifeActiveSprite);
            ChangeToTopOrder(_knifeDraggable, true);
        });
        _knifeDraggable.OnDragging.Add(Knife_OnDragging);
        _knifeDraggable.OnBeginDrop.Add(() => SetKnife(_knifeInactiveSprite));
        _knifeDraggable.OnDrop.Add(() => ChangeToTopOrder(_knifeDraggable, false));
    }

    private void SetUpPreparation()
    {
        _eggHitSlot.Collider2D.Enabled = true;
        _innerBowlSlot.Collider2D.Enabled = false;
        // With no targets the chopsticks enter no slot; Chopsticks_OnBeginDrop tests their overlap
        // with the bowl itself.
        _chopsticksDraggable.TargetSlots = [];
        // Started and stopped at once, the animation holds its opening pose until the first egg
        // lets it run.
        _bowlSkeletonAnim.Play(_breakEggAnimName, loop: false);
        _bowlSkeletonAnim.TimeScale = 0;
        foreach (var bar in new[] { _meat1Config.MeatBar, _meat2Config.MeatBar })
        {
            // A bar can go only to the board at first; CutMeatBar points it at its dish once it is
            // fully cut.
            bar.Draggable.TargetSlots = [_cuttingBoardSlot];
            bar.SetActive(false);
        }
        _bowlDraggable.Collider2D.Enabled = false;
        _fakeBowlGO.Active = false;
        _eggHitAreaIndicator.Active = false;
    }

    private void CuttingBoard_OnChange(Draggable? now)
    {
        // Finds no bar when the board is emptied.
        var bar = new[] { _meat1Config.MeatBar, _meat2Config.MeatBar }.FirstOrDefault(bar => bar.Draggable == now);
        if (bar is null)
            return;
        // After a short wait the bar is fixed to the board and can be cut.
        this.WaitToDo(() =>
        {
            bar.Draggable.Collider2D.Enabled = false;
            bar.SetActive(true);
        }, OnBoardDelay);
    }

    private void SetKnife(Sprite sprite)
    {
        _knifeDraggable.GetSpriteRenderer().Sprite = sprite;
        (_knifeDraggable.Collider2D as PolygonShape).UpdateShapeToSprite(sprite);
        _knifeColliderOptimizer.Reset();
        _knifeColliderOptimizer.Tolerance = 0.1;
    }

    /// <summary>A quick enough downward stroke over the next cut mark cuts one slice; the first bar wins where both are under the knife.</summary>
    private void Knife_OnDragging()
    {
        if (_cooldownCoroutine is not null)
            return;
        var position = _knifeDraggable.Node.Position;
        var stroke = (position - _lastKnifePosition).XY;
        // With a minimum of 0.3, moving from y = 1.0 to y = 0.6 since the last check cuts, while
        // the same distance sideways or upwards does not.
        if (BrantleUtility.GetDragDirection(stroke) == Direction.Down && stroke.Length >= _cutMinForce)
        {
            // IsActive is tested first, so a bar that is off the board or fully cut is never asked
            // for its next mark.
            var meat = new[] { _meat1Config, _meat2Config }.FirstOrDefault(config =>
                config.MeatBar.IsActive && _knifeDraggable.CheckOverlapWithSlot(config.MeatBar.CurrentCuttingSlot));
            if (meat is not null)
            {
                CutMeatBar(meat);
                _cooldownCoroutine = this.WaitToDo(() => _cooldownCoroutine = null, _cutCooldown);
            }
        }
        _lastKnifePosition = position;
    }

    public void CutMeatBar(MeatConfig meatConfig)
    {
        var bar = meatConfig.MeatBar;
        // The knife's collider is off from the first action until the second, which runs when the
        // cut is over and the new slice is in SliceList.
        bar.CutWithAction(() =>
        {
            this.PlaySoundOneShot(_cutAudioClip);
            Haptics.Play(HapticPattern.SoftImpact);
            _knifeDraggable.Collider2D.Enabled = false;
        }, CutTime, () =>
        {
            // Finishes an earlier punch first, so that quick cuts do not leave the bar at a wrong
            // size.
            bar.Node.CompleteTweens();
            bar.Node.PunchScale(Vec3.All(0.1f), 0.1f, 1, 1);
            // The newest slice is the last in the list.
            var slice = bar.SliceList[^1];
            slice.OnBeginDrag.Add(() => Slice_OnBeginDrag(slice));
            slice.OnBeginDrop.Add(() => Slice_OnBeginDrop(slice));
            slice.OnDrop.Add(() => Slice_OnDrop(slice));
            // A slice may go to any free place of its own meat's dish, not to one fixed place.
            slice.TargetSlots = meatConfig.MeatSliceSlots;
            slice.HasAnyTargetSlot = true;
            // Slices stay locked until the whole bar is cut, so none can be carried off between
            // strokes.
            slice.Collider2D.Enabled = false;
            FallOver(slice);
            _knifeDraggable.Collider2D.Enabled = true;
            // Still active means there are marks left to cut; what follows runs once, after the
            // last one.
            if (bar.IsActive)
                return;
            bar.Draggable.TargetSlots = [meatConfig.MeatBarDishSlot];
            bar.Draggable.Collider2D.Enabled = true;
            foreach (var piece in bar.SliceList)
                piece.Collider2D.Enabled = true;
            SetStepDone(meatConfig == _meat1Config ? LevelStep.CutMeat1 : LevelStep.CutMeat2);
        });
    }

    /// <summary>A new slice tips over away from the bar, about its far edge.</summary>
    private static void FallOver(Draggable slice)
    {
        var picture = slice.GetSpriteRenderer().Node;
        // The picture moves one way and its slice the other by the same amount, so the picture
        // stays put while the turning point shifts by 0.3. A slice at x = 1.0 goes to 0.7 with its
        // picture 0.3 to the right, and both are put back when the fall ends.
        picture.LocalPosition += (FallShift, 0, 0);
        slice.Node.LocalPosition -= (FallShift, 0, 0);
        slice.Node.LocalEuler = (0, -75, 0);
        slice.Node.LocalRotateTo(Vec3.Zero, FallTime).Ease(Ease.InCirc).OnComplete(() =>
        {
            picture.LocalPosition -= (FallShift, 0, 0);
            slice.Node.LocalPosition += (FallShift, 0, 0);
        });
    }

    private void Slice_OnBeginDrag(Draggable slice)
    {
        PlayPickSound();
        ModifyTargetSlotsZPosition(slice, 0.001f);
        // A slice still lying at the board has no slot, so there is no group to switch off.
        if (slice.CurrentSlot is not { } slot)
            return;
        // The slot's group is off while its slice is carried and comes back on in
        // Slice_OnBeginDrop.
        slot.Node.Find<SortingGroup>()?.Enabled = false;
        if (slice.TargetSlots.Length == 1)
            PlayRotationAnim(slice.Node, slice.TargetSlots[0].Node.Rotation);
    }

    private void Slice_OnBeginDrop(Draggable slice)
    {
        PlayDropSound();
        ModifyTargetSlotsZPosition(slice, -0.001f);
        if (slice.CurrentSlot is not { } slot)
            return;
        slot.Node.Find<SortingGroup>()?.Enabled = true;
        PlayLocalRotationAnim(slice.Node, Rotation.None);
    }

    private static void Slice_OnDrop(Draggable slice)
    {
        // Gives -1 for a slice dropped outside its dish, which keeps its order.
        var index = Array.IndexOf(slice.TargetSlots, slice.CurrentSlot);
        if (index < 0)
            return;
        var sprite = slice.GetSpriteRenderer();
        // Later places lie in front: with four places and an origin order of 20, they get 17, 18,
        // 19 and 20. A slot with its own sorting group overrides this with the group's order.
        sprite.SortingOrder = slice.OriginSortingOrder + index + 1 - slice.TargetSlots.Length;
        if (slice.CurrentSlot!.Node.Find<SortingGroup>() is { } group)
            sprite.SortingOrder = group.SortingOrder;
    }

    private void EggHitSlot_OnChange(Draggable? egg)
    {
        // An emptied slot needs no answer, and the slot is emptied just below.
        if (egg is null)
            return;
        egg.Node.Destroy();
        _eggHitSlot.CurrentDraggable = null;
        _breakEggCount++;
        // Closed until this egg has finished breaking, so a second one cannot cut into the
        // animation.
        _eggHitSlot.Collider2D.Enabled = false;
        _bowlSkeletonAnim.TimeScale = 1;
        var bowl = _bowlDraggable.Node;
        // The count has already gone up, so the first egg reads entry 0.
        var duration = _breakEggAnimDurations[_breakEggCount - 1];
        // The times count from the start of the animation, so each wait is the gap to the next.
        // With a hit at 0.4, a break at 0.9 and a duration of 2, the waits are 0.4, 0.5 and 1.1;
        // the times must therefore rise in that order.
        Tween.Sequence(this)
            .Wait(_hitEggTime)
            .Append(() =>
            {
                this.PlaySoundOneShot(_hitEggAudioClip);
                Haptics.Play(HapticPattern.SoftImpact);
                bowl.ShakePosition(Vec3.All(0.025f), 0.25f, 50, 90);
            })
            .Wait(_breakEggTime - _hitEggTime)
            .Append(() => this.PlaySoundOneShot(_breakEggAudioClip))
            .Wait(duration - _breakEggTime)
            .OnComplete(() =>
            {
                _bowlSkeletonAnim.TimeScale = 0;
                // If three eggs are needed, the first two reopen the slot for another and the
                // third opens the inside of the bowl for the mayonnaise.
                if (_breakEggCount < _breakEggAmount)
                {
                    _eggHitSlot.Collider2D.Enabled = true;
                    return;
                }
                SetStepDone(LevelStep.BreakEgg);
                _innerBowlSlot.Collider2D.Enabled = true;
            });
    }

    private void MayonnaiseBottle_OnBeginDrop()
    {
        ModifyTargetSlotsZPosition(_mayonnaiseBottleDraggable, -0.001f);
        // The bottle serves two stations. In the first phase it works by overlapping the open
        // bowl; later, landing in the sandwich's sauce slot starts SqueezeMayonnaise.
        if (_currentPhaseIndex == 0 && _innerBowlSlot.Collider2D.Enabled && _mayonnaiseBottleDraggable.CheckOverlapWithSlot(_innerBowlSlot))
        {
            // The bottle is hidden and locked, and the bowl closed, while the skeleton's animation
            // runs on.
            _mayonnaiseBottleDraggable.Collider2D.Enabled = false;
            _mayonnaiseBottleDraggable.GetSpriteRenderer().Enabled = false;
            _innerBowlSlot.Collider2D.Enabled = false;
            _bowlSkeletonAnim.TimeScale = 1;
            this.WaitToDo(() => this.PlaySoundOneShot(_squeezeBottleAudioClip), _squeezeMayonnaiseTime);
            this.WaitToDo(() =>
            {
                SetStepDone(LevelStep.PutMayonnaise);
                _bowlSkeletonAnim.TimeScale = 0;
                // Opened again for the chopsticks.
                _innerBowlSlot.Collider2D.Enabled = true;
            }, _putMayonnaiseAnimDuration);
        }
        else if (_mayonnaiseBottleDraggable.CurrentSlot == _mayonnaiseSlot)
        {
            SqueezeMayonnaise();
        }
    }

    private void Chopsticks_OnBeginDrop()
    {
        // An open bowl is not enough, since it is also open between the last egg and the
        // mayonnaise; the step check keeps the chopsticks out until then.
        if (_currentPhaseIndex != 0 || !IsDone(LevelStep.PutMayonnaise) || !_innerBowlSlot.Collider2D.Enabled
            || !_chopsticksDraggable.CheckOverlapWithSlot(_innerBowlSlot))
            return;
        _chopsticksDraggable.Node.Destroy();
        _innerBowlSlot.Collider2D.Enabled = false;
        _bowlSkeletonAnim.Play(_beatEggAnimName, loop: false);
        _bowlSkeletonAnim.TimeScale = 1;
        // This sequence times the sound alone and must stop it, as it loops; the step itself is
        // marked done by the skeleton's Completed handler in SubscribePreparation.
        Tween.Sequence(this)
            .Wait(_beatEggTime)
            .Append(() => this.PlaySound(_beatEggAudioClip, 1, loop: true))
            .Wait(_beatEggAnimDuration)
            .OnComplete(() => this.StopSound(_beatEggAudioClip));
    }
}
