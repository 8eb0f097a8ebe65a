/*
 * Locks decorations into their slots as they are hung and plays the finale once IsDecorated holds.
 * SubscribeDecorations, called once from OnCreated, wires the handlers; the LED draggable, the
 * single slots and the SamePlacement groups then report to CheckDecorations. That method does
 * nothing outside the DecorateTree step, so it may be called after any hanging. It moves the step
 * on first, then tucks in leftovers, starts the lights and animals, and ends with EndGame.
 */
namespace Quorrel.Levels.DragSlotTwo;

// Hanging the decorations, and the lights that come on when the last is up.
public sealed partial class QuorrelLevelDecorateTreeChristmas
{
    private const float Flash = 1, AnimalTime = 0.5f, TuckTime = 0.6f;

    /// <summary>Whether everything that the win needs is on the tree.</summary>
    public bool IsDecorated =>
        !_ledDraggable.Node.Active && _decorationSingleSlots.All(slot => slot.CurrentDraggable.IsAlive())
        && _decorationSamePlacements.All(group => group.Completed);

    private void SubscribeDecorations()
    {
        _ledDraggable.OnBeginDrop.Add(() =>
        {
            if (!_ledDraggable.CheckOverlapWithSlot(_ledSlot))
                return;
            _ledSlot.Collider2D.Enabled = false;
            // IsDecorated reads the inactive node as the lights being hung, so this must come
            // before CheckDecorations.
            _ledDraggable.Node.Active = false;
            _treeLedOffGO.Active = true;
            CheckDecorations();
        });
        foreach (var slot in _decorationSingleSlots)
        {
            slot.OnChangeCurrentDraggable.Add((_, now) =>
            {
                if (now is null)
                    return;
                Settle(slot, now);
                CheckDecorations();
            });
        }
        // Every group gets the whole item array and narrows its own copy. Settle runs for each
        // slot filled, CheckDecorations only when a group has no empty slot left.
        foreach (var group in _decorationSamePlacements)
            group.Initialize(_samePlacementPlacableItems, Settle, CheckDecorations);

        foreach (var carrier in _innerSlotDraggables)
        {
            var slot = carrier.Node.FindBelow<Slot>()!;
            var sortingGroup = slot.Node.Get<SortingGroup>();
            // StartOrder is read here, before SetUp shuffles the pile's orders. With a StartOrder
            // of 12 and a carrier now at 45, the group draws at 45 while dragged and returns to 12
            // when dropped into a slot.
            var data = new InnerSlotData(slot, sortingGroup, sortingGroup.SortingOrder,
                sortingGroup.SortingOrder - carrier.GetSpriteRenderer().SortingOrder);
            _innerSlotDataDict[carrier] = data;
            carrier.OnBeginDrag.Add(() => sortingGroup.SortingOrder = carrier.GetSpriteRenderer().SortingOrder);
            carrier.OnDrop.Add(() => sortingGroup.SortingOrder = carrier.GetSpriteRenderer().SortingOrder);
            carrier.OnBeginDrop.Add(() =>
            {
                if (carrier.CurrentSlot is not null)
                    sortingGroup.SortingOrder = data.StartOrder;
            });
            if (slot.CanHaveMultipleDraggables)
                continue;
            slot.OnChangeCurrentDraggable.Add((_, now) =>
            {
                if (now is null)
                    return;
                // With both colliders off, the item stays in the carried slot and travels with its
                // carrier.
                slot.Collider2D.Enabled = now.Collider2D.Enabled = false;
                now.OnBeginDrop.Add(() => now.Node.LocalRotation = Rotation.None);
                if (carrier.CurrentSlot is null)
                    sortingGroup.SortingOrder = carrier.GetSpriteRenderer().SortingOrder;
            });
        }
        foreach (var item in _innerSlotTargetDraggables)
        {
            // The two pushes cancel out only if each drag is matched by one drop and TargetSlots
            // is the same at both.
            item.OnBeginDrag.Add(() => Push(item, 0.001f));
            item.OnBeginDrop.Add(() => Push(item, -0.001f));
        }
    }

    /// <summary>
    /// What the win leaves on the floor, a cane beside a hung stocking, hops into its place, so the finished tree
    /// has nothing of its own lying about.
    /// </summary>
    private void TuckIn()
    {
        foreach (var item in _innerSlotTargetDraggables.Where(item => item.CurrentSlot is null))
        {
            // The free slot is looked up afresh for each item, after the one before has entered
            // its own; an item with no free slot stays where it lies.
            if (item.TargetSlots.FirstOrDefault(slot => !slot.CurrentDraggable.IsAlive()) is not { } slot)
                continue;
            item.EnterSlot(slot);
            item.Node.LocalRotateTo(Vec3.Zero, TuckTime);
            item.PlaySnapAnimation();
        }
    }

    private static void Push(Draggable item, float z)
    {
        foreach (var slot in item.TargetSlots)
            slot.Node.LocalPosition += (0, 0, z);
    }

    /// <summary>A decoration in its place stays there, and the place's marker goes.</summary>
    private static void Settle(Slot slot, Draggable decoration)
    {
        if (slot.Node.Children.FirstOrDefault() is { } marker)
            marker.Active = false;
        slot.Collider2D.Enabled = decoration.Collider2D.Enabled = false;
    }

    private void CheckDecorations()
    {
        // The step is already Done by the time TuckIn fills more slots, so a call from their
        // handlers returns here and the finale cannot start twice.
        if (CurrentLevelStep != LevelStep.DecorateTree || !IsDecorated)
            return;
        GoToNextStep(true);
        SetControls(false);
        isStopTime = isEndingGame = true;
        TuckIn();
        // SetUp left these at alpha 0, so they stay unseen until the sequence below raises it a
        // second later.
        foreach (var light in new[] { _treeLedOn1SpriteRenderer, _treeLedOn2SpriteRenderer, _treeLightSpriteRenderer })
            light.Node.Active = true;
        Tween.Sequence(this)
            .Wait(1)
            .Append(() =>
            {
                _treeLightSpriteRenderer.Alpha = 1;
                this.PlaySoundOneShot(_lightOnAudioClip);
                // The blinking never completes, so it has a sequence of its own: one look for a
                // second, the other for a second, a cycle of two.
                Tween.Sequence(this)
                    .Append(() => (_treeLedOn1SpriteRenderer.Alpha, _treeLedOn2SpriteRenderer.Alpha) = (1, 0))
                    .Wait(Flash)
                    .Append(() => (_treeLedOn1SpriteRenderer.Alpha, _treeLedOn2SpriteRenderer.Alpha) = (0, 1))
                    .Wait(Flash)
                    .Forever();
            });
        _animalLeftTF.Active = _animalRightTF.Active = true;
        // The joined turns run alongside the moves, so EndGame comes after 3 + 0.5 + 0.25 + 0.5 +
        // 0.25 = 4.5 seconds.
        Tween.Sequence(this)
            .Wait(3)
            .Append(() => this.PlaySoundOneShot(_animalLeftAudioClip))
            .Append(_animalLeftTF.LocalMoveXTo(-1.75f, AnimalTime))
            .Join(_animalLeftTF.LocalRotateTo(Vec3.Zero, AnimalTime))
            .Wait(0.25f)
            .Append(() => this.PlaySoundOneShot(_animalRightAudioClip))
            .Append(_animalRightTF.LocalMoveXTo(1.55f, AnimalTime))
            .Join(_animalRightTF.LocalRotateTo(Vec3.Zero, AnimalTime))
            .Wait(0.25f)
            .OnComplete(() =>
            {
                isEndingGame = false;
                EndGame();
            });
    }
}
