/*
 * Runs the spider-ridden suitcase from the first knock to the hand that takes it away. The base
 * class counts the taps and calls OnShake for the early ones and Burst for the last, which opens
 * the case and only then turns dragging on. From there the slots drive the level: their change
 * callbacks lead to CheckWinCondition, which starts PrepareEndGame once they are all full. Things
 * that carry a slot of their own get extra handlers that keep the contents' drawing order in step
 * with the carrier.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Knock the spooky suitcase open, scattering its spiders, and pack everything back, some things inside others.
/// Then a hand comes out of the ground and drags the suitcase away.
/// </summary>
public sealed class QuorrelLevel28Halloween : SuitcaseLevel
{
    private const float SpiderRun = 8;

    public List<Draggable> _overlapSlotDraggables = [];
    public List<Draggable> _innerSlotDraggables = [];
    public required Node _realTopSuitcaseTransform;
    public required Node _handShadowTransform, _handRiseTransform, _handPullTransform, _handTransform;
    public List<HalloweenSpider> _spiders = [];
    public required ParticleEmitter _rockVFX;
    public required int _startingDraggableOrder;
    public required Sound _riseAudioClip, _clothDraggingAudioClip;
    public required Sound _glassPickAudioClip, _glassDropAudioClip;

    private readonly List<Vec3> _objectStartPositionList = [];
    private readonly Dictionary<Draggable, InnerSlotData> _innerSlotDataDict = [];

    /// <summary>A slot that a thing carries among its children, and the drawing group that keeps its contents with it.</summary>
    public sealed record InnerSlotData(Slot Slot, SortingGroup SortingGroup, int StartOrder);

    public void PlayGlassPickSound() => this.PlaySoundOneShot(_glassPickAudioClip);
    public void PlayGlassDropSound() => this.PlaySoundOneShot(_glassDropAudioClip);

    public override void EndGame()
    {
        base.EndGame();
        // The ending sequence stops this loop too; stopping it here covers an end that comes while
        // it still plays.
        this.StopSound(_clothDraggingAudioClip);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The lists are read once here, so a slot or thing added later gets no handlers. Slots for
        // several things only recheck the win, while single slots also lock what enters them.
        foreach (var slot in _targetSlots)
        {
            if (slot.CanHaveMultipleDraggables)
                slot.OnChangeCurrentDraggableList.Add(_ => CheckWinCondition());
            else
                slot.OnChangeCurrentDraggable.Add((_, entered) => OnSlotChanged(entered));
        }

        foreach (var thing in _overlapSlotDraggables)
        {
            // The two shifts must cancel out, or the target slots would creep along Z with each
            // drag.
            thing.OnBeginDrag.Add(() => RaiseTargets(thing, -0.001f));
            thing.OnBeginDrop.Add(() => RaiseTargets(thing, 0.001f));
        }

        foreach (var carrier in _innerSlotDraggables)
            CarryInnerSlot(carrier);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _smokeVFX.Stop(clear: true);
        // Shuffling before numbering gives each thing a random but distinct drawing order: with a
        // start of 5, the third in the shuffled list gets 7.
        _objectDraggables.Shuffle();
        foreach (var (index, thing) in _objectDraggables.Index())
        {
            thing.GetSpriteRenderer().SortingOrder = _startingDraggableOrder + index;
            _objectStartPositionList.Add(thing.Node.Position);
        }

        // Starts at nothing so that the ending can grow the shadow to 0.58.
        _handShadowTransform.LocalScale = Vec3.Zero;
        _handShadowTransform.Active = false;
        _handRiseTransform.Active = true;
        _handPullTransform.Active = _handTransform.Active = _rockVFX.Node.Active = false;
    }

    protected override void OnShake()
    {
        // The lid and the spiders are children of the same shut suitcase, so the target is worked
        // out in local coordinates. Each spider keeps its own Z, and with it its depth.
        foreach (var spider in _spiders)
            Scuttle(spider, (_fakeTopSuitcaseTransform.LocalPosition.XY + Rng.InCircle * 2).WithZ(spider.Node.LocalZ), local: true);
    }

    protected override void Burst(Tween lift)
    {
        // Each spider flees to its own side in world coordinates: one at X 1.1 runs to 8, and one
        // at 0 or less runs to -8. The run takes 0.5 seconds, as long as the lid's lift, so it is
        // over when Open hides the shut suitcase and the spiders under it.
        foreach (var spider in _spiders)
            Scuttle(spider, spider.Node.Position with { X = spider.Node.X > 0 ? SpiderRun : -SpiderRun }, local: false);
        Tween.Sequence(this)
            .Append(lift)
            .Append(Open)
            .OnComplete(() => _dragController.SetControl(true));
    }

    public void CheckWinCondition()
    {
        // A slot with several points counts as full only when none is left: two sweets on a
        // three-point tray are not enough.
        var isFull = _targetSlots.TrueForAll(slot =>
            slot.CanHaveMultipleDraggables ? !slot.IsAnyAlignedPointLeft : slot.CurrentDraggable is not null);
        if (isFull && !isEndingGame)
            PrepareEndGame();
    }

    public void PrepareEndGame()
    {
        // The shut suitcase is the one dragged away; it replaces the open one under cover of the
        // smoke once the lid has turned.
        var suitcase = _fakeSuitcaseTransform;
        var ending = Shine()
            .Append(_realTopSuitcaseTransform.LocalRotateTo(new Vec3(45, 0, 0), 0.5f).Ease(Ease.InSine))
            .Append(() =>
            {
                Puff();
                (_realSuitcaseTransform.Active, suitcase.Active) = (false, true);
                _fakeTopSuitcaseTransform.LocalY -= 0.5f;
            })
            .Wait(1)
            .Append(() => _handShadowTransform.Active = true)
            .Append(_handShadowTransform.ScaleTo(0.58f, 0.25f).Linear())
            .Append(() =>
            {
                (_handTransform.Active, _rockVFX.Node.Active) = (true, true);
                _rockVFX.Play();
                this.PlaySoundOneShot(_riseAudioClip);
            })
            .Append(_handRiseTransform.LocalMoveYTo(1.75f, 0.5f).Ease(Ease.InSine))
            .Wait(0.25f)
            .Append(_handRiseTransform.LocalRotateTo(new Vec3(45, 0, 0), 0.5f).Ease(Ease.InSine))
            .Append(() => (_handRiseTransform.Active, _handPullTransform.Active) = (false, true))
            .Wait(0.25f)
            .Append(() => this.PlaySound(_clothDraggingAudioClip, loop: true));
        // The hand drags the case down into its mound and sinks after it, so nothing rises over the top of the screen.
        var grave = _handShadowTransform.Position with { Z = suitcase.Z };
        // These steps extend the same sequence. The move, the shrinking and the sinking hand are
        // joined with equal times of 1.6 seconds, so they end together before the sound stops.
        ending
            .Append(suitcase.MoveTo(grave, 1.6f).Ease(Ease.InSine))
            .Join(suitcase.ScaleTo(Vec3.One * 0.05f, 1.6f).Ease(Ease.InSine))
            .Join(_handPullTransform.ScaleYTo(0, 1.6f).Ease(Ease.InSine))
            .Append(() =>
            {
                this.StopSound(_clothDraggingAudioClip);
                _rockVFX.Play();
            })
            .Wait(0.5f);
        EndAfter(ending);
    }

    private void Open()
    {
        Puff();
        Haptics.Play(HapticPattern.MediumImpact);
        (_fakeSuitcaseTransform.Active, _realSuitcaseTransform.Active) = (false, true);
        // Takes back the 0.5 that the last tap's lift added, while the shut suitcase is hidden.
        _fakeTopSuitcaseTransform.LocalY -= 0.5f;
    }

    /// <summary>
    /// The target must be in the space that the local flag names, since the start is read from that
    /// same space. Up is set against the direction of travel: a run from (0, 0) to (8, 0) gives an
    /// Up of (-1, 0, 0).
    /// </summary>
    private static void Scuttle(HalloweenSpider spider, Vec3 to, bool local)
    {
        var node = spider.Node;
        var from = local ? node.LocalPosition : node.Position;
        node.Up = (from - to).XY.Normalized.WithZ(0);
        spider.PlayMovingAnim();
        (local ? node.LocalMoveTo(to, 0.5f) : node.MoveTo(to, 0.5f)).Linear().OnComplete(spider.PlayIdleAnim);
    }

    private static void RaiseTargets(Draggable thing, float z)
    {
        foreach (var slot in thing.TargetSlots)
            slot.Node.LocalZ += z;
    }

    /// <summary>
    /// The carrier must have a slot somewhere below it, with a SortingGroup on the slot's own node;
    /// without either, this throws. The group's order at this moment is kept as StartOrder, the one
    /// used while the carrier is packed.
    /// </summary>
    private void CarryInnerSlot(Draggable carrier)
    {
        var slot = carrier.Node.FindBelow<Slot>(includeInactive: true)!;
        var group = slot.Node.Get<SortingGroup>();
        var data = _innerSlotDataDict[carrier] = new InnerSlotData(slot, group, group.SortingOrder);
        // Read afresh on each call, because OnFirstFrame renumbers the things after these handlers
        // are made.
        var carrierOrder = () => carrier.GetSpriteRenderer().SortingOrder;

        if (slot.CanHaveMultipleDraggables)
        {
            slot.OnChangeCurrentDraggableList.Add(content =>
            {
                // Contents are straightened only while the carrier lies outside a slot.
                if (carrier.CurrentSlot is null)
                    content.Node.LocalRotation = Rotation.None;
            });
        }
        else
        {
            slot.OnChangeCurrentDraggable.Add((_, entered) =>
            {
                if (entered is null || carrier.CurrentSlot is not null)
                    return;
                entered.Node.LocalRotation = Rotation.None;
                data.SortingGroup.SortingOrder = carrierOrder();
            });
        }

        carrier.OnBeginDrag.Add(() => data.SortingGroup.SortingOrder = carrierOrder());
        // Landing in a slot restores the packed order here; a drop that misses is handled in
        // OnDrop, which takes the carrier's order again.
        carrier.OnBeginDrop.Add(() =>
        {
            if (carrier.CurrentSlot is not null)
                data.SortingGroup.SortingOrder = data.StartOrder;
        });
        carrier.OnDrop.Add(() =>
        {
            if (carrier.CurrentSlot is null)
                data.SortingGroup.SortingOrder = carrierOrder();
        });
    }

    private void OnSlotChanged(Draggable? entered)
    {
        if (entered is null)
            return;
        // Locks the thing in place before the win check. A slot being emptied returns above, as it
        // cannot complete the set.
        entered.Collider2D.Enabled = false;
        CheckWinCondition();
    }
}
