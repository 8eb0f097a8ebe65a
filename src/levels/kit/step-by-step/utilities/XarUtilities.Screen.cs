namespace Fennick;

// Fitting things to an orthographic camera's view.
public static partial class XarUtilities
{
    /// <summary>Stretches a sprite over the view, less margins of its scale.</summary>
    /// <param name="constantSizeChild">Children that keep their size on the screen.</param>
    public static void CenterObject(
        SpriteRenderer sprite, Camera camera, float marginHorizontal = 0, float marginVertical = 0, float paddingBottom = 0,
        float zPos = 0, IEnumerable<Node>? constantSizeChild = null)
    {
        var scale = camera.View.Size / sprite.Sprite!.Size - new Vec2(marginHorizontal, marginVertical);
        CenterAtScale(sprite, camera, scale, paddingBottom, zPos, constantSizeChild ?? []);
    }

    internal static void CenterAtScale(
        SpriteRenderer sprite, Camera camera, Vec2 newScale, float paddingBottom, float zPos, IEnumerable<Node> constantSizeChild)
    {
        var oldScale = sprite.Node.LocalScale.XY;
        sprite.Node.LocalScale = newScale.WithZ(1);
        sprite.Node.Position = (camera.Node.X, camera.Node.Y + paddingBottom, zPos);
        foreach (var child in constantSizeChild)
            child.LocalScale = (child.LocalScale.XY * oldScale / newScale).WithZ(1);
    }

    public static void CenterSpriteFitScreen(SpriteRenderer sprite, Camera camera, float zPosition = 0) =>
        CenterObject(sprite, camera, zPos: zPosition);

    /// <summary>Moves a node along one axis, to a share of the view from that edge.</summary>
    public static void FitScreen(Node tf, Camera camera, float padding, Direction direction)
    {
        var share = direction is Direction.Up or Direction.Right ? 1 - padding : padding;
        var place = camera.View.At((share, share));
        if (direction is Direction.Up or Direction.Down)
            tf.Y = place.Y;
        else if (direction is Direction.Left or Direction.Right)
            tf.X = place.X;
    }

    private const string WallLayer = "ScreenWalls";

    public static Dictionary<Direction, BoxShape> QuickScreenBoundCollider(Node parent, float offsetYDown = 0) =>
        CreateBoundCollider(parent, colThickness: 10, zPosition: 0, Camera.Main, xyScale: 20, offsetYDown);

    /// <summary>Builds four unseen walls just outside the view.</summary>
    /// <param name="xyScale">Their length.</param>
    /// <param name="offsetYDown">Raises the floor.</param>
    public static Dictionary<Direction, BoxShape> CreateBoundCollider(
        Node parent, float colThickness, float zPosition, Camera cam, float xyScale, float offsetYDown = 0)
    {
        // They only hold things in. A raised floor reaches into the view, and a press there, just beside a piece lying on
        // it, must reach for the piece rather than stop at the unseen wall behind.
        var walls = Layers.Named(WallLayer);
        cam.PointerMask &= ~(1 << walls);
        return new[] { Direction.Up, Direction.Down, Direction.Right, Direction.Left }.ToDictionary(side => side, Wall);

        BoxShape Wall(Direction side)
        {
            var isUpright = side is Direction.Left or Direction.Right;
            var centre = cam.Node.XY + side.ToVec2() * (cam.View.Size + Vec2.One * colThickness) / 2;
            var wall = new Node($"{side}Collider")
            {
                LocalScale = isUpright ? (colThickness, xyScale, colThickness) : (xyScale, colThickness, colThickness),
                Position = (centre.X, centre.Y + (side == Direction.Down ? offsetYDown : 0), zPosition),
            };
            wall.SetParent(parent);
            wall.Layer = walls;
            return wall.Add(new BoxShape { Size = Vec2.One });
        }
    }
}
