/*
 * Tracks which knives sit in the block and reports when the last one is in. The slot position and
 * sort order of a knife are found by its index in the knife array, so the three arrays must keep
 * the same order and length. SetUp stores the callback and prepares the knives; SnapKnife and
 * RemoveKnife then keep the list that IsAllKnifeSnapped counts.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>The knife block: each knife has a slot of its own, which it drops into from wherever it is let go over the block.</summary>
public sealed class KnifeContainer : Component
{
    public KitchenObjectKnife[] _knifes = [];
    public Vec3[] _localPositionMatch = [];
    public int[] _knifeSortOrderMatch = [];
    public Rect _localSnappableArea;
    public KitchenObjectNeedCleanAbstract.FxConfig _fxConfig = new();
    public KitchenObjectDrawerItem.GeneralConfig _generalConfig = new();

    private readonly List<KitchenObjectKnife> _snappedKnifes = [];
    private Action? _onAllKnifeSnapped;

    public bool IsAllKnifeSnapped => _snappedKnifes.Count == _knifes.Length;

    public void SetUp(Action onAllKnifeSnapped)
    {
        _onAllKnifeSnapped = onAllKnifeSnapped;
        foreach (var knife in _knifes)
        {
            knife.SetUp(_fxConfig);
            knife.SetUp(_generalConfig, this);
        }
    }

    public bool CheckIsInSnappableArea(Vec2 worldPosition) => _localSnappableArea.Contains(Node.ToLocal(worldPosition.WithZ(Node.Position.Z)).XY);

    public bool SnapKnife(KitchenObjectKnife knife)
    {
        var i = Array.IndexOf(_knifes, knife);
        if (i < 0)
        {
            Log.Error("Knife not found in container");
            return false;
        }
        // A second entry for the same knife would raise the count and could report the block full
        // with a slot still empty.
        if (_snappedKnifes.Contains(knife))
        {
            Log.Error("Knife already snapped");
            return false;
        }
        knife.SetSortOrder(_knifeSortOrderMatch[i]);
        // The position is set a frame later, while the count and the callback below happen now. It
        // is local to the knife's parent, which is not changed here.
        this.WaitOneFrame(() => knife.Node.LocalPosition = _localPositionMatch[i]);
        _snappedKnifes.Add(knife);
        if (IsAllKnifeSnapped)
            _onAllKnifeSnapped?.Invoke();
        return true;
    }

    /// <summary>
    /// Gives false if the knife was not in the block. After a removal, snapping it back can fire
    /// the callback again.
    /// </summary>
    public bool RemoveKnife(KitchenObjectKnife knife) => _snappedKnifes.Remove(knife);
}
