/*
 * Runs an unpacking puzzle from the first tap on the box to the closing sparkle. OnCreated gathers
 * the things into one list, notes where they lie, shuffles the list and hooks up the drag and slot
 * events; OnFirstFrame then hides them at the spawn point. Box_OnClick sends the next one out and
 * moves _currentIndex on. Slot changes reach a handler for one thing or for several, which update
 * _slotFinishDict and end the level through CheckWin once every entry is true.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Each tap on a parcel takes out one more thing, in random order, and the player puts every thing in its place: a place
/// of its own, or one that holds several of a kind, some in a set order.
/// </summary>
public sealed class QuorrelLevel50 : BrantleLevelBase
{
    private const float FlyTime = 0.5f, ReopenDelay = 0.1f, SparkleDelay = 0.25f, EndWait = 1.5f;

    public required ObjectDragController _dragController;
    public required SpriteButton _boxSpriteButton;
    public required Node _boxedGO, _unboxedGO;
    public required Node _spawnPoint;
    public required ParticleEmitter _poofVFX, _completeVFX;
    public Draggable[] _rollerDraggables = [], _hangerDraggables = [], _posterDraggables = [], _accessoryDraggables = [];
    public Draggable[] _clothDraggables = [], _cardDraggables = [], _penDraggables = [], _cottonDraggables = [], _bottleDraggables = [];
    public required Draggable _scissorDraggable;
    public required Slot[] _slots;
    public required Sound _tapAudioClip, _pickAudioClip, _dropAudioClip, _sparkleAudioClip;

    private readonly List<Draggable> _draggableList = [];
    /// <summary>
    /// Filled before the shuffle and read by tap number, so a place belongs to the order of tapping
    /// and not to a given thing: the third tap flies to index 2, whatever comes out.
    /// </summary>
    private readonly List<Vec3> _draggableTargetPositionList = [];
    private readonly Dictionary<Slot, bool> _slotFinishDict = [];
    private readonly Dictionary<Node, SortingGroup?> _goToSortingGroupDict = [];
    private readonly Dictionary<Draggable, CuteItem?> _draggableToCuteItemDict = [];
    private readonly Dictionary<Draggable, int> _originSortingLayerName = [];
    /// <summary>
    /// Counts the things already taken out, and so is also the index in _draggableList of the next
    /// one.
    /// </summary>
    private int _currentIndex;
    private Tween? _runningTween;

    public IReadOnlyList<Draggable> Items => _draggableList;
    public int CurrentIndex => _currentIndex;
    public bool IsFinished(Slot slot) => _slotFinishDict[slot];

    /// <summary>
    /// Searches the node once per draggable and remembers the answer, null included, so a CuteItem
    /// added later goes unnoticed.
    /// </summary>
    public CuteItem? CuteItemOf(Draggable draggable) =>
        _draggableToCuteItemDict.TryGetValue(draggable, out var item) ? item : _draggableToCuteItemDict[draggable] = draggable.Node.Find<CuteItem>();

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        _draggableList.AddRange([.. _rollerDraggables, .. _hangerDraggables, .. _posterDraggables, .. _accessoryDraggables,
            .. _clothDraggables, .. _cardDraggables, .. _penDraggables, .. _cottonDraggables, .. _bottleDraggables, _scissorDraggable]);
        foreach (var item in _draggableList)
        {
            // Has to be read before OnFirstFrame moves everything to the spawn point, or the
            // laid-out places would be lost.
            _draggableTargetPositionList.Add(item.Node.Position);
            _originSortingLayerName[item] = item.GetSpriteRenderer().SortingLayer;
            item.OnBeginDrag.Add(() => this.PlaySoundOneShot(_pickAudioClip));
            item.OnBeginDrop.Add(() => this.PlaySoundOneShot(_dropAudioClip));
        }
        _draggableList.Shuffle();
        _boxSpriteButton.OnClick.Add(Box_OnClick);

        // The sorting group below is off while the thing is carried, and comes back on only when
        // it is let go with a slot; otherwise it stays off.
        foreach (var item in _rollerDraggables.Concat(_hangerDraggables))
        {
            item.OnBeginDrag.Add(() => GetSortingGroup(item.Node, true)?.Enabled = false);
            item.OnBeginDrop.Add(() =>
            {
                if (item.CurrentSlot is not null)
                    GetSortingGroup(item.Node, true)?.Enabled = true;
            });
        }
        foreach (var card in _cardDraggables)
        {
            card.OnBeginDrag.Add(() =>
            {
                // An earlier drop may have given the card its slot's layer, so lifting it out
                // brings back the one noted at creation.
                if (card.CurrentSlot is not null)
                    card.GetSpriteRenderer().SortingLayer = _originSortingLayerName[card];
            });
            card.OnDrop.Add(() =>
            {
                if (card.CurrentSlot is not { } slot || GetSortingGroup(slot.Node, false) is not { } group)
                    return;
                card.GetSpriteRenderer().SortingLayer = group.SortingLayer;
                // The order is the slot group's plus the parent group's, less one: 5 and 2 give 6,
                // while 5 with no group on the parent gives 4, just behind the slot's group.
                card.GetSpriteRenderer().SortingOrder = group.SortingOrder + (GetSortingGroup(card.Node.Parent!, false)?.SortingOrder ?? 0) - 1;
            });
        }
        // A drop picks the slot of highest depth, so a carried pen's own places win the choice of where it falls.
        foreach (var pen in _penDraggables)
        {
            // The two shifts cancel out only if each drag ends in exactly one drop; otherwise the
            // slots' depth would creep.
            pen.OnBeginDrag.Add(() => MoveTargets(pen, 1));
            pen.OnDrop.Add(() => MoveTargets(pen, -1));
        }
        foreach (var slot in _slots)
        {
            _slotFinishDict[slot] = false;
            slot.OnChangeCurrentDraggable.Add((old, now) => Slot_OnChangeCurrentDraggable(slot, now));
            slot.OnChangeCurrentDraggableList.Add(_ => Slot_OnChangeCurrentDraggableList(slot));
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _currentIndex = 0;
        foreach (var item in _draggableList)
        {
            item.Node.Position = _spawnPoint.Position;
            item.Node.Active = false;
        }
        (_boxedGO.Active, _unboxedGO.Active) = (true, false);
        _poofVFX.Node.Active = _completeVFX.Node.Active = false;
        _dragController.SetControl(false);
        _boxSpriteButton.SetClickable(true);
    }

    /// <summary>
    /// The key is the node alone, so the first call's withChildren decides what later calls get;
    /// keep to one value per node. A group that was not found is remembered as null.
    /// </summary>
    private SortingGroup? GetSortingGroup(Node node, bool withChildren) => _goToSortingGroupDict.TryGetValue(node, out var group)
        ? group
        : _goToSortingGroupDict[node] = withChildren ? node.FindBelow<SortingGroup>() : node.Find<SortingGroup>();

    private static void MoveTargets(Draggable pen, float z)
    {
        foreach (var slot in pen.TargetSlots)
            slot.Node.LocalPosition += (0, 0, z);
    }

    private void Box_OnClick()
    {
        // The button is revived below only while things remain, which keeps _currentIndex from
        // running past the end of the list.
        _boxSpriteButton.SetClickable(false);
        _unboxedGO.Active = true;
        _boxedGO.Active = false;
        this.PlaySoundOneShot(_tapAudioClip);
        _dragController.SetControl(false);

        var item = _draggableList[_currentIndex];
        item.Node.Active = true;
        item.GetSpriteRenderer().SortingOrder = _currentIndex + 1;
        _poofVFX.Node.Active = true;
        _poofVFX.Play();
        var tween = item.Node.MoveTo(_draggableTargetPositionList[_currentIndex], FlyTime).Ease(Ease.InSine);
        _runningTween = tween;
        // Flights overlap because ReopenDelay is shorter than FlyTime: with taps at 0 and 0.2 s,
        // the landing at 0.5 s does nothing and the one at 0.7 s turns dragging on.
        tween.OnComplete(() =>
        {
            // Only the latest flight hands the drag back, so that an earlier one landing cannot cut a later one short.
            if (_runningTween == tween)
                _dragController.SetControl(true);
        });
        _currentIndex++;
        if (_currentIndex < _draggableList.Count)
        {
            this.WaitToDo(() =>
            {
                (_boxedGO.Active, _unboxedGO.Active) = (true, false);
                _boxSpriteButton.SetClickable(true);
            }, ReopenDelay);
        }
    }

    private void Slot_OnChangeCurrentDraggable(Slot slot, Draggable? now)
    {
        // A slot for several things is left to the list handler, as its first thing would already
        // finish it here.
        if (!_slotFinishDict.ContainsKey(slot) || slot.CanHaveMultipleDraggables)
            return;
        if (now is null)
        {
            _slotFinishDict[slot] = false;
            return;
        }
        _slotFinishDict[slot] = true;
        now.Collider2D.Enabled = false;
        CheckWin();
    }

    /// <summary>
    /// Judges a slot only when no aligned point is free. Colliders go off after the whole list has
    /// passed, so a wrong mix leaves the slot unfinished and locks nothing, and the player can
    /// still rearrange it. A lone thing passes without a check.
    /// </summary>
    private void Slot_OnChangeCurrentDraggableList(Slot slot)
    {
        if (slot.IsAnyAlignedPointLeft)
        {
            _slotFinishDict[slot] = false;
            return;
        }
        var items = slot.CurrentDraggableList;
        if (items.Count == 1)
        {
            items[0].Collider2D.Enabled = false;
        }
        else
        {
            var first = ItemType.None;
            foreach (var (index, item) in items.Index())
            {
                // Things with no CuteItem, or of type None, are passed over and neither set nor
                // break the kind.
                if (CuteItemOf(item) is not { Type: not ItemType.None } cute)
                    continue;
                // The first typed thing only sets the kind for the rest; its own order is not
                // tested.
                if (first == ItemType.None)
                {
                    first = cute.Type;
                    continue;
                }
                // Kinds A, A, B fail at the third. A negative Order means the position does not
                // matter.
                if (cute.Type != first || (cute.Order >= 0 && !slot.IsDraggableInRightOrder(index, cute.Order)))
                {
                    _slotFinishDict[slot] = false;
                    return;
                }
            }
            foreach (var item in items)
                item.Collider2D.Enabled = false;
        }
        _slotFinishDict[slot] = true;
        CheckWin();
    }

    private void CheckWin()
    {
        if (_slotFinishDict.Values.All(finished => finished))
            PrepareEndGame();
    }

    private void PrepareEndGame()
    {
        SetControls(false);
        // The sequence lasts 0.25 + 1.5 = 1.75 s, with the sparkle and its sound starting at 0.25
        // s.
        EndAfter(Tween.Sequence(this)
            .Wait(SparkleDelay)
            .Append(() =>
            {
                _completeVFX.Node.Active = true;
                _completeVFX.Play();
                this.PlaySoundOneShot(_sparkleAudioClip);
            })
            .Wait(EndWait));
    }
}
