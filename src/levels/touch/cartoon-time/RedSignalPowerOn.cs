/*
 * Runs an endless coroutine, started on enabling, that swaps the sprite's colour every 0.7
 * seconds.
 */
namespace Dellamy.Game.Level1;

/// <summary>The standby light, which flashes between two colours.</summary>
public sealed class RedSignalPowerOn : Component
{
    public required SpriteRenderer sprPowerSinal;
    public required Color[] colors;

    private int totalTime;

    protected override void OnEnabled() => StartRoutine(Flash());

    private IEnumerator Flash()
    {
        while (true)
        {
            // Incrementing first makes colors[1] the opening colour.
            sprPowerSinal.Color = colors[++totalTime % 2];
            yield return Wait.Seconds(0.7f);
        }
    }
}
