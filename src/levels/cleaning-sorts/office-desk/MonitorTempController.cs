namespace Alvenor;

/// <summary>The desk's monitor, which only slides up and down.</summary>
public sealed class MonitorTempController : ItemsTempController
{
    public required float minY;

    public override void MouseDrag()
    {
        if (IsBlocked)
            return;
        var y = Camera.Main.ScreenToWorld(Input.Pointer).Y + mOffset.Y;
        Node.Position = new(Node.X, Maths.Clamp(y, minY, Camera.Main.View.Top), 0);
    }
}
