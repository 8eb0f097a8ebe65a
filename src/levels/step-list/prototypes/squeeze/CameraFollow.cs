namespace Marrowin.Pet.Squeezy;

/// <summary>Keeps the camera level with the rising character.</summary>
public sealed class CameraFollow : Component
{
    public required Node tf;
    public required Node target;
    public Vec3 offset;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        tf.Position = new(0, target.Y + offset.Y, -10);
    }
}
