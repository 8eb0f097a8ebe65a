/*
 * Shuttles a UI rect by its anchored position, in a set time per leg.
 */
namespace Fennick;

public class LoopMovingBetweenTwoPointInTimeUI : UiShuttle
{
    /// <summary>Seconds for one leg.</summary>
    public float duration = 1;

    protected override float Pace => duration > 0 ? 1 / duration : 0;

    /// <summary>
    /// Raises 0 to 0.01, so this can't stop it.
    /// </summary>
    public void SetDuration(float seconds) => duration = MathF.Max(seconds, ShortestDuration);
}
