/*
 * Registers with the level, then on each mower entry draws by chance whether it spins. The spin
 * blocks driving until its turn completes.
 */
namespace Orvick.Event.Mower;

/// <summary>A rain puddle, on which the mower may spin round.</summary>
public sealed class Puddle : Component
{
    private const float SpinTime = 1, FadeTime = 1;

    public required SpriteRenderer spriteRenderer;

    private static MowerManager Level => MowerManager.Ins;

    public void OnWin()
    {
        Level.RemovePuddle(this);
        spriteRenderer.FadeTo(0, FadeTime).Linear();
    }

    protected override void OnFirstFrame() => Level.AddPuddle(this);

    protected override void OnTriggerEntered(Collider2D other)
    {
        // At the default 0.07 about 7 entries in 100 spin; a mower already spinning is passed
        // over.
        if (Osgar_Cache<Mower>.Get(other) is not { isSkidding: false } mower || Rng.Value >= Level.valueToSkid)
            return;
        mower.Skid();
        // Ends the hold, so driving on takes a fresh press after the spin.
        Level.IsMouseDown = false;
        mower.Stop();
        Level.mowerSpx.Stop();
        mower.Node.RotateTo(Rng.Range(0, 360f), SpinTime).Linear().OnComplete(() => mower.isSkidding = false);
    }
}
