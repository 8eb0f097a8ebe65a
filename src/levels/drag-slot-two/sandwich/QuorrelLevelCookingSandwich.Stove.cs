/*
 * Runs the stove station as two independent chains of events, egg and toast, which meet only in
 * the step flags. On the egg's side each finished animation, fade or drop opens the next action by
 * switching on a collider, a button or the spoon's grabber, from lighting the stove to turning it
 * off. On the toast's side a slice entering the toaster starts a timed bake, and the end of its
 * clip releases the slice for the dish. SetStepDone records every step, and whichever comes last
 * moves the level on. SubscribeStove must run once, before SetUpStove sets the opening state.
 */
using Fennick;

namespace Quorrel.Levels.DragSlotTwo;

// The second station: frying the egg on the stove, and toasting two slices of bread.
public sealed partial class QuorrelLevelCookingSandwich
{
    /// <summary>
    /// The frying sound rises from 0 to FryVolume as the stove warms, goes to WaitingVolume once
    /// the egg is poured and to LiftedVolume when the spoon takes it, and fades from FryVolume to 0
    /// at the end.
    /// </summary>
    private const float WarmTime = 2, FryVolume = 0.4f, WaitingVolume = 0.8f, LiftedVolume = 0.3f;

    public required Skeleton _stoveSkeletonAnim;
    public required SpriteButton _stoveButton;
    public required Skeleton _panSkeletonAnim;
    public required Draggable _bowlDraggable;
    public required Node _fakeBowlGO;
    public required Slot _panSlot;
    public required Node _panBowlGO, _panSpoonGO, _panSpoon1GO;
    public required Draggable _spoonDraggable;
    public required ObjectGrabber _spoonGrabber;
    public required Draggable _friedEggDraggable;
    public required Slot _friedEggDishSlot;
    public required SpriteRenderer _friedEggDishSlotSpriteRenderer;
    public required Skeleton _toasterSkeletonAnim;
    public required Slot _toasterSlot;
    public required Node _toasterButtonGO;
    public required Draggable _toast1Draggable, _toast2Draggable;
    public required Slot _toastsDishSlot;
    public required SmokeFx _bakedToast1SmokeFx, _bakedToast2SmokeFx, _friedEggSmokeFx;
    public required Sprite _bakedToast1Sprite, _bakedToast2Sprite;
    public required string _offStoveAnimName, _turnOnStoveAnimName, _onStoveAnimName, _panIdleAnimName, _pourEggToPanAnimName;
    /// <summary>
    /// Seconds into the pouring clip at which it freezes to wait for the spoon. It must fall before
    /// the clip ends, or the clip's completion would mark the egg as shaped with no spoon used.
    /// </summary>
    public required float _shapeEggStartTime;
    public required string _fryingEggAnimName, _flipEggAnimName, _fryingFlippedEggAnimName;
    public required float _fryingFlippedEggDuration;
    public required string _bakeToast1AnimName, _bakeToast2AnimName;
    /// <summary>
    /// The first is the moment in the clip at which the toaster freezes, and must come before the
    /// clip's end; the second is how long it stays frozen.
    /// </summary>
    public required float _bakeToastStopTime, _bakeToastDuration;
    public required Sound _buttonAudioClip, _startToasterAudioClip, _endToasterAudioClip, _fryingAudioClip;

    /// <summary>
    /// Kept so that the end of the bake can stop the shaking, which repeats forever by itself.
    /// </summary>
    private Tween? _toasterShakingTween;

    private SoundSource LoopChannel => MusicAudioSource;

    private void SubscribeStove()
    {
        _stoveButton.OnClick.Add(StoveButton_OnClick);
        // Only the turning-on clip matters here; the off and on clips complete without effect.
        _stoveSkeletonAnim.Completed.Add(run =>
        {
            if (run.Name == _turnOnStoveAnimName)
                OnStoveOn();
        });
        _panSkeletonAnim.Completed.Add(run => PanAnimation_OnComplete(run.Name));
        _toasterSkeletonAnim.Completed.Add(run => ToasterAnimation_OnComplete(run.Name));
        _bowlDraggable.OnBeginDrop.Add(Bowl_OnBeginDrop);
        // The egg on the spoon is a separate piece, so its drawing order is raised and lowered
        // along with the spoon's.
        _spoonDraggable.OnBeginDrag.Add(() => CarriedEgg(Draggable.TempOrderIncrement));
        _spoonDraggable.OnBeginDrop.Add(Spoon_OnBeginDrop);
        _spoonDraggable.OnDrop.Add(() => CarriedEgg(-Draggable.TempOrderIncrement));
        _spoonGrabber.OnGrabObject.Add(_ => SpoonGrabber_OnGrabObject());
        _toasterSlot.OnChangeCurrentDraggable.Add((_, toast) => ToasterSlot_OnChange(toast));
        _toastsDishSlot.OnChangeCurrentDraggableList.Add(ToastsDish_OnChange);
        // A slice's drawing order can change when it is picked up and again when it is released,
        // so its smoke is matched at both moments.
        foreach (var (toast, smoke) in new[] { (_toast1Draggable, _bakedToast1SmokeFx), (_toast2Draggable, _bakedToast2SmokeFx) })
        {
            toast.OnBeginDrag.Add(() => Follow(smoke, toast));
            toast.OnDrop.Add(() => Follow(smoke, toast));
        }
    }

    private void SetUpStove()
    {
        _stoveSkeletonAnim.Play(_offStoveAnimName, loop: true);
        _stoveSkeletonAnim.TimeScale = 1;
        _panSkeletonAnim.Play(_panIdleAnimName, loop: true);
        // The pan's idle clip is held still until SetFrying lets it run as the stove warms.
        _panSkeletonAnim.TimeScale = 0;
        _stoveButton.Node.Active = false;
        // Closed until the stove is warm; Bowl_OnBeginDrop tests this collider to refuse an early
        // pour.
        _panSlot.Collider2D.Enabled = false;
        _panBowlGO.Active = false;
        _spoonGrabber.Node.Active = false;
        _friedEggDraggable.Collider2D.Enabled = false;
        _friedEggDraggable.GetSpriteRenderer().Enabled = false;
        _toasterSkeletonAnim.Node.Active = false;
        foreach (var smoke in new[] { _bakedToast1SmokeFx, _bakedToast2SmokeFx, _friedEggSmokeFx })
            smoke.Node.Active = false;
    }

    private static void Follow(SmokeFx smoke, Draggable thing)
    {
        // Inactive smoke is skipped, so code that switches smoke on has to call this afterwards.
        if (smoke.Node.Active)
            smoke.smoke!.SortingOrder = thing.GetSpriteRenderer().SortingOrder;
    }

    /// <summary>
    /// Ties the pan's speed to the loudness: halfway through warming, at 0.5, the pan plays at half
    /// speed and the volume is 0.4 * 0.5 = 0.2.
    /// </summary>
    private void SetFrying(float value)
    {
        _panSkeletonAnim.TimeScale = value;
        LoopChannel.Volume = FryVolume * value;
    }

    private void StoveButton_OnClick()
    {
        this.PlaySoundOneShot(_buttonAudioClip);
        // Hidden after each click, so that a second click cannot restart the animation or the
        // fade. It returns only when the egg is lifted, which is why the next click means turning
        // off.
        _stoveButton.Node.Active = false;
        if (!IsDone(LevelStep.TurnOnStove))
        {
            _stoveSkeletonAnim.Play(_turnOnStoveAnimName, loop: false);
            _stoveSkeletonAnim.Queue(_onStoveAnimName, loop: false);
            return;
        }
        _stoveSkeletonAnim.Play(_offStoveAnimName, loop: false);
        // The step counts as done only after the two-second fade, so the station cannot slide away
        // while the pan is still sizzling.
        Tween.Value(this, 1, 0, WarmTime, SetFrying).Ease(Ease.InSine).OnComplete(() => SetStepDone(LevelStep.TurnOffStove));
    }

    private void OnStoveOn()
    {
        SetStepDone(LevelStep.TurnOnStove);
        // Starts silent, because the tween below raises the volume; the pan accepts the bowl only
        // when that tween ends.
        this.PlaySound(_fryingAudioClip, 0, loop: true);
        Tween.Value(this, 0, 1, WarmTime, SetFrying).Ease(Ease.InSine).OnComplete(() => _panSlot.Collider2D.Enabled = true);
    }

    private void Bowl_OnBeginDrop()
    {
        if (_currentPhaseIndex != 1 || !_panSlot.Collider2D.Enabled || !_bowlDraggable.CheckOverlapWithSlot(_panSlot))
            return;
        // The bowl is not needed again: _panBowlGO stands in for it during the pour, and
        // _fakeBowlGO appears after it.
        _bowlDraggable.Node.Destroy();
        _panBowlGO.Active = true;
        _panSpoon1GO.Active = false;
        _panSkeletonAnim.Play(_pourEggToPanAnimName, loop: false);
        _panSkeletonAnim.Queue(_fryingEggAnimName, loop: true);
        // The delay matches the clip because warming left the pan at speed 1. Freezing it in
        // mid-clip leaves the rest of the pour to be played as the shaping, once the spoon
        // arrives.
        this.WaitToDo(() =>
        {
            SetStepDone(LevelStep.PourEggToPan);
            _panSkeletonAnim.TimeScale = 0;
            LoopChannel.Volume = WaitingVolume;
            _fakeBowlGO.Active = true;
        }, _shapeEggStartTime);
    }

    private void Spoon_OnBeginDrop()
    {
        if (_currentPhaseIndex != 1 || !IsDone(LevelStep.PourEggToPan))
            return;
        // Read once, before PutSpoonInPan switches the pan's collider off.
        var isOverPan = _spoonDraggable.CheckOverlapWithSlot(_panSlot);
        if (!IsDone(LevelStep.ShapeEgg) && isOverPan)
        {
            PutSpoonInPan();
            // Resumes the frozen pouring clip instead of starting another; its completion marks
            // ShapeEgg.
            _panSkeletonAnim.TimeScale = 1;
        }
        else if (!IsDone(LevelStep.FlipEgg) && isOverPan)
        {
            PutSpoonInPan();
            _panSkeletonAnim.Play(_flipEggAnimName, loop: false);
            _panSkeletonAnim.Queue(_fryingFlippedEggAnimName, loop: true);
        }
        // Separate from the branches above, since this drop is aimed at the dish. The grabber must
        // be holding the fried egg itself, and the egg, not the spoon, must overlap the dish.
        if (_spoonGrabber.HasAnyObject() && _spoonGrabber.GetLastObject().Node == _friedEggDraggable.Node
            && _friedEggDraggable.CheckOverlapWithSlot(_friedEggDishSlot))
            StoreFriedEgg();
    }

    /// <summary>
    /// Swaps the draggable spoon for the one drawn in the pan. With both colliders off, no second
    /// drop can interrupt the clip; TakeSpoonBack restores the spoon, but the pan's collider is
    /// left to the caller.
    /// </summary>
    private void PutSpoonInPan()
    {
        _panSlot.Collider2D.Enabled = false;
        _spoonDraggable.Collider2D.Enabled = false;
        _spoonDraggable.GetSpriteRenderer().Enabled = false;
        _panSpoonGO.Active = true;
    }

    private void TakeSpoonBack()
    {
        _panSpoonGO.Active = false;
        _spoonDraggable.GetSpriteRenderer().Enabled = true;
        _spoonDraggable.Collider2D.Enabled = true;
    }

    private void PanAnimation_OnComplete(string clip)
    {
        if (clip == _pourEggToPanAnimName)
        {
            SetStepDone(LevelStep.ShapeEgg);
            TakeSpoonBack();
            _panSpoon1GO.Active = true;
            // Reopened for one more drop, the flip; after the flip it stays closed.
            _panSlot.Collider2D.Enabled = true;
        }
        else if (clip == _flipEggAnimName)
        {
            SetStepDone(LevelStep.FlipEgg);
            TakeSpoonBack();
            _panSpoon1GO.Active = false;
            _friedEggSmokeFx.Node.Active = true;
            // The smoke thickens from 0 to 1 while the second side fries, and only at full volume
            // can the egg be grabbed.
            _friedEggSmokeFx.SmokeVolume = 0;
            Tween.Value(this, 0, 1, _fryingFlippedEggDuration, volume => _friedEggSmokeFx.SmokeVolume = volume).Ease(Ease.Linear)
                .OnComplete(() =>
                {
                    _friedEggDraggable.Collider2D.Enabled = true;
                    _spoonGrabber.Node.Active = true;
                });
        }
    }

    private void SpoonGrabber_OnGrabObject()
    {
        this.PlaySoundOneShot(_pickAudioClip);
        LoopChannel.Volume = LiftedVolume;
        var egg = _friedEggDraggable.GetSpriteRenderer();
        // One above the spoon, so that the egg is drawn lying on it.
        egg.SortingOrder = _spoonDraggable.GetSpriteRenderer().SortingOrder + 1;
        egg.Enabled = true;
        _friedEggDraggable.Node.Layer = BrantleLayer.Draggable;
        Follow(_friedEggSmokeFx, _friedEggDraggable);
        _panSpoonGO.Active = false;
        // The egg is now drawn by its own sprite, so the pan returns to its idle clip; otherwise
        // the egg would show twice.
        _panSkeletonAnim.Play(_panIdleAnimName, loop: true);
        _stoveButton.Node.Active = true;
    }

    private void CarriedEgg(int change)
    {
        // Nothing changes while the spoon is empty. StoreFriedEgg also switches the grabber off,
        // so the release that follows does not lower the order just given to the egg on its dish.
        if (!_spoonGrabber.Node.Active || !_spoonGrabber.HasAnyObject())
            return;
        _friedEggDraggable.GetSpriteRenderer().SortingOrder += change;
        Follow(_friedEggSmokeFx, _friedEggDraggable);
    }

    private void StoreFriedEgg()
    {
        // The spoon must let go before the egg enters the slot, or two holders would claim it.
        _spoonGrabber.DropObject(_friedEggDraggable.Collider2D);
        _friedEggDishSlot.Collider2D.Enabled = false;
        _friedEggDishSlotSpriteRenderer.Node.Active = false;
        _friedEggDraggable.EnterSlot(_friedEggDishSlot);
        _friedEggDraggable.Node.LocalPosition = Vec3.Zero;
        _friedEggDishSlot.Enabled = false;
        _friedEggDraggable.Enabled = true;
        // Not draggable again until ToAssembly has brought the egg to the last station.
        _friedEggDraggable.Collider2D.Enabled = false;
        _friedEggDraggable.GetSpriteRenderer().SortingOrder = _startingDraggableOrder;
        Follow(_friedEggSmokeFx, _friedEggDraggable);
        _spoonGrabber.Node.Active = false;
        // Comes last because it may start ToAssembly, which moves the dish with the egg already
        // settled on it.
        SetStepDone(LevelStep.StoreFriedEgg);
    }

    private void ToasterSlot_OnChange(Draggable? toast)
    {
        // The slot also reports a slice leaving, with null, and that needs no action.
        if (toast is null)
            return;
        toast.Collider2D.Enabled = false;
        // The toaster's animation shows the bread from here on, so the slice itself is hidden
        // until the clip completes.
        toast.GetSpriteRenderer().Enabled = false;
        // From the toaster a slice can go only to the dish, not back in for another bake.
        toast.TargetSlots = [_toastsDishSlot];
        _toasterSkeletonAnim.Node.Active = true;
        _toasterButtonGO.Active = false;
        if (!IsDone(LevelStep.BakeToast1) && toast == _toast1Draggable)
        {
            _toasterSkeletonAnim.Play(_bakeToast1AnimName, loop: false);
            BakeWait(toast, _bakedToast1Sprite);
        }
        else if (!IsDone(LevelStep.BakeToast2) && toast == _toast2Draggable)
        {
            _toasterSkeletonAnim.Play(_bakeToast2AnimName, loop: false);
            BakeWait(toast, _bakedToast2Sprite);
        }
    }

    /// <summary>The toaster holds the bread down, humming and shaking, until it is done, and then pops it up.</summary>
    private void BakeWait(Draggable toast, Sprite baked)
    {
        var toaster = _toasterSkeletonAnim.Node;
        // Taken before the shaking starts, so that the toaster can be put back exactly where it
        // stood.
        var rest = toaster.LocalPosition;
        _toasterSkeletonAnim.TimeScale = 1;
        // The freeze lengthens the clip: with a two-second clip, a stop at 1 s and a bake of 3 s,
        // the bread is released after 5 s.
        Tween.Sequence(this)
            .Wait(_bakeToastStopTime)
            .Append(() =>
            {
                this.PlaySoundOneShot(_startToasterAudioClip);
                _toasterSkeletonAnim.TimeScale = 0;
                Haptics.Play(HapticPattern.SoftImpact);
                _toasterShakingTween = toaster.ShakePosition(Vec3.All(0.0125f), 0.1f, 50, 90).Ease(Ease.Linear).Forever();
            })
            .Wait(_bakeToastDuration)
            .OnComplete(() =>
            {
                this.PlaySoundOneShot(_endToasterAudioClip);
                _toasterSkeletonAnim.TimeScale = 1;
                // Changed while the slice is still hidden, so it reappears already toasted.
                toast.GetSpriteRenderer().Sprite = baked;
                Haptics.Play(HapticPattern.SoftImpact);
                _toasterShakingTween?.Kill();
                // Stopping the shake can leave the toaster slightly off its place.
                toaster.LocalPosition = rest;
            });
    }

    private void ToasterAnimation_OnComplete(string clip)
    {
        // A clip of another name gives the default tuple, whose toast is null, and the method then
        // leaves without marking a step.
        var (step, toast, smoke) = clip == _bakeToast1AnimName
            ? (LevelStep.BakeToast1, _toast1Draggable, _bakedToast1SmokeFx)
            : clip == _bakeToast2AnimName ? (LevelStep.BakeToast2, _toast2Draggable, _bakedToast2SmokeFx) : default;
        if (toast is null)
            return;
        SetStepDone(step);
        toast.Collider2D.Enabled = true;
        toast.GetSpriteRenderer().Enabled = true;
        smoke!.Node.Active = true;
        smoke.SmokeVolume = 1;
        Follow(smoke, toast);
        _toasterSkeletonAnim.Node.Active = false;
        _toasterButtonGO.Active = true;
    }

    private void ToastsDish_OnChange(Draggable toast)
    {
        var step = toast == _toast1Draggable ? LevelStep.StoreToast1 : toast == _toast2Draggable ? LevelStep.StoreToast2 : LevelStep.None;
        // Reports about other pieces, slices already stored and slices leaving the dish are
        // ignored; only an arrival counts.
        if (step == LevelStep.None || IsDone(step) || !_toastsDishSlot.CurrentDraggableList.Contains(toast))
            return;
        toast.Collider2D.Enabled = false;
        toast.GetSpriteRenderer().SortingOrder = _startingDraggableOrder + Draggable.TempOrderIncrement;
        // The dish closes when its last aligned place is taken, not after the first slice.
        if (!_toastsDishSlot.IsAnyAlignedPointLeft)
            _toastsDishSlot.Collider2D.Enabled = false;
        // Called after the slice is settled, since this may be the station's last step and start
        // the move to assembly.
        SetStepDone(step);
    }
}
