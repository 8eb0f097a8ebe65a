namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The row of slots under the grid, refilled all at once with shapes drawn at random, each slot in its own colour.</summary>
public sealed class BlockShapeStorage : Component
{
    private const float SpawnTime = 0.2f;

    public required List<BlockShapeDataSO> _blockShapeDataSOList;
    public required List<BlockShape> _blockShapeList;
    public required List<ColorSpriteConfig> _colorSpriteConfigList;

    private Vec3 _blockShapeStartScale, _blockShapeSelectedScale;
    private Action<BlockShape> _onPickBlockShape = null!, _onCheckBlockShapePlacable = null!, _onPlaceBlockShape = null!;
    private Tween? _spawnSequence;
    private BrantleRandomUtility.RandomWithWeight _randomWithWeight = null!;
    private (int[] Shapes, int[] Colours)? _lastDeal;

    public void Initialize(
        Vec3 startScale, Vec3 selectedScale, Action<BlockShape> onPickBlockShape, Action<BlockShape> onCheckBlockShapePlacable,
        Action<BlockShape> onPlaceBlockShape)
    {
        (_blockShapeStartScale, _blockShapeSelectedScale) = (startScale, selectedScale);
        (_onPickBlockShape, _onCheckBlockShapePlacable, _onPlaceBlockShape) = (onPickBlockShape, onCheckBlockShapePlacable, onPlaceBlockShape);
        _randomWithWeight = new([.. _blockShapeDataSOList.Select(data => data.Weight)]);
    }

    /// <summary>
    /// Refills every slot, placed or not. A draw of different shapes picks among those not yet drawn, and allows a repeat
    /// only once the list has run out, so it always ends.
    /// </summary>
    public void GenerateBlockShapes(bool eachUnique, bool ignoreRandomWithWeight)
    {
        if (BrantleRandomUtility.GetUniqueRandomsInRange(_blockShapeList.Count, 0, _colorSpriteConfigList.Count) is not { } colours)
        {
            Log.Error("Can not get random color sprite");
            return;
        }

        var drawn = new List<int>();
        foreach (var _ in _blockShapeList)
            drawn.Add(Draw(eachUnique ? drawn : [], ignoreRandomWithWeight));
        Deal([.. drawn], colours);
    }

    /// <summary>
    /// Draws fresh sets until at least <paramref name="wanted"/> shapes of one fit the board, at most
    /// <paramref name="attempts"/> times, and otherwise deals again the set that fitted best: a board that nothing fits
    /// must not keep the game drawing for ever.
    /// </summary>
    public void GenerateFitting(BlockPuzzleBoard board, int wanted, int attempts, bool eachUnique, bool ignoreRandomWithWeight)
    {
        var (best, bestFits) = (_lastDeal, -1);
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            GenerateBlockShapes(eachUnique, ignoreRandomWithWeight);
            var fits = board.GetActiveBlockShapePlacableAmount(GetActiveBlockShapes());
            if (fits >= wanted)
                return;
            if (fits > bestFits)
                (best, bestFits) = (_lastDeal, fits);
        }
        if (best is { } deal && deal != _lastDeal)
            Deal(deal.Shapes, deal.Colours);
    }

    public void PlaySpawnAnim(Action? onComplete)
    {
        _spawnSequence?.Kill();
        var sequence = Tween.Sequence(this);
        foreach (var shape in _blockShapeList)
        {
            var scale = shape.Node.LocalScale;
            shape.Node.LocalScale = Vec3.Zero;
            sequence.Join(shape.Node.ScaleTo(scale, SpawnTime).Ease(Ease.OutSine));
        }
        _spawnSequence = sequence.OnComplete(() => onComplete?.Invoke());
    }

    public BlockShape[] GetActiveBlockShapes() => [.. _blockShapeList.Where(shape => shape.IsActive)];

    private void Deal(int[] shapes, int[] colours)
    {
        _lastDeal = (shapes, colours);
        foreach (var (index, shape) in _blockShapeList.Index())
        {
            shape.Initialize(_blockShapeStartScale, _blockShapeSelectedScale, _colorSpriteConfigList[colours[index]],
                _onPickBlockShape, _onCheckBlockShapePlacable, _onPlaceBlockShape);
            shape.RequestNewBlockShape(_blockShapeDataSOList[shapes[index]]);
            shape.Activate();
        }
    }

    private int Draw(List<int> taken, bool uniform)
    {
        if (!uniform && taken.Count == 0)
            return _randomWithWeight.PickIndex();
        int[] weights = [.. _blockShapeDataSOList.Select((data, index) => taken.Contains(index) ? 0 : uniform ? 1 : Math.Max(0, data.Weight))];
        if (weights.Sum() > 0)
            return RandomUtility.GetWeightedRandomIndex(weights);
        return uniform ? RandomUtility.GetRange(0, _blockShapeDataSOList.Count) : _randomWithWeight.PickIndex();
    }
}
