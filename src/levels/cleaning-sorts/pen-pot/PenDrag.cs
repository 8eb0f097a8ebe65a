namespace Alvenor;

internal static class PenDrag
{
    /// <summary>Pens and caps follow the finger within the screen's sides and above a floor, keeping the depth of the grip.</summary>
    public static Vec3 Follow(Vec3 offset, float minY)
    {
        var goal = Camera.Main.ScreenToWorld(Input.Pointer) + offset;
        return SortDrag.DragClamp(goal, minY) with { Z = goal.Z };
    }
}
