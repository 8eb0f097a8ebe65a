/*
 * Shuttles a UI rect at a fixed speed, so longer legs take longer.
 */
namespace Fennick;

public class LoopMovingBetweenTwoPointUI : UiShuttle
{
    /// <summary>Pixels a second.</summary>
    public float speed = 2;

    protected override float Pace => PaceAt(speed);

    public void SetSpeed(float value) => speed = value;
}
