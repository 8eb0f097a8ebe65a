using System.Diagnostics.CodeAnalysis;

namespace Brantle;

/// <summary>A board of cells centred on a marker, indexed by column and row from the bottom left.</summary>
public sealed class GridSystem : Component
{
    /// <summary>The marker; its own node unless set.</summary>
    public Node? _originPoint;

    private GridNode[,]? _nodeGrid;

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Cells are one unit apart, less this.</summary>
    public Vec2 NodeOffset { get; init; }

    /// <summary>Half the way from the first cell to the last.</summary>
    public Vec2 CenterPosition { get; set; }

    /// <summary>The world position of the first cell.</summary>
    public Vec3 OriginOffset { get; set; }

    public int CellAmount => Width * Height;
    public Vec2 CenterRelativePosition => (_originPoint ?? Node).XY;

    /// <summary>Column by column; none until the grid is built.</summary>
    public IEnumerable<GridNode> Nodes => _nodeGrid?.Cast<GridNode>() ?? [];

    public GridNode this[int x, int y]
    {
        get => _nodeGrid![x, y];
        set => _nodeGrid![x, y] = value;
    }

    public void Initialize(int width, int height)
    {
        (Width, Height) = (width, height);
        Initialize();
    }

    /// <summary>Builds the cells, the first time only.</summary>
    public void Initialize()
    {
        if (_nodeGrid is not null)
            return;

        _nodeGrid = new GridNode[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                _nodeGrid[x, y] = new GridNode(this, x, y);
        }
        CenterPosition = (Vec2.One - NodeOffset) * new Vec2(Width - 1, Height - 1) / 2;
        OriginOffset = CenterRelativePosition - CenterPosition;
    }

    public bool IsNodeExist(int x, int y, [NotNullWhen(true)] out GridNode? node)
    {
        node = x >= 0 && x < Width && y >= 0 && y < Height ? _nodeGrid?[x, y] : null;
        return node is not null;
    }

    /// <summary>The nearest cell that is closer than <paramref name="startMinDistance"/>. Depth counts.</summary>
    public bool TryGetNearestNode(Vec3 position, [NotNullWhen(true)] out GridNode? node, float startMinDistance)
    {
        node = Nodes.Where(cell => DistanceTo(cell) < startMinDistance).MinBy(DistanceTo);
        return node is not null;

        float DistanceTo(GridNode cell) => Vec3.Distance(cell.GetNodeRelativePosition(), position);
    }
}
