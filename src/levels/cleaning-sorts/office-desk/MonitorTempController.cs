namespace Alvenor;

/// <summary>The desk's monitor, which only slides up and down.</summary>
public sealed class MonitorTempController : ItemsTempController
{
    public required float minY;

    public override void MouseDrag()
    {
        if (IsBlocked)
            return;
        var y = ScreenEdges.PointerWorld().Y + mOffset.Y;
        Node.Position = new(Node.X, Maths.Clamp(y, minY, Camera.Main.View.Top), 0);
    }
}
