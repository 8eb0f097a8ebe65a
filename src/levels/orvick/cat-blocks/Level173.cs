namespace Orvick.Quorrel.XepMeo;

/// <summary>
/// Cats curled into blocks, to be packed onto a board of cells: a block dropped near a cell snaps there if its whole
/// shape fits, and the level is won when every cell is covered.
/// </summary>
public sealed class Level173 : PellinLevelBase<Level173>
{
    private const float PutSeconds = 0.15f;

    /// <summary>The square of the distance within which a drop reaches a cell: a cell is one unit across.</summary>
    private const float Reach = 0.5f;

    public bool isTest;
    public required List<Block> blocks;
    public required List<Block> blocksFreeze;

    /// <summary>For fixed block i, its cell as (row, column).</summary>
    public required List<(int Row, int Column)> posFreeze;
    public required Board board;

    /// <summary>The board's cell centres, row by row.</summary>
    public required List<Node> points;
    public required int layerMask;
    public required Sound pickSfx, putSfx;

    /// <summary>The next top drawing order.</summary>
    public int maxLayer { get; private set; }

    private Node[][] blockPoints = [];
    private Block? blockPicked;
    private Vec3 offset;

    /// <summary>The cell, as (row, column), of every block now on the board.</summary>
    public Dictionary<Block, (int Row, int Column)> startPosOfBlock { get; } = [];

    /// <summary>Where cell (row, column) is.</summary>
    public Node CellAt(int row, int column) => blockPoints[row][column];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        maxLayer = blocks.Count + 1;
        foreach (var (block, i) in blocks.Select((b, i) => (b, i)))
            block.SetSortingOrder(i + 1);
        blockPoints = [.. Enumerable.Range(0, board.height).Select(r => points.Skip(r * board.width).Take(board.width).ToArray())];
        for (var i = 0; i < blocksFreeze.Count; i++)
        {
            blocksFreeze[i].BlockInteract = !isTest;
            PutBlockToBoard(posFreeze[i].Row, posFreeze[i].Column, blocksFreeze[i], false);
        }
        board.OnInit(posFreeze);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked || isEndingGame)
            return;
        if (Input.PointerPressed)
            Pick();
        else if (blockPicked is { } held && Input.PointerHeld)
            held.TF.Position = (Input.PointerInWorld.X + offset.X, Input.PointerInWorld.Y + offset.Y, offset.Z);
        if (Input.PointerReleased && blockPicked is { } dropped)
        {
            blockPicked = null;
            dropped.MouseUp();
        }
    }

    private void Pick()
    {
        var hits = PointerRouter.PickInWorld(Input.Pointer, point =>
            Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
        if (hits is null || GetBlockOnTop(hits) is not { BlockInteract: false } block)
            return;
        blockPicked = block;
        var pointer = Input.PointerInWorld;
        block.MouseDown(pointer);
        offset = (block.TF.X - pointer.X, block.TF.Y - pointer.Y, block.TF.Z);
    }

    /// <summary>The block drawn over the others; of equal ones, the first hit.</summary>
    public Block? GetBlockOnTop(IEnumerable<Collider2D> hits)
    {
        Block? top = null;
        foreach (var hit in hits)
        {
            if (PellinCache<Block>.GetCol2D(hit) is { } block && (top is null || block.SortingOrder > top.SortingOrder))
                top = block;
        }
        return top;
    }

    public void PickBlock(Block block)
    {
        if (startPosOfBlock.Remove(block, out var cell))
            board.RemoveState(cell.Row, cell.Column, block);
        block.SetSortingOrder(maxLayer++);
    }

    /// <summary>Snaps a dropped block to the nearest cell within reach, if it fits there.</summary>
    public void CheckNearTarget(Block block)
    {
        (int Row, int Column)? nearest = null;
        var best = float.MaxValue;
        for (var r = 0; r < board.height; r++)
        {
            for (var c = 0; c < board.width; c++)
            {
                var distance = (block.TF.XY - blockPoints[r][c].XY).LengthSquared;
                if (distance < Reach && distance < best)
                    (nearest, best) = ((r, c), distance);
            }
        }
        if (nearest is { } cell)
            board.PlaceBlock(cell.Row, cell.Column, block);
    }

    public void PutBlockToBoard(int row, int column, Block block, bool isUseDtw)
    {
        AudioManager.PlaySfx(putSfx);
        var at = blockPoints[row][column].XY.WithZ(block.TF.Z);
        if (isUseDtw)
            block.TF.MoveTo(at, PutSeconds);
        else
            block.TF.Position = at;
        block.SetSortingOrder(0);
        startPosOfBlock[block] = (row, column);
    }

    public void CheckWin()
    {
        if (board.CheckBoard())
            EndGame();
    }
}
