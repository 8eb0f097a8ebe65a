/*
 * Shuttles a world node at a fixed speed, whatever the distance.
 */
namespace Fennick;

public class LoopMovingBetweenTwoPoint : WorldShuttle
{
    /// <summary>Units a second.</summary>
    public float speed = 2;

    protected override float Pace => PaceAt(speed);
}
