/*
 * Forms the base of the draggable kitchen items, tying a DraggableObject to drag events, drag
 * blocking and animation slots. OnCreated looks up the components, and SetUp, run by hand or on
 * the first frame, subscribes to the drag and to the level; until then no drag event is raised.
 * Reasons to block dragging gather in BlockDragModifiers, whose changes are passed on to the
 * draggable and the colliders. Containers and subclasses animate the item through the Set and Stop
 * methods, each of which works on its own AnimationSlot.
 */
namespace Brimwell.Levels;

/// <summary>
/// A thing of the kitchen that the player drags: it stops dragging while the level blocks interaction, and runs at most
/// one movement, turn, scaling and whole transformation at a time.
/// </summary>
public abstract class CookItemAbstract : Component, INeedSetUp
{
    /// <summary>The level's own hold on the drag, while interaction is blocked.</summary>
    private const int LevelBlockSource = -1;

    public bool _isAutoSetUpOnStart;
    public DraggableObject? _draggable;
    public DraggableObjectLayerBehaviour? _layerBehaviour;

    /// <summary>Switched off while dragging is blocked.</summary>
    public Collider2D[] _colliders = [];

    /// <summary>The item's footprint on the ground, in its own units.</summary>
    public Rect _groundBoundingBox = new(-1, -1, 2, 2);

    public string[] tags = [];

    private readonly AnimationSlot _transformation = new(), _move = new(), _rotate = new(), _scale = new();
    private BoolModifierWithRegisteredSource? _blockDragModifiers;
    private LevelBase? _level;

    /// <summary>The container it was last added to; it keeps naming it when the item is dragged out again.</summary>
    public CookItemContainer? Container { get; private set; }

    public Callbacks<CookItemAbstract> onStartDragItem { get; } = [];
    public Callbacks<CookItemAbstract> onEndDragItem { get; } = [];

    public bool IsDoneSetUp { get; private set; }
    public Rect GroundBoundingBox => _groundBoundingBox;
    public DraggableObjectLayerBehaviour? LayerBehaviour => _layerBehaviour;

    /// <summary>
    /// Created on first use, so another object can add a block even before OnCreated has run here.
    /// </summary>
    public BoolModifierWithRegisteredSource BlockDragModifiers
    {
        get => _blockDragModifiers ??= new(OnBlockDragModifiersChanged);
        set => _blockDragModifiers = value;
    }

    public bool IsHaveTag(string tag) => tag != "" && tags.Contains(tag);

    public void SetContainer(CookItemContainer? container) => Container = container;

    /// <summary>Back to front: by sorting order, then the farther first.</summary>
    public static int Compare(CookItemAbstract a, CookItemAbstract b)
    {
        // With equal sorting orders, an item at depth 5 comes before one at depth -5, as a smaller
        // Z is nearer the camera. An item without a layer behaviour counts as order 0 and uses its
        // node's own Z.
        var byOrder = SortOrderOf(a).CompareTo(SortOrderOf(b));
        return byOrder != 0 ? byOrder : DepthOf(b).CompareTo(DepthOf(a));
    }

    /// <summary>Positive when <paramref name="a"/> is nearer the camera than <paramref name="b"/>.</summary>
    public static int CompareZPos(CookItemAbstract a, CookItemAbstract b) => DepthOf(b).CompareTo(DepthOf(a));

    private static int SortOrderOf(CookItemAbstract item) => item._layerBehaviour?.CurrentSortOrder ?? 0;

    private static float DepthOf(CookItemAbstract item) => item._layerBehaviour?.CurrentZPosition ?? item.Node.Position.Z;

    public virtual void SetUp()
    {
        if (IsDoneSetUp)
            return;
        // Set before the work, so a second call, by hand or from OnFirstFrame, cannot subscribe
        // the handlers twice. It also becomes true for an item without a draggable, which gets no
        // subscriptions.
        IsDoneSetUp = true;
        if (_draggable is null)
            return;
        _draggable.OnStartDrag.Add(OnStartDrag);
        _draggable.OnEndDrag.Add(OnEndDrag);
        _ = BlockDragModifiers;
        _level = LevelBase.instance.OrNull();
        _level?.onBlockPlayerInteractChanged.Add(OnBlockPlayerInteractChanged);
    }

    /// <summary>
    /// A whole transformation writes position, turn and scale together, so the single-purpose slots
    /// are emptied first. The reverse does not hold: SetMovement, SetRotatation and SetScaling
    /// replace only what is in their own slot.
    /// </summary>
    public void SetTransformation(IEnumerator routine)
    {
        StopAllTransformation();
        _transformation.Run(this, routine);
    }

    public void SetTransformation(Tween tween)
    {
        StopAllTransformation();
        _transformation.Hold(tween);
    }

    public void SetMovement(IEnumerator routine) => _move.Run(this, routine);
    public void SetMovement(Tween tween) => _move.Hold(tween);
    public void SetRotatation(IEnumerator routine) => _rotate.Run(this, routine);
    public void SetRotatation(Tween tween) => _rotate.Hold(tween);
    public void SetScaling(IEnumerator routine) => _scale.Run(this, routine);
    public void SetScaling(Tween tween) => _scale.Hold(tween);

    public void StopAllTransformation()
    {
        _transformation.Stop();
        StopAllMove();
        StopAllRotate();
        StopAllScale();
    }

    public void StopAllMove() => _move.Stop();
    public void StopAllRotate() => _rotate.Stop();
    public void StopAllScale() => _scale.Stop();

    protected override void OnCreated()
    {
        _draggable ??= Node.Find<DraggableObject>();
        _layerBehaviour ??= Node.Find<DraggableObjectLayerBehaviour>();
        _ = BlockDragModifiers;
    }

    protected override void OnFirstFrame()
    {
        if (_isAutoSetUpOnStart)
            SetUp();
    }

    /// <summary>
    /// Takes the handler off the level, which would otherwise go on calling a destroyed item. The
    /// level may itself be gone already, hence OrNull.
    /// </summary>
    protected override void OnDestroyed() => _level.OrNull()?.onBlockPlayerInteractChanged.Remove(OnBlockPlayerInteractChanged);

    protected virtual void OnBlockPlayerInteractChanged()
    {
        if (_level.OrNull() is not { } level)
            return;
        // The level has its own fixed source, so lifting its block leaves those of other sources,
        // such as a container's during a snap, in place.
        BlockDragModifiers.SetModifier(LevelBlockSource, !level.IsAllowInteract);
    }

    protected virtual void OnStartDrag()
    {
        // The running movement would pull against the pointer, so it ends first. The node is
        // detached before the event is raised, so handlers already see the item without its old
        // parent.
        StopAllMove();
        _draggable?.Node.SetParent(null);
        Raise(onStartDragItem);
    }

    protected virtual void OnEndDrag() => Raise(onEndDragItem);

    private void Raise(Callbacks<CookItemAbstract> handlers)
    {
        try
        {
            handlers.Invoke(this);
        }
        catch (Exception error)
        {
            // A failing handler is logged instead of ending the drag event, so the code that
            // subclasses run after the base call still executes.
            Log.Exception(error, this);
        }
    }

    private void OnBlockDragModifiersChanged()
    {
        var blocked = BlockDragModifiers.Value;
        // The item itself is the source here, so the draggable sees one combined block, however
        // many sources BlockDragModifiers holds.
        _draggable?.isPreventDrag.SetModifier(this, blocked);
        foreach (var collider in _colliders)
            collider.Enabled = !blocked;
    }

    /// <summary>One routine and one tween at most.</summary>
    private sealed class AnimationSlot
    {
        private Routine? _routine;
        private Tween? _tween;

        public void Run(Component host, IEnumerator routine)
        {
            Stop();
            _routine = host.StartRoutine(routine);
        }

        public void Hold(Tween tween)
        {
            // Whatever the slot holds, routine or tween, ends before the new one is stored, so two
            // animations never write the same property from one slot.
            Stop();
            _tween = tween;
        }

        public void Stop()
        {
            // Clearing both fields afterwards makes a repeated Stop harmless and keeps a finished
            // animation from being stopped again later.
            _routine?.Stop();
            _tween?.Kill();
            (_routine, _tween) = (null, null);
        }
    }
}
