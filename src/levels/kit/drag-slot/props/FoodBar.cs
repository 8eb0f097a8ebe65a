namespace Brantle;

/// <summary>
/// A block of food cut one slice at a time: each cut copies a slice at its place, gives the block a shorter picture and
/// collider, and shows the mark of the next cut. The level decides when a cut happens.
/// </summary>
public sealed class FoodBar : CuttableObject
{
    private const double Tolerance = 0.1;

    /// <summary>One cut: the block's picture after it, where its slice appears, and its mark, shown while it is next.</summary>
    public sealed record SliceConfig(Sprite LeftoverSprite, Node SpawnPoint, Slot CuttingSlot);

    public required Draggable _draggable;
    public required Draggable _slicePrefab;
    public required SliceConfig[] _sliceConfigs;

    /// <summary>At most as many as <see cref="_sliceConfigs"/>.</summary>
    public required int _maxSlices;

    private SpriteRenderer? _spriteRenderer;
    private PolygonShape? _polygonCollider2D;
    private BrantlePolygonColliderOptimizer? _polygonColliderOptimizer;
    private int _currentSliceIndex;

    public Draggable Draggable => _draggable;

    /// <summary>The slices cut so far, first cut first.</summary>
    public List<Draggable> SliceList { get; set; } = [];

    public Slot CurrentCuttingSlot => _sliceConfigs[_currentSliceIndex].CuttingSlot;

    public override void Cut()
    {
        if (!IsActive)
            return;
        var config = _sliceConfigs[_currentSliceIndex];
        var slice = _slicePrefab.Copy(at: config.SpawnPoint.Position, rotation: Rotation.None);
        slice.Node.Active = true;
        slice.GetSpriteRenderer().SortingOrder += _currentSliceIndex;
        SliceList.Add(slice);

        var renderer = Renderer;
        renderer.Sprite = config.LeftoverSprite;
        _polygonCollider2D.UpdateShapeToSprite(config.LeftoverSprite);
        if (_polygonColliderOptimizer is not null)
        {
            _polygonColliderOptimizer.DestroyNow();
            _polygonColliderOptimizer = renderer.Node.Add(new BrantlePolygonColliderOptimizer());
            _polygonColliderOptimizer.Tolerance = Tolerance;
        }

        if (++_currentSliceIndex >= _maxSlices)
            IsActive = false;
    }

    /// <summary>A cut that takes its time: the marks hide while it lasts, and the next one shows after it.</summary>
    public void CutWithAction(Action? onStart, float duration, Action? onEnd)
    {
        if (!IsActive)
            return;
        Tween.Sequence(this)
            .Append(() =>
            {
                onStart?.Invoke();
                SetActiveCuttingPoint(-1);
            })
            .Wait(duration)
            .Append(Cut)
            .OnComplete(() =>
            {
                SetActiveCuttingPoint(IsActive ? _currentSliceIndex : -1);
                onEnd?.Invoke();
            });
    }

    public void SetActive(bool value)
    {
        IsActive = value;
        SetActiveCuttingPoint(value ? _currentSliceIndex : -1);
    }

    /// <summary>Shows the mark of one cut and hides the others; an index of none hides them all.</summary>
    public void SetActiveCuttingPoint(int index)
    {
        for (var i = 0; i < _sliceConfigs.Length; i++)
            _sliceConfigs[i].CuttingSlot.Node.Active = i == index;
    }

    private SpriteRenderer Renderer => _spriteRenderer ??= _draggable.GetSpriteRenderer();

    protected override void OnFirstFrame()
    {
        _spriteRenderer = _draggable.GetSpriteRenderer();
        _polygonCollider2D = _draggable.Collider2D as PolygonShape;
        _polygonColliderOptimizer = _spriteRenderer.Node.Find<BrantlePolygonColliderOptimizer>();
    }
}
