namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Sort the sweets into the box, one kind to a compartment and none lying on another or on a wall. Then a cat's paw brings
/// the lid, and putting it on closes the box.
/// </summary>
public abstract class SweetSortLevel : BrantleLevelBase
{
    private const float LidRestX = 0.5f;

    /// <summary>How far a sweet may slide to come clear, about a fingertip, and how finely the way there is searched.</summary>
    private const float NestleReach = 0.28f;
    private const int NestleRings = 7, NestleTurns = 16;

    public required ObjectDragController _objectDragController;
    public required Slot _boxSlot;
    public required DraggableWall _draggableWall;
    public required Node _handTransform;
    public required Draggable _lidDraggable;
    public required Node _sparklesVFX;
    public List<Slot> _sweetSlotList = [];
    public Draggable[] _sweetDraggables = [];
    public required Sound _meowAudioClip;

    // The family's usual sounds; a box of other things sets its own.
    public Sound _pickAudioClip = Sounds.Pick, _dropAudioClip = Sounds.PutSoft;
    public Sound _finishAudioClip = Sounds.Correct, _sparklesAudioClip = Sounds.Shine;

    protected readonly Dictionary<Draggable, SweetType> _sweetTypeDict = [];
    protected Vec3 _handOriginPosition;

    /// <summary>Every sweet lies right, and is locked.</summary>
    protected abstract bool IsSorted { get; set; }

    public void PlayPickSound() => this.PlaySoundOneShot(_pickAudioClip);
    public void PlayDropSound() => this.PlaySoundOneShot(_dropAudioClip);

    public SweetType GetSweetTypeBySweetDraggable(Draggable draggable)
    {
        if (_sweetTypeDict.TryGetValue(draggable, out var type))
            return type;
        if (draggable.Node.Find<Sweet>() is not { } sweet)
            return SweetType.None;
        return _sweetTypeDict[draggable] = sweet.SweetType;
    }

    public void CheckFinishCondition()
    {
        // A sweet taken up again as it settles still counts in its compartment: the box is sorted only once it is let go.
        if (!Array.TrueForAll(_sweetDraggables, sweet => sweet.CurrentSlot is not null && !sweet.IsDragging
            && !sweet.CheckOverlapWithAnyDraggable && !sweet.CheckOverlapWithAnyWall))
            return;

        var found = 0;
        foreach (var slot in _sweetSlotList)
        {
            var kind = SweetType.None;
            foreach (var sweet in slot.CurrentDraggableList)
            {
                var type = GetSweetTypeBySweetDraggable(sweet);
                if (kind == SweetType.None)
                    kind = type;
                else if (type != kind)
                    return;
                found++;
            }
        }
        if (found != _sweetDraggables.Length)
            return;

        IsSorted = true;
        _sweetSlotList.ForEach(slot => slot.Collider2D.Enabled = false);
        foreach (var sweet in _sweetDraggables)
            (sweet.CanBeDragged, sweet.Collider2D.Enabled) = (false, false);
        _draggableWall.Node.Active = false;
        this.PlaySoundOneShot(_finishAudioClip);
        BringLid();
    }

    public void BoxSlot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable? newDraggable)
    {
        if (newDraggable is not null)
            Close();
    }

    public void SweetSlot_OnChangeCurrentDraggableList(Draggable draggable)
    {
        if (!IsSorted)
            CheckFinishCondition();
    }

    // A sweet is let go still grown from being held, so it may touch a wall or a neighbour until it has shrunk back; its
    // overlaps catch up at the next physics step after it comes to rest, so look again then.
    private void OnSweetSettled(Draggable sweet)
    {
        if (!IsSorted)
            StartRoutine(CheckAfterPhysics(sweet));
    }

    private IEnumerator CheckAfterPhysics(Draggable sweet)
    {
        yield return Wait.PhysicsStep;
        if (!IsSorted && Nestle(sweet) is { } move)
        {
            yield return move;
            yield return Wait.PhysicsStep;
        }
        if (!IsSorted)
            CheckFinishCondition();
    }

    /// <summary>
    /// A sweet dropped in a compartment just over a wall or against a neighbour slides the little way clear, as it would
    /// settle in a real box; one dropped further astray stays where it lies, marked.
    /// </summary>
    private Tween? Nestle(Draggable sweet)
    {
        if (!sweet.IsAlive() || sweet.IsDragging || sweet.CurrentSlot is not { } compartment || !_sweetSlotList.Contains(compartment)
            || (!sweet.CheckOverlapWithAnyDraggable && !sweet.CheckOverlapWithAnyWall))
            return null;

        var node = sweet.Node;
        var (from, room, blocking) = (node.Position, compartment.Collider2D.Bounds.Rect, Layers.Mask("Wall", "Draggable"));
        Vec3? clear = null;
        for (var ring = 1; ring <= NestleRings && clear is null; ring++)
        {
            for (var step = 0; step < NestleTurns && clear is null; step++)
            {
                var turn = MathF.Tau * step / NestleTurns;
                var at = from + new Vec3(MathF.Cos(turn), MathF.Sin(turn), 0) * (NestleReach * ring / NestleRings);
                node.Position = at;
                if (room.Contains(at.XY) && sweet.Collider2D.Overlapping(blocking).Count == 0)
                    clear = at;
            }
        }
        node.Position = from;
        return clear is { } to ? node.MoveTo(to, 0.15f).Ease(Ease.OutQuad) : null;
    }

    /// <summary>The closing, once the lid is on.</summary>
    protected abstract void Close();

    /// <summary>Sparkles, and the paw goes home; the level is won 2 s after the closing began.</summary>
    protected void PlayClosing(Action? onSettled = null) => EndAfter(Tween.Sequence(this)
        .Wait(0.25f)
        .Append(() =>
        {
            onSettled?.Invoke();
            _sparklesVFX.Active = true;
            this.PlaySoundOneShot(_sparklesAudioClip);
            var home = _lidDraggable.Node.ToLocal(_handOriginPosition);
            _handTransform.LocalMoveTo(home, 0.75f).Ease(Ease.InSine);
        })
        .Wait(1.75f), win: base.EndGame);

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        _boxSlot.OnChangeCurrentDraggable.Add(BoxSlot_OnChangeCurrentDraggable);
        _sweetSlotList.ForEach(slot => slot.OnChangeCurrentDraggableList.Add(SweetSlot_OnChangeCurrentDraggableList));
        foreach (var sweet in _sweetDraggables)
            sweet.OnDrop.Add(() => OnSweetSettled(sweet));
    }

    protected override void OnDestroyed()
    {
        _boxSlot.OnChangeCurrentDraggable.Remove(BoxSlot_OnChangeCurrentDraggable);
        _sweetSlotList.ForEach(slot => slot.OnChangeCurrentDraggableList.Remove(SweetSlot_OnChangeCurrentDraggableList));
        base.OnDestroyed();
    }

    /// <summary>What both levels set up as play starts, before the opening of either.</summary>
    protected void SetUpBox()
    {
        _handOriginPosition = _handTransform.Position;
        IsSorted = false;
        _boxSlot.Collider2D.Enabled = false;
        _lidDraggable.CanBeDragged = false;
        _draggableWall.Node.Active = true;
        _sparklesVFX.Active = false;
    }

    private void BringLid()
    {
        var lid = _lidDraggable.Node;
        var pawX = _handTransform.LocalX;
        Tween.Sequence(this)
            .Wait(0.5f)
            .Append(lid.LocalMoveXTo(LidRestX, 1.25f).Ease(Ease.OutSine)
                .OnUpdate(() => _handTransform.LocalPosition = lid.LocalPosition))
            .Append(() => this.PlaySoundOneShot(_meowAudioClip))
            .Wait(0.25f)
            .Append(_handTransform.LocalMoveXTo(pawX, 0.75f).Ease(Ease.InSine))
            .OnComplete(() =>
            {
                _lidDraggable.CanBeDragged = true;
                _boxSlot.Collider2D.Enabled = true;
            });
    }
}
