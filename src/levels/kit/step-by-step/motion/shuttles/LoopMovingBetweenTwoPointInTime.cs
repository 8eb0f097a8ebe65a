/*
 * Shuttles a world node, each leg taking a set time.
 */
namespace Fennick;

public class LoopMovingBetweenTwoPointInTime : WorldShuttle
{
    /// <summary>Seconds for one leg.</summary>
    public float duration = 2;

    /// <summary>
    /// At 0 the shuttle stands still, as OnFrame returns early.
    /// </summary>
    protected override float Pace => duration > 0 ? 1 / duration : 0;

    public void SetDuration(float seconds) => duration = MathF.Max(seconds, ShortestDuration);
}
