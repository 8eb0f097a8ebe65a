using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>The match's head: struck on the box until it catches, then held to a candle's wick to light it.</summary>
public sealed class Level7FireStickHead : Component
{
    public const string StrikeAreaName = "FireMakeArea";
    private const int Tries = 3;
    private const float TryGap = 0.1f;

    public required Level7FireStick level7FireStick;

    /// <summary>The flame, with the clip "fire".</summary>
    public required Skeleton skeFiring;
    public required ParticleEmitter[] particle;
    public required Sound? sfxStickMatch;
    public required Sound? sfxStickFireActive;

    /// <summary>Strikes so far.</summary>
    public int actionMaker { get; private set; }
    public bool isTriggerCandle { get; private set; }
    public Node? gobCandleTrigger { get; private set; }

    protected override void OnTriggerEntered(Collider2D other)
    {
        switch (level7FireStick.fireStickStatus)
        {
            case FireStickStatus.FireMaker:
                Strike(other);
                break;
            case FireStickStatus.FireActiving when other.Node.Name == Level7Candle.HeaderName:
                isTriggerCandle = true;
                gobCandleTrigger = other.Node.Parent;
                StartRoutine(Light());
                break;
        }
    }

    protected override void OnTriggerExited(Collider2D other) => (isTriggerCandle, gobCandleTrigger) = (false, null);

    private void Strike(Collider2D other)
    {
        if (other.Node.Name == StrikeAreaName)
        {
            AudioManager.PlaySfx(sfxStickMatch);
            foreach (var sparks in particle)
                sparks.Play();
            actionMaker++;
        }

        // Drawn anew at each entry: the fifth strike may do, the ninth always does.
        if (actionMaker < Rng.Range(5, 10))
            return;

        AudioManager.PlaySfx(sfxStickFireActive);
        level7FireStick.ActiveFireing();
        skeFiring.Play("fire", loop: true);
        skeFiring.Node.ScaleTo(new Vec2(1.1f, 1.1f), 0.2f);
    }

    /// <summary>Lights the candle if the flame stays on its wick.</summary>
    private IEnumerator Light()
    {
        for (var i = 0; i < Tries && isTriggerCandle; i++)
            yield return Wait.Seconds(TryGap);
        if (gobCandleTrigger is null)
            yield break;

        AudioManager.PlaySfx(sfxStickFireActive);
        gobCandleTrigger.Get<Level7Candle>().ActiveCandleFire();
        Level7.Instance.ActiveCandleFire();
    }
}
