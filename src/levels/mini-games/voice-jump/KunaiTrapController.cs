namespace Alvenor;

/// <summary>A spinning blade on the course; the capybara that touches it is out.</summary>
public sealed class KunaiTrapController : JuppBehaviour
{
    /// <summary>Degrees a second.</summary>
    public float speedRotate = 100;

    protected override void OnFrame() => Node.LocalAngle += speedRotate * GameTime.Delta;
}
