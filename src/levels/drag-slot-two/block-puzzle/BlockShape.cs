/*
 * Holds the squares of one dealt shape and turns pointer calls into a pick, drag steps and a
 * release. A deal runs in a fixed order: Initialize sets the scales, colour and callbacks,
 * RequestNewBlockShape builds and fits the squares, and Activate makes them pressable. Squares
 * pass their pointer events to Press, DragStep and Release, which share one held flag, so that
 * steps without an accepted press do nothing. ReturnToStartPosition uses the home position and
 * fitted scale that the deal left behind.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// One slot of the storage and the shape it offers, centred on its own position. It knows nothing of the grid: pick,
/// drag steps and release go to the level through the storage's callbacks.
/// </summary>
public sealed class BlockShape : Component
{
    private const float ReturnTime = 0.1f;

    public required BlockShapeSquareSpawner _blockShapeSquareSpawner;

    /// <summary>Where the shape is held from the finger, so that the finger does not hide it.</summary>
    public Vec3 _dragOffset;

    /// <summary>
    /// The room inside the slot's compartment, in its parent's units: a waiting shape too long or too tall for it at the
    /// start scale waits a little smaller, whole inside its rims, and grows to the board's size once taken up.
    /// </summary>
    public Vec2? _fitSize;

    private readonly List<BlockShapeSquare> _currentBlockShapeSquareList = [];
    /// <summary>
    /// _startScale is the waiting scale after fitting, no longer the plain one that Initialize
    /// received.
    /// </summary>
    private Vec3 _startPosition, _startScale, _selectedScale;
    private Action<BlockShape>? _onPickBlockShape, _onCheckBlockShapePlacable, _onPlaceBlockShape;
    private bool _isHeld;

    public IReadOnlyList<BlockShapeSquare> CurrentBlockShapeSquareList => _currentBlockShapeSquareList;
    public bool IsActive { get; private set; }
    public BlockShapeDataSO? CurrentBlockShapeDataSO { get; private set; }
    public int TotalSquareAmount { get; private set; }
    public ColorSpriteConfig ColorSpriteConfig { get; private set; }

    public void Initialize(
        Vec3 startScale, Vec3 selectedScale, ColorSpriteConfig colorSpriteConfig, Action<BlockShape> onPickBlockShape,
        Action<BlockShape> onCheckBlockShapePlacable, Action<BlockShape> onPlaceBlockShape)
    {
        // Wherever the node stands now becomes its home, so it must be in its slot when this is
        // called.
        _startPosition = Node.Position;
        (_startScale, _selectedScale, ColorSpriteConfig) = (startScale, selectedScale, colorSpriteConfig);
        (_onPickBlockShape, _onCheckBlockShapePlacable, _onPlaceBlockShape) = (onPickBlockShape, onCheckBlockShapePlacable, onPlaceBlockShape);
    }

    /// <summary>
    /// Needs a fresh Initialize before each call, because the fit is multiplied into _startScale
    /// and would otherwise shrink it again each time. The node is at scale one while squares are
    /// attached, and takes its waiting scale last.
    /// </summary>
    public void RequestNewBlockShape(BlockShapeDataSO blockShapeDataSO)
    {
        (Node.LocalScale, Node.Position) = (Vec3.One, _startPosition);
        // Compared by reference: the same data object dealt again keeps its squares, and only
        // colour, reach and scale are renewed.
        if (blockShapeDataSO != CurrentBlockShapeDataSO)
        {
            foreach (var square in _currentBlockShapeSquareList)
            {
                square.ReturnToPool();
                square.Node.SetParent(_blockShapeSquareSpawner.Node);
            }
            _currentBlockShapeSquareList.Clear();
            CreateBlockShape(blockShapeDataSO);
        }
        UpdateBlockShapeSquaresSprite();
        var fit = FitFactor(blockShapeDataSO);
        _startScale *= fit;
        // Undoes the shrinking for touch: a fit of 0.8 gives a reach of 1.25. A fit of 1 must be
        // passed on too, since a pooled square may still carry the reach of an earlier shape.
        foreach (var square in _currentBlockShapeSquareList)
            square.SetReach(1 / fit);
        Node.LocalScale = _startScale;
    }

    /// <summary>
    /// Takes the tighter of the two directions and never enlarges. In a room of 1.2 by 0.9, a shape
    /// measuring 1.5 by 0.6 gives the smaller of 0.8 and 1.5, so 0.8.
    /// </summary>
    private float FitFactor(BlockShapeDataSO shape)
    {
        if (_fitSize is not { } room)
            return 1;
        var pitch = _blockShapeSquareSpawner.PrefabScale.XY;
        var (width, height) = (shape.Columns * pitch.X * _startScale.X, shape.Rows * pitch.Y * _startScale.Y);
        return MathF.Min(1, MathF.Min(room.X / width, room.Y / height));
    }

    /// <summary>
    /// Expects an empty square list, since it only adds what is lacking and would leave surplus
    /// squares of a larger shape in place.
    /// </summary>
    public void CreateBlockShape(BlockShapeDataSO blockShapeDataSO)
    {
        (CurrentBlockShapeDataSO, TotalSquareAmount) = (blockShapeDataSO, GetSquareAmount(blockShapeDataSO));
        var scale = _blockShapeSquareSpawner.PrefabScale;
        while (_currentBlockShapeSquareList.Count < TotalSquareAmount)
        {
            var square = _blockShapeSquareSpawner.Spawn();
            square.Node.SetParent(_blockShapeSquareSpawner.Node);
            square.Node.LocalScale = scale;
            square.Node.SetParent(Node);
            square.Node.LocalPosition = Vec3.Zero;
            square.Node.Active = false;
            _currentBlockShapeSquareList.Add(square);
        }

        // The prefab's scale doubles as the spacing. Squares are handed out row by row from the
        // lowest, and next cannot run past the list because the total was counted with the same
        // IsFilled test.
        var (pitch, next) = (scale.XY, 0);
        for (var row = 0; row < blockShapeDataSO.Rows; row++)
        {
            for (var column = 0; column < blockShapeDataSO.Columns; column++)
            {
                if (!blockShapeDataSO.IsFilled(column, row))
                    continue;
                var square = _currentBlockShapeSquareList[next++];
                square.Location = new(column, row);
                square.Node.LocalPosition = (
                    GetXPositionForBlockShapeSquare(blockShapeDataSO, column, pitch),
                    GetYPositionForBlockShapeSquare(blockShapeDataSO, row, pitch), 0);
                square.Node.Active = true;
            }
        }
    }

    public void UpdateBlockShapeSquaresSprite()
    {
        foreach (var square in _currentBlockShapeSquareList)
            square.SetSprite(ColorSpriteConfig.Sprite);
    }

    public static int GetSquareAmount(BlockShapeDataSO blockShapeDataSO) => blockShapeDataSO.Rows < 1 ? 0
        : Enumerable.Range(0, blockShapeDataSO.Rows).Sum(row =>
            Enumerable.Range(0, blockShapeDataSO.Columns).Count(column => blockShapeDataSO.IsFilled(column, row)));

    /// <summary>
    /// Centres the columns on the slot: four columns at a spacing of 1 lie at -1.5, -0.5, 0.5 and
    /// 1.5.
    /// </summary>
    public static float GetXPositionForBlockShapeSquare(BlockShapeDataSO blockShapeDataSO, int column, Vec2 moveDistance) =>
        blockShapeDataSO.Columns < 2 ? 0 : moveDistance.X * column - moveDistance.X * (blockShapeDataSO.Columns - 1) / 2;

    public static float GetYPositionForBlockShapeSquare(BlockShapeDataSO blockShapeDataSO, int row, Vec2 moveDistance) =>
        blockShapeDataSO.Rows < 2 ? 0 : moveDistance.Y * row - moveDistance.Y * (blockShapeDataSO.Rows - 1) / 2;

    public void ReturnToStartPosition(bool withAnim, Action? onEnd)
    {
        if (!withAnim)
        {
            (Node.Position, Node.LocalScale) = (_startPosition, _startScale);
            return;
        }
        // Move and scaling run side by side, so onEnd comes after one ReturnTime, not two.
        Tween.Sequence(this)
            .Append(Node.MoveTo(_startPosition, ReturnTime))
            .Join(Node.ScaleTo(_startScale, ReturnTime))
            .OnComplete(() => onEnd?.Invoke());
    }

    public void SetHighlightActive(bool value)
    {
        foreach (var square in _currentBlockShapeSquareList)
            square.SetHighlightActive(value);
    }

    /// <summary>
    /// Also switches the squares' colliders on again, which a Deactivate before pooling may have
    /// left off.
    /// </summary>
    public void Activate()
    {
        foreach (var square in _currentBlockShapeSquareList)
            square.Activate();
        IsActive = true;
    }

    public void Deactivate()
    {
        foreach (var square in _currentBlockShapeSquareList)
            square.Deactivate();
        IsActive = false;
    }

    public BlockShapeSquare? GetBlockShapeSquareByLocation(int x, int y) =>
        _currentBlockShapeSquareList.FirstOrDefault(square => square.Location == new Cell(x, y));

    internal void Press()
    {
        if (!IsActive)
            return;
        // Held and grown before the pick callback, which thus sees the shape at its held size. The
        // drag step then brings it to the finger at once, without waiting for a movement.
        _isHeld = true;
        Node.LocalScale = _selectedScale;
        _onPickBlockShape?.Invoke(this);
        DragStep();
    }

    internal void DragStep()
    {
        if (!_isHeld)
            return;
        var pointer = BrantleUtility.GetPointerWorldPosition();
        // With an offset of (0, 1.1, 0), a pointer at (1, -2) puts the shape at (1, -0.9, -1).
        var target = new Vec3(pointer.X + _dragOffset.X, pointer.Y + _dragOffset.Y, _dragOffset.Z - 1);
        // A finger at rest, within about 0.00001 units, causes no new placement check.
        if ((target - Node.Position).LengthSquared < 1e-10f)
            return;
        Node.Position = target;
        _onCheckBlockShapePlacable?.Invoke(this);
    }

    internal void Release()
    {
        if (!_isHeld)
            return;
        // Cleared before the callback, so that a drag step or second release arriving during it is
        // ignored.
        _isHeld = false;
        _onPlaceBlockShape?.Invoke(this);
    }
}
