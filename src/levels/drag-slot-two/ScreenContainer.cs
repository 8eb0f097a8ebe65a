namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The box the size of the screen that physical pieces fall about in: two walls and a floor, open at the top.</summary>
public static class ScreenContainer
{
    /// <summary>The floor's height above the screen's bottom edge, as a share of the screen's height.</summary>
    public const float FloorShare = 0.1041667f;

    public static void Build(EdgeShape edge, Camera camera)
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var floor = FloorShare * height;
        Vec2 World(float x, float y) => camera.ScreenToWorld((x, y, 0)).XY;
        edge.Points = [World(0, height), World(0, floor), World(width, floor), World(width, height)];
    }

    /// <summary>The world height of the floor.</summary>
    public static float FloorY(Camera camera) => camera.ScreenToWorld((0, FloorShare * Screen.Size.Y, 0)).Y;
}
