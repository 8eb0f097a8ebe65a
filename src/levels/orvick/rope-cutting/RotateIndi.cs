namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>Turns for ever about its own axis.</summary>
public class RotateIndi : PellinUnit
{
    public float rotateSpeed = 5;

    protected override void OnFrame() => Node.Angle += rotateSpeed * GameTime.Delta;
}
