namespace Fennick;

/// <summary>Hands out ever nearer depths, so that what was touched last is on top.</summary>
public class ControlTopZPosition : Component
{
    /// <summary>The next depth to hand out.</summary>
    public float initialTopZ;

    public float interval = 0.01f;

    private float _maxZ;

    /// <summary>A target behind the camera is left alone.</summary>
    public void OnChangeZPosition(Node target)
    {
        if (target.Z < _maxZ)
            return;
        target.Z = initialTopZ;
        initialTopZ -= interval;
    }

    protected override void OnCreated() => _maxZ = Camera.MainOrNull?.Node.Z ?? 0;
}
