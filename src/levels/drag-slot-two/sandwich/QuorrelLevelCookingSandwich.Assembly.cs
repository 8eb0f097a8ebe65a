/*
 * Takes the sandwich from loose fillings to the closing toast by opening one set of places after
 * another. SubscribeAssembly wires the handlers, and SetUpAssembly closes the sauce and top toast
 * places and notes where the bottles stand. Filling the last inner place opens both sauce places;
 * each squeeze ends in SauceDone, which opens either the other sauce's place or, after the second,
 * the top toast's. A place is open while its collider is enabled, and SetStepDone records each
 * stage as it ends.
 */
namespace Quorrel.Levels.DragSlotTwo;

// The third station: the fillings on the bottom toast, two sauces, and the top toast.
public sealed partial class QuorrelLevelCookingSandwich
{
    /// <summary>
    /// The pause before the mayonnaise line starts to grow, and the pause at both the start and the
    /// end of the chilli clip.
    /// </summary>
    private const float LineDelay = 0.35f, ChilliDelay = 0.5f;

    public required Node _friedEggDishTF, _toastsDishTF, _meat1DishTF, _meat2DishTF;
    public required Node _bowlSlotPointTF, _toastsDishPoint, _meat1DishPoint, _meat2DishPoint, _mayonnaiseBottlePoint, _toast2DropPoint;
    public required SortingGroup _toastsDishSortingGroup;
    public required Slot _toast2DropSlot, _vegetablesDishSlot;
    public required SortingGroup[] _vegetablesParentSortingGroups;
    public required Node _sandwichTF;
    public required List<Slot> _innerSandwichSlotList;
    public required Slot _meat1SliceSlot, _meat2SliceSlot, _mayonnaiseSlot, _chilliSlot, _toast2Slot;
    public required Draggable _chilliBottleDraggable;
    public required ClipPlayer _mayonnaiseAnimation, _chilliAnimation;
    public required SpriteRenderer _mayonnaiseSpriteRenderer, _chilliSpriteRenderer;

    /// <summary>
    /// Where the bottles stand at the start, noted because CurrentSlot has changed by the time
    /// SauceDone sends them home.
    /// </summary>
    private Slot? _originMayonnaiseSlot, _originChilliSlot;
    private List<Draggable> _vegetableDraggableList = [];
    private int[] _vegetableOrders = [];

    private void SubscribeAssembly()
    {
        // Works on a copy of the dish's list, so an index keeps matching _vegetableOrders and
        // _vegetablesParentSortingGroups as vegetables leave the dish.
        _vegetableDraggableList = [.. _vegetablesDishSlot.CurrentDraggableList];
        var count = _vegetableDraggableList.Count;
        _vegetableOrders = new int[count];
        for (var i = count - 1; i >= 0; i--)
        {
            // The handlers capture these per-turn variables; capturing i itself would leave them
            // all with its final value of -1.
            var (vegetable, index) = (_vegetableDraggableList[i], i);
            // The last vegetable gets the starting order and the ones before it count down from
            // there: four with a start of 100 get 97, 98, 99 and 100.
            _vegetableOrders[i] = _startingDraggableOrder + i + 1 - count;
            vegetable.GetSpriteRenderer().SortingOrder = _vegetableOrders[i];
            vegetable.OnBeginDrag.Add(() => Vegetable_OnBeginDrag(vegetable, index));
            vegetable.OnBeginDrop.Add(() => Vegetable_OnBeginDrop(vegetable, index));
            // Back on the dish, a vegetable returns to its own layer in the pile; dropped
            // elsewhere, it keeps the order it has.
            vegetable.OnDrop.Add(() =>
            {
                if (vegetable.CurrentSlot == _vegetablesDishSlot)
                    vegetable.GetSpriteRenderer().SortingOrder = _vegetableOrders[index];
            });
        }
        foreach (var slot in _innerSandwichSlotList)
            slot.OnChangeCurrentDraggable.Add((_, now) => InnerSandwichSlot_OnChangeCurrentDraggable(slot, now));
        _chilliBottleDraggable.OnBeginDrag.Add(() => ModifyTargetSlotsZPosition(_chilliBottleDraggable, 0.001f));
        _chilliBottleDraggable.OnBeginDrop.Add(ChilliBottle_OnBeginDrop);
        _toast2Slot.OnChangeCurrentDraggable.Add((_, now) =>
        {
            // Also turns away null, when the place is emptied.
            if (now != _toast2Draggable)
                return;
            _toast2Slot.Collider2D.Enabled = _toast2Draggable.Collider2D.Enabled = false;
            SetStepDone(LevelStep.PlaceToast);
        });
    }

    private void SetUpAssembly()
    {
        _toastsDishSortingGroup.Enabled = false;
        // These open later: the sauces when the last filling is in, the toast when both sauces are
        // done.
        _mayonnaiseSlot.Collider2D.Enabled = _chilliSlot.Collider2D.Enabled = _toast2Slot.Collider2D.Enabled = false;
        _originMayonnaiseSlot = _mayonnaiseBottleDraggable.CurrentSlot;
        _originChilliSlot = _chilliBottleDraggable.CurrentSlot;
        _sandwichTF.Active = false;
        _mayonnaiseSpriteRenderer.Node.Active = _chilliSpriteRenderer.Node.Active = false;
    }

    private void Vegetable_OnBeginDrag(Draggable vegetable, int index)
    {
        PlayPickSound();
        ModifyTargetSlotsZPosition(vegetable, 0.001f);
        // The rest applies only when the vegetable is lifted from the dish; CurrentSlot still
        // names the slot it is leaving.
        if (vegetable.CurrentSlot != _vegetablesDishSlot)
            return;
        // With its group on the dish switched off, the vegetable is sorted by its own order,
        // raised so that it passes over the others.
        _vegetablesParentSortingGroups[index].Enabled = false;
        vegetable.GetSpriteRenderer().SortingOrder = _startingDraggableOrder + Draggable.TempOrderIncrement;
        // With a single target the final angle is known, so the vegetable turns to it while
        // carried; with several there is no one angle to choose.
        if (vegetable.TargetSlots.Length == 1)
            PlayRotationAnim(vegetable.Node, vegetable.TargetSlots[0].Node.Rotation);
    }

    private void Vegetable_OnBeginDrop(Draggable vegetable, int index)
    {
        PlayDropSound();
        ModifyTargetSlotsZPosition(vegetable, -0.001f);
        // The group comes back on only if the vegetable returned to the dish.
        if (vegetable.CurrentSlot == _vegetablesDishSlot)
            _vegetablesParentSortingGroups[index].Enabled = true;
        PlayLocalRotationAnim(vegetable.Node, Rotation.None);
    }

    private void InnerSandwichSlot_OnChangeCurrentDraggable(Slot slot, Draggable? now)
    {
        if (now is null)
            return;
        now.Collider2D.Enabled = slot.Collider2D.Enabled = false;
        // The list doubles as the count of places still empty, so it shrinks as the fillings go
        // in, in whatever order they come.
        _innerSandwichSlotList.Remove(slot);
        if (_innerSandwichSlotList.Count > 0)
            return;
        SetStepDone(LevelStep.PlaceIngredients);
        _mayonnaiseSlot.Collider2D.Enabled = _chilliSlot.Collider2D.Enabled = true;
    }

    /// <summary>
    /// Reached from MayonnaiseBottle_OnBeginDrop when the bottle lands in the sauce place.
    /// </summary>
    private void SqueezeMayonnaise()
    {
        this.PlaySoundOneShot(_squeezeBottleAudioClip);
        _mayonnaiseSlot.Collider2D.Enabled = _mayonnaiseBottleDraggable.Collider2D.Enabled = false;
        var clip = _mayonnaiseAnimation.Play();
        // True if the chilli is still to come, in which case its place is opened again at the end.
        var reopen = CloseWhileSqueezing(_chilliSlot);
        var line = _mayonnaiseSpriteRenderer.Node;
        // The full size must be read before the line is shrunk to nothing, as it is the size the
        // line grows back to.
        var scale = line.LocalScale;
        line.Active = true;
        line.LocalScale = Vec3.Zero;
        // The pause and the growth together last as long as the clip, which must be longer than
        // LineDelay: a clip of 1.5 seconds leaves 1.15 for growing.
        Tween.Sequence(this)
            .Wait(LineDelay)
            .Append(line.ScaleTo(scale, clip.Duration - LineDelay).Ease(Ease.Linear))
            .OnComplete(() => SauceDone(_mayonnaiseBottleDraggable, _originMayonnaiseSlot!, reopen ? _chilliSlot : null));
    }

    private void ChilliBottle_OnBeginDrop()
    {
        // Comes before the early return, so the shift made on pick-up is undone wherever the
        // bottle is dropped.
        ModifyTargetSlotsZPosition(_chilliBottleDraggable, -0.001f);
        if (_chilliBottleDraggable.CurrentSlot != _chilliSlot)
            return;
        _chilliSlot.Collider2D.Enabled = _chilliBottleDraggable.Collider2D.Enabled = false;
        var clip = _chilliAnimation.Play();
        var reopen = CloseWhileSqueezing(_mayonnaiseSlot);
        this.WaitToDo(() => this.PlaySoundOneShot(_squeezeBottleAudioClip), ChilliDelay);
        var line = _chilliSpriteRenderer;
        line.Node.Active = true;
        line.Material.Set("_ClipUvDown", 1f);
        // Two pauses and the reveal add up to the clip's length, so the clip must last more than a
        // second: one of 2.4 seconds leaves 1.4 for the reveal.
        Tween.Sequence(this)
            .Wait(ChilliDelay)
            .Append(Tween.Value(this, 1, 0, clip.Duration - 2 * ChilliDelay, cut => line.Material.Set("_ClipUvDown", cut)).Ease(Ease.Linear))
            .Wait(ChilliDelay)
            .OnComplete(() => SauceDone(_chilliBottleDraggable, _originChilliSlot!, reopen ? _mayonnaiseSlot : null));
    }

    /// <summary>One sauce at a time: the other's place closes while this one is squeezed.</summary>
    private static bool CloseWhileSqueezing(Slot other)
    {
        // False means the other sauce is already done, and that tells SauceDone this one is the
        // second.
        if (!other.Collider2D.Enabled)
            return false;
        other.Collider2D.Enabled = false;
        return true;
    }

    private void SauceDone(Draggable bottle, Slot home, Slot? reopen)
    {
        // Frees the sauce place before the bottle enters its home slot; the bottle can be picked
        // up again once the snap has played.
        bottle.CurrentSlot!.CurrentDraggable = null;
        bottle.EnterSlot(home);
        bottle.PlaySnapAnimation(() => bottle.Collider2D.Enabled = true);
        // After the first sauce the other's place opens and the method stops here; after the
        // second, reopen is null and the top toast's place opens instead.
        if (reopen is not null)
        {
            reopen.Collider2D.Enabled = true;
            return;
        }
        SetStepDone(LevelStep.PourSauce);
        _toast2Slot.Collider2D.Enabled = true;
    }
}
