namespace Orvick.Quorrel.SortDesk;

/// <summary>Stretches a unit sprite over the camera's whole view.</summary>
public sealed class FitScreenSpr : Component
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var size = Camera.Main.Size;
        Node.LocalScale = new Vec3(2 * size * Screen.Aspect, 2 * size, 1);
    }
}
