namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Sort the sweets into the box, one kind to a compartment and none lying on another or on a wall. Then a cat's paw brings
/// the lid, and putting it on closes the box.
/// </summary>
public abstract class SweetSortLevel : BrantleLevelBase
{
    private const float LidRestX = 0.5f;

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
        if (!Array.TrueForAll(_sweetDraggables, sweet => sweet.CurrentSlot is not null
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
    private void OnSweetSettled()
    {
        if (!IsSorted)
            StartRoutine(CheckAfterPhysics());
    }

    private IEnumerator CheckAfterPhysics()
    {
        yield return Wait.PhysicsStep;
        if (!IsSorted)
            CheckFinishCondition();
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
            sweet.OnDrop.Add(OnSweetSettled);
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
