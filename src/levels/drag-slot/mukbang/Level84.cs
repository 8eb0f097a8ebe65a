/*
 * Turns holding food against the mouth into bites. Each OnDragging call while the held piece
 * overlaps _mouth runs _delayTimer down; once it reaches zero, Eat plays the bite and schedules
 * two callbacks, one that advances the piece's EatableFood state and one that lets the next bite
 * begin. _isEating blocks further bites until the second has run. A finished piece leaves
 * _foodDraggableList, and when that list is empty the level switches dragging off and plays the
 * ending.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Feed the capybara: hold each piece of food at its mouth until it bites, until nothing is left.</summary>
public sealed class Level84 : BrantleLevelExtraBase
{
    /// <summary>
    /// With the face at 1.5 times speed, the 0.6 second Bite clip lasts 0.4 seconds, so the chewing
    /// sound and the change of picture at 0.2 come halfway through it, and chewing fills the time
    /// up to 1.1.
    /// </summary>
    private const float BiteSoundDelay = 0.2f, BiteTime = 1.1f, FaceSpeed = 1.5f;

    public required ObjectDragController _objectDragController;
    public required DraggableWall _mouth;
    public required Skeleton _faceSkeletonAnimation;
    public List<Draggable> _foodDraggableList = [];
    public required Sound _foodPickAudioClip, _foodDropAudioClip, _eatAudioClip, _eatingHardAudioClip, _eatingSoftAudioClip;
    public required Sound _burpAudioClip;
    public float _delayTime = 0.25f;

    private readonly Dictionary<Draggable, EatableFood> _eatableFoodDict = [];
    private float _delayTimer;
    private bool _isEating;

    public void PlayFoodPickSound() => this.PlaySoundOneShot(_foodPickAudioClip);
    public void PlayFoodDropSound() => this.PlaySoundOneShot(_foodDropAudioClip);

    public override void EndGame()
    {
        _objectDragController.Node.Active = false;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        foreach (var food in _foodDraggableList)
        {
            food.OnDragging.Add(ChickenLegDraggable_OnDragging);
            food.OnDrop.Add(FoodDraggable_OnDrop);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _faceSkeletonAnimation.TimeScale = FaceSpeed;
        _objectDragController.Node.Active = true;
        WaitForFood();
    }

    private void WaitForFood()
    {
        _faceSkeletonAnimation.Play(MukbangFace.Clips[MukbangFace.Idle], loop: true);
        _delayTimer = _delayTime;
    }

    private void ChickenLegDraggable_OnDragging()
    {
        if (_isEating || _objectDragController.LastDragged is not { } food || !_foodDraggableList.Contains(food))
            return;

        // Leaving the mouth refills the timer, so contact must be unbroken: 0.1 seconds, a gap and
        // 0.2 more make no bite at the default delay of 0.25.
        if (!_mouth.CheckOverlapWithDraggable(food))
        {
            _delayTimer = _delayTime;
            return;
        }

        _delayTimer -= GameTime.Delta;
        if (_delayTimer > 0)
            return;

        _isEating = true;
        _delayTimer = _delayTime;
        Eat(food);
    }

    private void Eat(Draggable food)
    {
        var eatable = Eatable(food);
        _faceSkeletonAnimation.PlayMovesThen(MukbangFace.Bite, MukbangFace.Chew);
        this.PlaySoundOneShot(_eatAudioClip, 0.75f);
        Haptics.Play(HapticPattern.MediumImpact);
        var chewing = eatable.IsHardFood ? _eatingHardAudioClip : _eatingSoftAudioClip;

        this.WaitToDo(() =>
        {
            this.PlaySound(chewing, 0.5f);
            // The setter may swap the new value for LastState, so it is read back below. With
            // three pictures, a piece that leaves a remnant ends at its second bite, and one that
            // vanishes ends at its third.
            eatable.CurrentState++;
            if (eatable.CurrentState != EatableFood.State.LastState)
                return;
            if (eatable.IsLastStateEmpty)
                food.Node.Active = false;
            food.OnDragging.Remove(ChickenLegDraggable_OnDragging);
            _foodDraggableList.Remove(food);
        }, BiteSoundDelay);

        // This has to run after the callback above, whose removal of a finished piece decides the
        // count here, so BiteTime must stay longer than BiteSoundDelay.
        this.WaitToDo(() =>
        {
            _isEating = false;
            this.StopSound(chewing);
            if (_foodDraggableList.Count == 0)
                PrepareEndGame();
            else
                WaitForFood();
        }, BiteTime);
    }

    private void FoodDraggable_OnDrop()
    {
        _delayTimer = _delayTime;
        // A piece can be finished while still in the hand, so its drop handler stays on until that
        // last drop.
        if (_objectDragController.LastDragged is { } food && !_foodDraggableList.Contains(food))
            food.OnDrop.Remove(FoodDraggable_OnDrop);
    }

    private void PrepareEndGame()
    {
        _objectDragController.Node.Active = false;
        EndAfter(MukbangEnding.Play(this, _faceSkeletonAnimation, _burpAudioClip));
    }

    private EatableFood Eatable(Draggable food)
    {
        if (!_eatableFoodDict.TryGetValue(food, out var eatable))
            _eatableFoodDict[food] = eatable = food.Node.Get<EatableFood>();
        return eatable;
    }
}
