namespace Alvenor;

/// <summary>The laptop, which slides only sideways along the desk.</summary>
public sealed class LvCleanBoardLaptopController : LvCleanBoardItemSortController
{
    protected override void HandleDrag()
    {
        var (min, max) = ScreenEdges.World();
        var x = Math.Min(Math.Max(GetMouseWorldPos().X + mOffset.X, min.X), max.X);
        Node.Position = new Vec3(x, Node.Position.Y, 0);
    }
}
