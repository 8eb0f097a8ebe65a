namespace Utilities;

/// <summary>Builds invisible walls just outside the edges of the main camera's view.</summary>
public sealed class CreateWall2DAroundScreen : Component
{
    /// <summary>The value of <see cref="wallDirectionEnableMask"/> for all four walls.</summary>
    public const int AllWalls = 0b1111;

    /// <summary>The camera whose size is watched; by default the main one.</summary>
    public Camera? _camera;
    public float wallThickness = 1;

    /// <summary>Extra length at each end, which closes the corners.</summary>
    public float wallLengthExtrude = 2;

    /// <summary>The gap between the edge of the view and the wall.</summary>
    public float wallSpaceExpand;

    [EnumMask(typeof(WallDirection))]
    public int wallDirectionEnableMask;
    public bool isAutoSetUpWallOnStart = true;
    public bool isAutoUpdateWallOnCameraSizeChanged = true;

    private readonly Dictionary<WallDirection, BoxShape> _wallColliders = [];
    private float? _prevCameraOrthographicSize;

    public enum WallDirection { TOP, BOTTOM, LEFT, RIGHT }

    /// <summary>Builds a set of walls round the present view. Those of an earlier call stay where they are.</summary>
    public void SetUpWall()
    {
        _camera ??= Camera.Main;
        _prevCameraOrthographicSize = _camera.Size;
        CreateWall();
    }

    public void CreateWall()
    {
        foreach (var direction in wallDirectionEnableMask.GetEnumValues<WallDirection>())
            _wallColliders[direction] = Node.AddChild($"Wall-{direction}").Add(new BoxShape());
        UpdateWall();
    }

    public void UpdateWall()
    {
        var view = Camera.Main.View;
        var reach = view.Size / 2 + Vec2.One * (wallThickness / 2 + wallSpaceExpand);
        var length = view.Size + Vec2.One * (2 * wallLengthExtrude);
        foreach (var (direction, wall) in _wallColliders)
        {
            var outwards = direction switch
            {
                WallDirection.TOP => Vec2.Up,
                WallDirection.BOTTOM => Vec2.Down,
                WallDirection.LEFT => Vec2.Left,
                _ => Vec2.Right,
            };
            wall.Node.Position = view.Center + outwards * reach;
            wall.Size = outwards.X == 0 ? (length.X, wallThickness) : (wallThickness, length.Y);
        }
    }

    protected override void OnFirstFrame()
    {
        if (isAutoSetUpWallOnStart)
            SetUpWall();
    }

    protected override void OnFrame()
    {
        if (!isAutoUpdateWallOnCameraSizeChanged || _prevCameraOrthographicSize is not { } fitted || _camera?.Size == fitted)
            return;
        _prevCameraOrthographicSize = _camera?.Size;
        UpdateWall();
    }
}
