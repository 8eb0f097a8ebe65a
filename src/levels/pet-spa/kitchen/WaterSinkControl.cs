namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// The sink: the tap runs or not, the basin fills while it runs and drains through the hole unless plugged, and every dish
/// resting below the water's surface gets water each frame.
/// </summary>
public sealed class WaterSinkControl : Component
{
    public required ForwardMouseEvent buttonToggleWaterFlow;
    public float waterFlushSpeed = 1;
    public required SinkPlug sinkPlug;
    public ParticleEmitter? vfxlWaterSink;
    public Curve mappingWaterLevelToVfxScale = Curve.Linear((0, 0), (1, 1));
    public Curve mappingProgressToWaterLevel = Curve.Linear((0, 0), (1, 1));
    public Curve mappingWaterLevelToSortOrder = Curve.Linear((0, 0), (1, 10));
    public float waterApplyAmountPerSec = 1;
    public required SpriteRenderer waterSurface;
    public Vec3 positionWaterSurfaceMin, positionWaterSurfaceMax;
    public Curve mappingWaterLevelToWaterAlpha = Curve.Linear((0, 0), (1, 1));
    public float waterFlowSpeed = 0.5f;
    public required SpriteRenderer waterFlow;
    public Vec3 positionWaterFlowMin, positionWaterFlowMax;
    public Rect localSinkArea;
    public Rect clampPositionArea;
    public int baseSortOrder;
    public SoundSource? flowSound;

    private float _prevWaterLevelProgress;
    private float _currentWaterLevelProgress;
    private int _prevWaterSurfaceSortOrder;
    private readonly List<KitchenObjectAbstract> _objectsInside = [];

    public bool IsWaterFlowing { get; private set; }

    public Callbacks onChangedWaterFlow { get; } = [];

    public Rect ClampPositionArea => clampPositionArea;

    public int BaseSortOrder => baseSortOrder;

    public float WaterLevelProgress => _currentWaterLevelProgress;

    public IReadOnlyList<KitchenObjectAbstract> ObjectsInside => _objectsInside;

    /// <summary>Whether a dish in the basin lies below the surface and so takes water.</summary>
    public bool IsUnderWater(KitchenObjectAbstract kitchenObject) => kitchenObject.SortOrder < waterSurface.SortingOrder;

    public bool CheckIsInsideSinkZone(Vec2 worldPosition) => localSinkArea.Contains(Node.ToLocal(worldPosition.WithZ(Node.Position.Z)).XY);

    /// <summary>
    /// Whether a thing let go with its middle here goes into the basin. A slip past the rim still counts: a long knife or
    /// fork laid mostly over the basin has its middle just outside it, and would lie on the worktop looking put in.
    /// </summary>
    public bool TakesDropAt(Vec2 worldPosition)
    {
        var area = localSinkArea;
        var grown = new Rect(area.X - DropSlip, area.Y - DropSlip, area.Width + 2 * DropSlip, area.Height + 2 * DropSlip);
        return grown.Contains(Node.ToLocal(worldPosition.WithZ(Node.Position.Z)).XY);
    }

    /// <summary>In the sink's own units, about a fingertip.</summary>
    private const float DropSlip = 0.3f;

    public void PlaceOnSink(KitchenObjectAbstract kitchenObject)
    {
        if (_objectsInside.AddDistinct(kitchenObject) && IsUnderWater(kitchenObject))
            kitchenObject.AddWater(0);
    }

    public void RemoveFromSink(KitchenObjectAbstract kitchenObject) => _objectsInside.Remove(kitchenObject);

    /// <summary>How many dishes were laid in the basin before this one and are still there.</summary>
    public int StackIndexOf(KitchenObjectAbstract kitchenObject) => Math.Max(0, _objectsInside.IndexOf(kitchenObject));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        buttonToggleWaterFlow.onMouseDown.Add(_ => ToggleWaterFlow());
        sinkPlug.onChangedPluggedOnHole.Add(OnPlugChanged);
        IsWaterFlowing = false;
        waterFlow.Node.Active = false;
        OnPlugChanged();
        _currentWaterLevelProgress = _prevWaterLevelProgress = 0;
        waterSurface.SortingOrder = _prevWaterSurfaceSortOrder = mappingWaterLevelToSortOrder.EvaluateInt(0);
        UpdateVisual(0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var progress = _currentWaterLevelProgress;
        if (IsWaterFlowing && progress < 1)
            progress += GameTime.Delta * waterFlowSpeed;
        if (!sinkPlug.IsPluggedOnHole && progress > 0)
            progress -= GameTime.Delta * waterFlushSpeed;
        _currentWaterLevelProgress = Maths.Clamp01(progress);
        if (_currentWaterLevelProgress == _prevWaterLevelProgress)
            return;
        UpdateVisual(_currentWaterLevelProgress);
        _prevWaterLevelProgress = _currentWaterLevelProgress;
        var order = mappingWaterLevelToSortOrder.EvaluateInt(_currentWaterLevelProgress);
        if (order == _prevWaterSurfaceSortOrder)
            return;
        waterSurface.SortingOrder = _prevWaterSurfaceSortOrder = order;
        foreach (var dish in _objectsInside.ToList())
            if (dish.SortOrder < order)
                dish.AddWater(0);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        foreach (var dish in _objectsInside.ToList())
            if (IsUnderWater(dish))
                dish.AddWater(GameTime.Delta * waterApplyAmountPerSec);
    }

    private void ToggleWaterFlow()
    {
        if (LevelBase.instance is { IsAllowInteract: false })
            return;
        IsWaterFlowing = !IsWaterFlowing;
        waterFlow.Node.Active = IsWaterFlowing;
        if (flowSound is not null)
        {
            if (IsWaterFlowing)
                flowSound.Play();
            else
                flowSound.Stop();
        }
        onChangedWaterFlow.Invoke();
    }

    private void OnPlugChanged()
    {
        if (vfxlWaterSink is null)
            return;
        if (sinkPlug.IsPluggedOnHole)
            vfxlWaterSink.Stop();
        else
            vfxlWaterSink.Play();
    }

    private void UpdateVisual(float progress)
    {
        var level = mappingProgressToWaterLevel.At(progress);
        var b = Maths.Clamp01(level);
        waterSurface.Node.LocalPosition = positionWaterSurfaceMin + (positionWaterSurfaceMax - positionWaterSurfaceMin) * b;
        waterSurface.Color = waterSurface.Color.WithAlpha(mappingWaterLevelToWaterAlpha.At(level));
        waterFlow.Node.LocalPosition = positionWaterFlowMin + (positionWaterFlowMax - positionWaterFlowMin) * b;
        if (vfxlWaterSink is not null)
            vfxlWaterSink.Node.LocalScale = Vec3.One * mappingWaterLevelToVfxScale.At(level);
    }
}
