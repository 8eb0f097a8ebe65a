using Orvick.Plovar.RopeCuttingRemake;

namespace Orvick.Event.RopeCutting;

/// <summary>The remake's cutter, reading the pointer through a camera of its own.</summary>
public sealed class Lv175_Cutter_Event : Cutter
{
    public required Camera cam;

    protected override Vec2 PointerPoint => cam.ScreenToPlane(Input.Pointer);

    protected override Vec2 LastPoint => Node.XY;
}
