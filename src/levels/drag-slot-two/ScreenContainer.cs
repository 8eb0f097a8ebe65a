namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The box the size of the screen that physical pieces fall about in: two walls and a floor, open at the top.</summary>
public static class ScreenContainer
{
    /// <summary>The floor's height above the screen's bottom edge, as a share of the screen's height.</summary>
    public const float FloorShare = 0.1041667f;

    /// <param name="floorY">The floor's world height, if not a little above the screen's bottom edge.</param>
    /// <param name="inset">How far inside the screen's sides the walls stand, in world units.</param>
    public static void Build(EdgeShape edge, Camera camera, float? floorY = null, float inset = 0)
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        Vec2 World(float x, float y) => camera.ScreenToWorld((x, y, 0)).XY;
        var (left, right) = (World(0, height) + (inset, 0), World(width, height) - (inset, 0));
        var floor = floorY ?? FloorY(camera);
        edge.Points = [left, (left.X, floor), (right.X, floor), right];
    }

    /// <summary>The world height of the floor.</summary>
    public static float FloorY(Camera camera) => camera.ScreenToWorld((0, FloorShare * Screen.Size.Y, 0)).Y;
}
