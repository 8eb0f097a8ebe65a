/*
 * Records which composite covers each cell and keeps the wall connected to its fixed pieces. SetUp
 * shuffles the loose pieces, registers the needed slots and attaches what already stands on the
 * wall. After that, a drag start frees the piece's cells through OnDetachBrickCompositeByDrag, and
 * a drag end claims new ones through TryAttachBrickComposite. Both rest on the slot dictionary and
 * on the composites' mutual links, which UpdateAttachmentTree walks to drop whatever has lost its
 * support.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>
/// The wall's grid: which cells the target shape needs, which are covered, and whether a dropped composite may attach —
/// its cells free and inside the limits, near a grid pose, and touching a composite already on the wall.
/// </summary>
public sealed class BrickMap : Component
{
    /// <summary>
    /// Sides only, so pieces that meet at a corner do not hold each other.
    /// </summary>
    public static readonly Cell[] NeightborCellDelta = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    public required BrickGrid _grid;
    /// <summary>
    /// The four limits are inclusive and are checked only when a piece is dropped, not when SetUp
    /// attaches pieces already placed.
    /// </summary>
    public int limitGridPositionXMin = -9999;
    public int limitGridPositionXMax = 9999;
    public int limitGridPositionYMin;
    public int limitGridPositionYMax = 9999;
    public required Node _brickCompositeContainer;
    public required BrickMaterialLibrary _brickMaterialLibrary;
    public GridGeneralConfig _gridGeneralConfig = GridGeneralConfig.Default;
    public List<Slot> slotsToFill = [];
    /// <summary>
    /// When on, completion also needs each slot's gratifyPieceIndex to equal that of the composite
    /// covering it.
    /// </summary>
    public bool isNeedCheckSlotIndex;
    public float satifyDeltaAngleAllow = 5;
    public float satifyRadius = 0.75f;
    public bool isShuffleBrickOnStart = true;
    public ShuffleableGroup[] shuffleableGroups = [];

    /// <summary>
    /// Holds the needed slots and also blank ones added wherever a piece covers some other cell.
    /// Blank ones stay after the piece leaves and are reused.
    /// </summary>
    private readonly Dictionary<Cell, Slot> _dictSlot = [];
    /// <summary>
    /// This list and the next are filled in SetUp and not changed afterwards, so a piece made
    /// static at the end of the game stays among the draggable ones.
    /// </summary>
    private readonly List<BrickComposite> _staticBrickComposite = [];
    private readonly List<BrickComposite> _draggableBrickComposite = [];

    public BrickGrid Grid => _grid;
    public Vec2 GridCellSize => _grid.cellSize;
    public Node BrickCompositeContainer => _brickCompositeContainer;
    public BrickMaterialLibrary BrickMaterialLibrary => _brickMaterialLibrary;
    public GridGeneralConfig GridGeneralConfig => _gridGeneralConfig;
    public bool IsAllSlotsSatified { get; private set; }
    public Callbacks<BrickComposite> onBrickCompositeAttached { get; } = [];

    /// <summary>The drawing order of the composite dragged last; each drag takes the next.</summary>
    public int SortOrderCounter { get; set; } = 10;

    /// <summary>The depth of the composite released or detached last.</summary>
    public float ZOffset { get; set; }

    /// <summary>
    /// Turns counterclockwise: (1, 0) becomes (0, 1) at 90. Only the four listed angles are
    /// accepted, so other values go through the float overload, which rounds first: -90 becomes
    /// 270.
    /// </summary>
    public static Cell RotateVector2Int(Cell v, int angleInt) => angleInt switch
    {
        0 => v,
        90 => new(-v.Y, v.X),
        180 => new(-v.X, -v.Y),
        270 => new(v.Y, -v.X),
        _ => throw new ArgumentException("Invalid angle"),
    };

    public static Cell RotateVector2Int(Cell v, float angle) => RotateVector2Int(v, QuarterTurns(angle));

    /// <summary>An angle as whole quarter turns: 0, 90, 180 or 270.</summary>
    public static int QuarterTurns(float angle) => Maths.Wrap(Nearest(Wrap(angle) / 90), 4) * 90;

    /// <summary>
    /// Each composite must have run its own SetUp, or its cell list is empty and it covers nothing.
    /// The shuffle comes first because cells are worked out from positions.
    /// </summary>
    public void SetUp()
    {
        if (isShuffleBrickOnStart)
        {
            foreach (var group in shuffleableGroups)
            {
                var order = RandomUtility.GetShuffledIndexArray(group.brickComposites.Length);
                // The array is a copy taken before any piece moves; a lazy query would hand out
                // positions already overwritten.
                var places = group.brickComposites.Select(c => c.Node.Position).ToArray();
                for (var j = 0; j < places.Length; j++)
                    group.brickComposites[j].Node.Position = places[order[j]];
            }
        }
        // The dictionary shares its slot objects with slotsToFill, so attaching through one shows
        // in the other. Positions must be unique: a duplicate replaces the earlier slot, which the
        // map could then never fill.
        foreach (var slot in slotsToFill)
            _dictSlot[slot.gridPosition] = slot;
        var all = Scenes.All<BrickComposite>().ToList();
        // Fixed pieces go first because they make no links themselves. A piece attached later
        // finds them as neighbours and links both ways.
        foreach (var composite in all.Where(c => c.BrickStatus == BrickStatus.StaticEndGame))
        {
            _staticBrickComposite.Add(composite);
            AttachBrickComposite(composite);
        }
        foreach (var composite in all.Where(c => c.BrickStatus != BrickStatus.StaticEndGame))
        {
            _draggableBrickComposite.Add(composite);
            if (composite.BrickStatus == BrickStatus.Attached)
                AttachBrickComposite(composite);
        }
        UpdateAttachmentTree(null);
    }

    /// <summary>
    /// Takes the piece as it stands, with no check of limits, distance or occupied cells, and
    /// without moving it to the cell centre.
    /// </summary>
    public void AttachBrickComposite(BrickComposite c)
    {
        var cell = _grid.WorldToCell(c.Node.Position.XY);
        var step = _gridGeneralConfig.brickRotationStep;
        var k = Nearest((c.Node.Angle - _grid.Rotation) / step);
        var q = QuarterTurnsOnGrid(k * step + _grid.Rotation);
        var covered = new List<Slot>();
        for (var i = 0; i < c.LocalCellPositionInside.Count; i++)
        {
            var target = cell + RotateVector2Int(c.LocalCellPositionInside[i], q);
            if (_dictSlot.TryGetValue(target, out var slot))
                slot.Attach(c, c.CellMaterials[i]);
            else
                _dictSlot[target] = slot = Slot.BlankSlotWithAttachment(target, c, c.CellMaterials[i]);
            covered.Add(slot);
        }
        // A fixed piece is a root of the search and needs no support.
        if (c.BrickStatus == BrickStatus.StaticEndGame)
            return;
        foreach (var neighbour in NeighboursOf(covered, c))
            Link(c, neighbour);
    }

    /// <summary>
    /// The first part only tests and collects, so a refused drop leaves slots and links unchanged.
    /// Changes begin once all tests have passed.
    /// </summary>
    public bool TryAttachBrickComposite(BrickComposite c, out Vec2 snapPosition, out float snapRotateAngle)
    {
        var cell = _grid.WorldToCell(c.Node.Position.XY);
        snapPosition = _grid.GetCellCenterWorld(cell);
        var step = _gridGeneralConfig.brickRotationStep;
        var k = Nearest((c.Node.LocalAngle - _grid.Rotation) / step);
        // With a step of 90 and an unturned grid, 358 degrees gives k = 4, and the resulting 360
        // wraps to 0.
        snapRotateAngle = Wrap(k * step + _grid.Rotation);
        // The nearest cell is already chosen, so this matters only for large cells: with cells of
        // 0.5 by 0.5 the farthest point is about 0.35 from the centre, inside the default 0.75.
        if (Vec2.Distance(c.Node.Position.XY, snapPosition) > satifyRadius)
            return false;
        if (MathF.Abs(Maths.AngleDelta(c.Node.Angle, snapRotateAngle)) > satifyDeltaAngleAllow)
            return false;
        var q = QuarterTurnsOnGrid(snapRotateAngle);
        var existing = new List<(Slot Slot, BrickMaterialSO Material)>();
        var fresh = new List<(Slot Slot, BrickMaterialSO Material)>();
        for (var i = 0; i < c.LocalCellPositionInside.Count; i++)
        {
            var target = cell + RotateVector2Int(c.LocalCellPositionInside[i], q);
            if (target.X < limitGridPositionXMin || target.X > limitGridPositionXMax
                || target.Y < limitGridPositionYMin || target.Y > limitGridPositionYMax)
                return false;
            if (_dictSlot.TryGetValue(target, out var slot))
            {
                // The piece's own old cells were freed when the drag began, so it can go back
                // where it came from.
                if (slot.IsAttached)
                    return false;
                existing.Add((slot, c.CellMaterials[i]));
            }
            else
                fresh.Add((Slot.BlankSlot(target), c.CellMaterials[i]));
        }
        // New slots are not in the dictionary yet; only their positions are needed to look around
        // them.
        var neighbours = NeighboursOf([.. existing.Select(e => e.Slot), .. fresh.Select(f => f.Slot)], c);
        if (neighbours.Count == 0)
            return false;
        foreach (var (slot, material) in existing)
            slot.Attach(c, material);
        foreach (var (slot, material) in fresh)
        {
            slot.Attach(c, material);
            _dictSlot[slot.gridPosition] = slot;
        }
        foreach (var neighbour in neighbours)
            Link(c, neighbour);
        // Worked out before the callback, so listeners read the new value. A piece of the wrong
        // material still attaches, but its slots do not count as satisfied.
        IsAllSlotsSatified = slotsToFill.All(slot => slot.IsSatisfied)
            && (!isNeedCheckSlotIndex || slotsToFill.All(slot => slot.gratifyPieceIndex == slot.BrickCompositeAttached?.GratifyPieceIndex));
        // Listeners run before OnEndDrag sets the status to Attached and starts the snap.
        onBrickCompositeAttached.Invoke(c);
        return true;
    }

    public void OnDetachBrickCompositeByDrag(BrickComposite c)
    {
        foreach (var slot in _dictSlot.Values.Where(slot => slot.BrickCompositeAttached == c))
            slot.Detach();
        UpdateAttachmentTree(c);
    }

    /// <summary>Keeps on the wall only what still connects, through attached neighbours, to a fixed composite.</summary>
    public void UpdateAttachmentTree(BrickComposite? brickCompositeExclude)
    {
        // The excluded piece is the one being dragged, which has already detached itself. Fixed
        // pieces are not in this table, so a link leading back to one is ignored.
        var nodes = _draggableBrickComposite.Where(c => c != brickCompositeExclude).ToDictionary(c => c, c => new BrickCompositeNode(c));
        var queue = new Queue<BrickCompositeNode>();
        foreach (var root in _staticBrickComposite)
            queue.Enqueue(new BrickCompositeNode(root) { isVisited = true });
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            node.isAttached = true;
            foreach (var linked in node.brick.attachmentLink)
            {
                if (nodes.TryGetValue(linked, out var next) && !next.isVisited)
                {
                    // Marked when queued, not when taken out, so a piece reached from two
                    // neighbours is queued once.
                    next.isVisited = true;
                    queue.Enqueue(next);
                }
            }
        }
        // If A rests on the stone and B only on A, lifting A leaves B unreached and B comes loose
        // too. Pieces already loose also pass through here and take a new depth step.
        foreach (var node in nodes.Values.Where(node => !node.isAttached))
        {
            node.brick.Detach();
            // Detach clears the links but not the slots, which would otherwise stay blocked.
            foreach (var slot in _dictSlot.Values.Where(slot => slot.BrickCompositeAttached == node.brick))
                slot.Detach();
        }
    }

    /// <summary>The composites other than <paramref name="c"/> attached next to any of the slots, without repeats.</summary>
    private List<BrickComposite> NeighboursOf(List<Slot> slots, BrickComposite c)
    {
        var found = new List<BrickComposite>();
        foreach (var slot in slots)
            foreach (var delta in NeightborCellDelta)
                if (_dictSlot.TryGetValue(slot.gridPosition + delta, out var next)
                    && next.BrickCompositeAttached is { } other && other != c && !found.Contains(other))
                    found.Add(other);
        return found;
    }

    /// <summary>
    /// Duplicates are refused because Detach removes a single entry from each neighbour; a second
    /// one would survive as a false support.
    /// </summary>
    private static void Link(BrickComposite a, BrickComposite b)
    {
        if (!a.attachmentLink.Contains(b))
            a.attachmentLink.Add(b);
        if (!b.attachmentLink.Contains(a))
            b.attachmentLink.Add(a);
    }

    /// <summary>
    /// Measured from the grid's own turn: on a grid turned 30 degrees, a piece at 120 counts as 90.
    /// </summary>
    private int QuarterTurnsOnGrid(float angle) => Maths.Wrap(Nearest(Wrap(angle - _grid.Rotation) / 90), 4) * 90;

    private static int Nearest(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>
    /// The remainder keeps the sign of the angle, so 360 is added before the second one: -90
    /// becomes 270.
    /// </summary>
    private static float Wrap(float angle) => Maths.Clamp(((angle % 360) + 360) % 360, 0, 360);

    /// <summary>A cell of the wall: what it needs and what covers it.</summary>
    public sealed class Slot
    {
        public Cell gridPosition;
        public BrickMaterialSO? allowedMaterial;
        public int gratifyPieceIndex;

        public BrickComposite? BrickCompositeAttached { get; private set; }
        public BrickMaterialSO? MaterialAttached { get; private set; }
        public bool IsAttached => BrickCompositeAttached is not null;
        /// <summary>
        /// A slot with no allowed material is satisfied by any piece.
        /// </summary>
        public bool IsSatisfied => IsAttached && (allowedMaterial is null || MaterialAttached == allowedMaterial);

        public void Attach(BrickComposite composite, BrickMaterialSO material) => (BrickCompositeAttached, MaterialAttached) = (composite, material);

        public void Detach() => (BrickCompositeAttached, MaterialAttached) = (null, null);

        public static Slot BlankSlot(Cell cell) => new() { gridPosition = cell };

        public static Slot BlankSlotWithAttachment(Cell cell, BrickComposite composite, BrickMaterialSO material)
        {
            var slot = BlankSlot(cell);
            slot.Attach(composite, material);
            return slot;
        }
    }

    /// <summary>Composites that swap their start places at random.</summary>
    public sealed record ShuffleableGroup(BrickComposite[] brickComposites);

    /// <summary>
    /// Holds the marks of one search, made afresh each time, so no old mark needs clearing on the
    /// composites.
    /// </summary>
    private sealed class BrickCompositeNode(BrickComposite brick)
    {
        public readonly BrickComposite brick = brick;
        public bool isAttached;
        public bool isVisited;
    }
}
