/*
 * Keeps track of which things cover which cells of a drawer floor, and from that whether the floor
 * is exactly filled. AddObject turns a drop position into a block of cells, records the thing in
 * _cells and _placed and snaps it to the block's centre, while RemoveObject takes it out again.
 * Both then call Evaluate, whose stored result is what IsSatified returns. OnSetUp has to run
 * first, since _cells has no cells until then. Subclasses supply the footprint and the two
 * configs.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// A drawer whose floor is a grid of cells: a dropped thing covers the block of cells of its footprint next to where it
/// fell. Full when every cell holds exactly one thing; it hides its contents while shut.
/// </summary>
public abstract class KitchenDrawerGrid<T> : KitchenDrawer where T : KitchenObjectDrawerItem
{
    public bool isAllowPlaceOverlapped = true;
    public T[] objs = [];

    /// <summary>The grid, in the coordinates of the drawer's sliding part.</summary>
    public Rect gridArea;
    public (int x, int y) gridDivision = (1, 1);

    /// <summary>
    /// Indexed [column, row], with column 0 at gridArea.Left and row 0 at gridArea.Bottom. A thing
    /// is listed once in each cell it covers.
    /// </summary>
    private List<T>[,] _cells = new List<T>[0, 0];
    private bool _isFullWithoutOverlapped;
    private readonly List<T> _placed = [];

    public override bool IsSatified => _isFullWithoutOverlapped;

    protected override IEnumerable<KitchenObjectAbstract> HiddenWhileShut => _placed;

    protected abstract (int x, int y) FootprintOf(T item);

    protected abstract KitchenObjectNeedCleanAbstract.FxConfig FxConfig { get; }

    protected abstract KitchenObjectDrawerItem.GeneralConfig ItemConfig { get; }

    /// <summary>How many things cover a cell.</summary>
    public int CountIn(int column, int row) => _cells[column, row].Count;

    public override bool AddObject(KitchenObjectAbstract obj)
    {
        if (obj is not T item)
            return false;
        // Parented before the position is read, so that p is in the same coordinates as gridArea.
        item.Node.SetParent(_moveTransform);
        var p = item.Node.LocalPosition.XY;
        var footprint = FootprintOf(item);
        var cell = new Vec2(gridArea.Width / gridDivision.x, gridArea.Height / gridDivision.y);
        var half = cell * new Vec2(footprint.x, footprint.y) * 0.5f;
        // Keeps the whole block inside the grid. With unit cells, Left 0 and Right 4, a two-wide
        // thing dropped at x 3.8 is centred on 3 and covers columns 2 and 3. One too wide for the
        // grid still overhangs and is refused below.
        var centre = new Vec2(
            MathF.Max(gridArea.Left + half.X, MathF.Min(p.X, gridArea.Right - half.X)),
            MathF.Max(gridArea.Bottom + half.Y, MathF.Min(p.Y, gridArea.Top - half.Y)));
        var covered = new List<(int Column, int Row)>();
        var (low, high) = ((int.MaxValue, int.MaxValue), (int.MinValue, int.MinValue));
        foreach (var offset in KitchenObjectDrawerItem.GetOccupiedGridPos(footprint))
        {
            var point = centre + cell * offset;
            var column = (int)MathF.Floor((point.X - gridArea.Left) / cell.X);
            var row = (int)MathF.Floor((point.Y - gridArea.Bottom) / cell.Y);
            // Cells are written after this loop, so a refusal leaves the grid as it was.
            if (column < 0 || row < 0 || column >= gridDivision.x || row >= gridDivision.y
                || (_cells[column, row].Count > 0 && !isAllowPlaceOverlapped))
            {
                item.Node.SetParent(null);
                return false;
            }
            covered.Add((column, row));
            low = (Math.Min(low.Item1, column), Math.Min(low.Item2, row));
            high = (Math.Max(high.Item1, column), Math.Max(high.Item2, row));
        }

        foreach (var (column, row) in covered)
            _cells[column, row].Add(item);
        // The middle of the covered block: columns 2 and 3 give (2 + 3 + 1) / 2 = 3 cells from the
        // left edge.
        var snap = gridArea.Min + cell * new Vec2(low.Item1 + high.Item1 + 1, low.Item2 + high.Item2 + 1) / 2;
        item.Snap(snap.WithZ(-0.1f));
        Evaluate();
        ReportIfDone();
        _placed.Add(item);
        return true;
    }

    public override bool RemoveObject(KitchenObjectAbstract obj)
    {
        if (obj is not T item)
            return false;
        foreach (var cell in _cells)
            cell.Remove(item);
        _placed.Remove(item);
        Evaluate();
        return true;
    }

    protected override void OnSetUp()
    {
        _cells = new List<T>[gridDivision.x, gridDivision.y];
        for (var column = 0; column < gridDivision.x; column++)
            for (var row = 0; row < gridDivision.y; row++)
                _cells[column, row] = [];
        SetUpObjects(objs, FxConfig, ItemConfig);
        _isFullWithoutOverlapped = false;
        _placed.Clear();
    }

    /// <summary>
    /// Counts of 1 and 2 are not full, although nothing is empty: an overlap spoils the result just
    /// as a gap does.
    /// </summary>
    private void Evaluate()
    {
        _isFullWithoutOverlapped = true;
        foreach (var cell in _cells)
            _isFullWithoutOverlapped &= cell.Count == 1;
    }
}
