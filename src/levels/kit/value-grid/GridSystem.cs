/*
 * Stores one value per cell in an array and leaves the geometry to a CoordinateConverter, which
 * turns cells into world points and back from the cell size and origin. Calls that take a world
 * position find its cell first and then go through the same bounds check as calls that take
 * indices. The debug drawing uses the same conversions, so it shows the cells where lookups find
 * them.
 */
namespace Brantle.Grid;

/// <summary>One value a cell of a rectangle of cells laid out in the world.</summary>
public sealed class GridSystem<T>
{
    private const float LineSeconds = 100, LabelSize = 2, LineWidth = 0.02f;

    private readonly int _width;
    private readonly int _height;
    private readonly Vec2 _cellSize;
    private readonly Vec3 _origin;
    private readonly T[,] _grid;
    private readonly CoordinateConverter _coordinateConverter;

    public GridSystem(int width, int height, Vec2 cellSize, Vec3 origin, CoordinateConverter coordinateConverter)
    {
        (_width, _height, _cellSize, _origin, _coordinateConverter) = (width, height, cellSize, origin, coordinateConverter);
        // A negative size gives an empty array instead of an exception, and IsValid then accepts
        // no cell.
        _grid = new T[Math.Max(width, 0), Math.Max(height, 0)];
    }

    public GridSystem(int width, int height, Vec2 cellSize, CoordinateConverter coordinateConverter, Vec3 center)
        : this(width, height, cellSize, CalculateOriginByCenter(width, height, cellSize, center, coordinateConverter), coordinateConverter)
    {
    }

    /// <summary>After each accepted write, also of an unchanged value.</summary>
    public event Action<int, int, T>? ValueChanged;

    public bool IsValid(int x, int y) => x >= 0 && x < _width && y >= 0 && y < _height;

    /// <summary>
    /// Outside the grid the result is the type's default, such as false for bool, which looks the
    /// same as a stored default.
    /// </summary>
    public T? GetValue(int x, int y) => IsValid(x, y) ? _grid[x, y] : default;

    public T? GetValue(Vec3 worldPosition)
    {
        var cell = GetGridPosition(worldPosition);
        return GetValue(cell.X, cell.Y);
    }

    public void SetValue(int x, int y, T value)
    {
        // A write outside the grid is dropped without raising ValueChanged.
        if (!IsValid(x, y))
            return;
        _grid[x, y] = value;
        // Raised after the store, so a handler that reads the cell gets the new value.
        ValueChanged?.Invoke(x, y, value);
    }

    public void SetValue(Vec3 worldPosition, T value)
    {
        var cell = GetGridPosition(worldPosition);
        SetValue(cell.X, cell.Y, value);
    }

    /// <summary>Any cell, inside the grid or not: (width, height) is its far corner.</summary>
    public Vec3 GetWorldPosition(int x, int y) => _coordinateConverter.GridToWorld(x, y, _cellSize, _origin);

    public Vec3 GetWorldPositionCenter(int x, int y) => _coordinateConverter.GridToWorldCenter(x, y, _cellSize, _origin);

    public Cell GetGridPosition(Vec3 worldPosition) => _coordinateConverter.WorldToGrid(worldPosition, _cellSize, _origin);

    /// <summary>Labels every cell with its coordinates and draws the cells' lines, under a new object "Debugging".</summary>
    public Node DrawDebugLines()
    {
        var debugging = new Node("Debugging");
        for (var x = 0; x < _width; x++)
        {
            for (var y = 0; y < _height; y++)
            {
                CreateWorldText(debugging, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}, {1}", x, y),
                    GetWorldPositionCenter(x, y), _coordinateConverter.Forward, LabelSize, default, Align.Center, 0);
                // Each cell draws only its low-x and low-y edges, because its neighbours draw the
                // others.
                DrawLine(debugging, GetWorldPosition(x, y), GetWorldPosition(x, y + 1));
                DrawLine(debugging, GetWorldPosition(x, y), GetWorldPosition(x + 1, y));
            }
        }
        // The far edges have no neighbour to draw them; a 3 by 2 grid thus gets 12 cell lines and
        // these 2.
        DrawLine(debugging, GetWorldPosition(0, _height), GetWorldPosition(_width, _height));
        DrawLine(debugging, GetWorldPosition(_width, 0), GetWorldPosition(_width, _height));
        return debugging;
    }

    /// <summary>The corner of cell (0, 0) that puts the grid's middle at the centre; the world origin for an empty grid.</summary>
    public static Vec3 CalculateOriginByCenter(int width, int height, Vec2 cellSize, Vec3 center, CoordinateConverter coordinateConverter)
    {
        if (width < 1 || height < 1 || cellSize.X <= 0 || cellSize.Y <= 0)
            return Vec3.Zero;

        // Half the grid's extent before turning. Integer division drops the odd cell, so its half
        // is added back: 5 cells of size 2 give 2 * 2 + 1 = 5, half of 10.
        var half = new Vec3(
            cellSize.X * (width / 2) + (width % 2 == 1 ? cellSize.X / 2 : 0),
            cellSize.Y * (height / 2) + (height % 2 == 1 ? cellSize.Y / 2 : 0),
            0);
        // The offset is turned to the converter's facing first; unturned, 4 by 2 unit cells around
        // (0, 0, 0) start at (-2, -1, 0).
        return center - Rotation.Between(Vec3.Forward, coordinateConverter.Forward) * half;
    }

    private static void CreateWorldText(
        Node parent, string text, Vec3 position, Vec3 facing, float fontSize, Color color, Align alignment, int sortingOrder)
    {
        var label = new Node("DebugText_" + text) { Position = position };
        label.SetParent(parent);
        label.Rotation = Rotation.Between(Vec3.Forward, facing);
        label.Add(new TextRenderer
        {
            Text = text,
            Style = TextStyle.Default with { Size = fontSize * 10, Align = alignment },
            Color = color == default ? Color.White : color,
            SortingOrder = sortingOrder,
        });
    }

    private static void DrawLine(Node parent, Vec3 from, Vec3 to)
    {
        var line = new Node("DebugLine");
        line.SetParent(parent);
        line.Add(new LineRenderer { Points = [from, to], Width = LineWidth, Color = Color.White });
        // Lines go after LineSeconds; labels and the parent node get no such limit here.
        line.Destroy(LineSeconds);
    }
}
