/*
 * Runs the life of a movable kitchen thing between drags. SetupBase must come first: it stores the
 * shared config, hooks the drag events and assigns the first zone. A drag start takes the thing
 * off the sink and marks it DRAGGING; a drag end picks a zone, and AssignZone derives from it the
 * drawing order, the allowed range and the target that OnFrame glides towards. In a matching place
 * the glide stops, and positioning is left to subclasses through OnEndDragObject.
 */
using Zone = Vantosh.Levels.CleanKitchen.KitchenObjectAbstract.KitchenConfig.Zone;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// A loose thing of the kitchen: picked up, it follows the finger; let go, it settles into its place, the sink, the table or
/// the floor, above everything placed before it, and glides to a resting point there.
/// </summary>
public abstract partial class KitchenObjectAbstract : Component
{
    public required DraggableObject draggable;
    public int _baseSortOrder;
    public bool _isCanPlaceOnGround = true;
    public Vec2 _baseSize;

    protected KitchenConfig? _kitchenConfig;
    private Rect _clampRange;
    private Vec3 _desiredPos;
    private Zone _currentZone = Zone.DRAGGING;
    private SpriteRenderer[] _renderers = [];
    private LevelBase? _level;

    public int SortOrder { get; private set; }

    public Zone CurrentZone => _currentZone;

    public void SetupBase(KitchenConfig kitchenConfig)
    {
        _renderers = [.. Node.AllBelow<SpriteRenderer>(includeInactive: true)];
        _kitchenConfig = kitchenConfig;
        draggable.OnStartDrag.Add(OnStartDrag);
        draggable.OnEndDrag.Add(OnEndDrag);
        if (LevelBase.instance.IsAlive())
        {
            _level = LevelBase.instance;
            _level.onBlockPlayerInteractChanged.Add(OnBlockChanged);
        }
        UpdateCurrentZone();
    }

    public virtual void SetSortOrder(int sortOrder) => SortOrder = sortOrder;

    public abstract bool IsInMatchingPlace();

    public virtual void OnStartDragObject(Zone prevZone) { }

    public virtual void OnEndDragObject() { }

    public virtual void AddWater(float amount) { }

    public virtual void AddSoap(float amount) { }

    /// <summary>
    /// The tests run by priority: matching place, then sink, then table or ground. A height of
    /// exactly tableRangePosYMin counts as ground; one above tableRangePosYMax is still table, and
    /// the clamp brings it down.
    /// </summary>
    public Zone GetCurrentZone()
    {
        var config = _kitchenConfig!;
        var at = Node.Position.XY;
        if (IsInMatchingPlace())
            return Zone.IN_MATCHING_PLACE;
        if (config.sink.CheckIsInsideSinkZone(at))
            return Zone.ON_SINK;
        return at.Y > config.tableRangePosYMin ? Zone.ON_TABLE : Zone.ON_GROUND;
    }

    public void UpdateCurrentZone() => AssignZone(GetCurrentZone());

    /// <summary>For a drop that its matching place turned down: it rests where it would have without one.</summary>
    protected void SettleOutsideMatchingPlace()
    {
        var config = _kitchenConfig!;
        var at = Node.Position.XY;
        AssignZone(config.sink.CheckIsInsideSinkZone(at) ? Zone.ON_SINK : at.Y > config.tableRangePosYMin ? Zone.ON_TABLE : Zone.ON_GROUND);
    }

    private void AssignZone(Zone zone)
    {
        var config = _kitchenConfig!;
        _currentZone = zone;
        // The table's range then lifts the target: with the table's lower edge at 0 and a half
        // height of 1, a drop at y -3 glides up to 1.
        if (_currentZone == Zone.ON_GROUND && !_isCanPlaceOnGround)
            _currentZone = Zone.ON_TABLE;
        var half = HalfSize;
        switch (_currentZone)
        {
            case Zone.ON_GROUND:
                config.StaticSortOrder++;
                // The band is 0.01 high, so a half height of 0.005 or more collapses it to one
                // line: with groundPosY -5, things rest at y -4.995.
                _clampRange = Shrink(Shrink(Band(config.groundPosY, 0.01f), (config.clampOffsetFromScreenLeftRight, 0)), half);
                SetSortOrder(config.sortOrderOnGround + _baseSortOrder + config.StaticSortOrder);
                break;
            case Zone.ON_TABLE:
                config.StaticSortOrder++;
                _clampRange = Shrink(Shrink(Band(config.tableRangePosYMin, config.tableRangePosYMax - config.tableRangePosYMin),
                    (config.clampOffsetFromScreenLeftRight, 0)), half);
                SetSortOrder(config.sortOrderOnTable + _baseSortOrder + config.StaticSortOrder);
                break;
            case Zone.ON_SINK:
                config.StaticSortOrder++;
                config.sink.PlaceOnSink(this);
                _clampRange = Shrink(config.sink.ClampPositionArea, half);
                // Within the basin the order counts only the dishes in it, so the water's bounded band can still rise over them.
                SetSortOrder(config.sink.BaseSortOrder + _baseSortOrder + config.sink.StackIndexOf(this));
                break;
            // Order and range stay as they were. The target computed below may come from an old
            // range, but OnFrame does not use it in this zone.
            case Zone.IN_MATCHING_PLACE:
                config.StaticSortOrder++;
                break;
        }

        var at = Node.Position;
        config.StaticZPosition += KitchenConfig.Z_POSITION_INCREMENT;
        _desiredPos = new(
            Maths.Clamp(at.X, _clampRange.Left, _clampRange.Right),
            Maths.Clamp(at.Y, _clampRange.Bottom, _clampRange.Top),
            config.StaticZPosition);
        var masking = _currentZone == Zone.ON_SINK ? Masking.Inside : Masking.None;
        foreach (var renderer in _renderers)
            renderer.Masking = masking;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_kitchenConfig is null || draggable.IsDragging || _currentZone is Zone.DRAGGING or Zone.IN_MATCHING_PLACE)
            return;
        // The share of the remaining way covered this frame: at 0.5 and 1/60 s it is about 0.42.
        // From 0.04 s upwards the clamp holds it at 1, so a slow frame lands on the target without
        // overshooting.
        var t = Maths.Clamp01(_kitchenConfig.lerpSpeedMove * 50 * GameTime.Delta);
        Node.Position += (_desiredPos - Node.Position) * t;
    }

    private Vec2 HalfSize => new(_baseSize.X * 0.5f * Node.Scale.X, _baseSize.Y * 0.5f * Node.Scale.Y);

    private static Rect Band(float bottom, float height)
    {
        var view = Camera.Main.GetOrthorWorldViewArea();
        return new(view.X, bottom, view.Width, height);
    }

    /// <summary>Moves each side inwards; a shrink past the middle collapses the range onto its centre line.</summary>
    public static Rect Shrink(Rect range, Vec2 by)
    {
        // The cap keeps Left from passing Right, which the clamps rely on: a range of 0 to 4
        // shrunk by 1 becomes 1 to 3, and shrunk by 3 becomes 2 to 2.
        var sx = MathF.Min(by.X, range.Width / 2);
        var sy = MathF.Min(by.Y, range.Height / 2);
        return new(range.X + sx, range.Y + sy, range.Width - 2 * sx, range.Height - 2 * sy);
    }

    private void OnStartDrag()
    {
        var config = _kitchenConfig!;
        // Tested before the zone is overwritten, as _currentZone is what tells that the sink still
        // holds the thing.
        if (_currentZone == Zone.ON_SINK)
            config.sink.RemoveFromSink(this);
        _currentZone = Zone.DRAGGING;
        config.StaticSortOrder++;
        SetSortOrder(config.sortOrderOnDragging + _baseSortOrder);
        OnStartDragObject(Zone.DRAGGING);
        foreach (var renderer in _renderers)
            renderer.Masking = Masking.None;
    }

    private void OnEndDrag()
    {
        // TakesDropAt lets the sink claim a drop ahead of the usual zone test, but not ahead of a
        // matching place.
        if (!IsInMatchingPlace() && _kitchenConfig!.sink.TakesDropAt(Node.Position.XY))
            AssignZone(Zone.ON_SINK);
        else
            UpdateCurrentZone();
        // Called last because overrides read CurrentZone to decide how to settle.
        OnEndDragObject();
    }

    private void OnBlockChanged() => draggable.isPreventDrag.SetModifier(_level!, !_level!.IsAllowInteract);
}
