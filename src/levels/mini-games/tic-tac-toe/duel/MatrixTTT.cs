/*
 * Lays out the board for one of three sizes and holds its cells for the level to read. InitMatrix
 * makes an empty grid of the right side, then GenerateMap shows that size's node and fills the
 * grid with cells that grow in. The two must be called in that order with the same mode, since the
 * second writes into the array the first made. To change boards, DisableMap comes first, because
 * InitMatrix drops the references to the old cells.
 */
namespace Alvenor;

/// <summary>Builds the current board from pooled cells, and keeps them by [column, row], row 0 at the bottom.</summary>
public sealed class MatrixTTT : Component
{
    private const float GrowTime = 0.5f;

    public required ConfigMatrix config33, config66, config99;
    public required Node mode33, mode66, mode99;

    private CellTTTPvP[,] cells = new CellTTTPvP[0, 0];

    public bool IsCell33 { get; private set; }
    public bool IsCell66 { get; private set; }
    public bool IsCell99 { get; private set; }
    public CellTTTPvP[,] Cells => cells;

    public void InitMatrix(MapMode mode)
    {
        var side = mode switch
        {
            MapMode._3x3 => 3,
            MapMode._6x6 => 6,
            MapMode._9x9 => 9,
            _ => 0,
        };
        // A mode outside the three leaves the former grid and flags as they were.
        if (side == 0)
            return;
        cells = new CellTTTPvP[side, side];
        SetUpMatrixType(mode);
    }

    public void SetUpMatrixType(MapMode mode) =>
        (IsCell33, IsCell66, IsCell99) = (mode == MapMode._3x3, mode == MapMode._6x6, mode == MapMode._9x9);

    public void ActiveObjectMode(MapMode mode)
    {
        mode33.Active = mode == MapMode._3x3;
        mode66.Active = mode == MapMode._6x6;
        mode99.Active = mode == MapMode._9x9;
    }

    public void GenerateMap(MapMode mode)
    {
        ActiveObjectMode(mode);
        GenerateMap(mode switch
        {
            MapMode._6x6 => config66,
            MapMode._9x9 => config99,
            _ => config33,
        });
    }

    public void GenerateMap(ConfigMatrix c)
    {
        if (c.mapSize.y < 1)
            return;
        // The full extent counts one gap fewer than cells, so the board centres on x = 0 and y =
        // offSetY. With three cells of size 1 and spacing 0.1 the width is 3.2, and the columns
        // fall at -1.1, 0 and 1.1.
        var (width, height) = (c.size * c.mapSize.x + c.spacing.X * (c.mapSize.x - 1), c.size * c.mapSize.y + c.spacing.Y * (c.mapSize.y - 1));
        for (var y = 0; y < c.mapSize.y; y++)
        {
            for (var x = 0; x < c.mapSize.x; x++)
            {
                var at = new Vec3(
                    c.size / 2 + (c.size + c.spacing.X) * x - width / 2,
                    c.offSetY + c.size / 2 + (c.size + c.spacing.Y) * y - height / 2,
                    0);
                var cell = AlvenorObjectPool.Instance.GetGameObject(c.cell, at, Rotation.None);
                cell.InitCell();
                cell.Node.SetParent(Node);
                cell.Node.LocalScale = Vec3.Zero;
                cell.Node.ScaleTo((c.realScale.X, c.realScale.Y, 1), GrowTime);
                cell.Node.Name = $"Cell {x} {y}";
                cells[x, y] = cell;
            }
        }
    }

    public void BlockInputCell(bool isBlock)
    {
        // Entries are null between InitMatrix and GenerateMap, hence the null check.
        foreach (var cell in cells)
            cell?.IsBlock = isBlock;
    }

    public void DisableMap()
    {
        foreach (var cell in cells)
        {
            if (cell is null)
                continue;
            cell.IsBlock = true;
            cell.line.Points = [];
            cell.Node.Active = false;
        }
    }
}
