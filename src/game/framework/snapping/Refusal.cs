namespace Quorrel.Game;

/// <summary>How a thing shows that it was not taken where it was put: a buzz, a sound, and a shake where it lies.</summary>
public static class Refusal
{
    private const float ShakeSeconds = 0.35f;
    private const float ShakeDegrees = 14;

    /// <param name="isGoingBack">It is on its way home, and that move is the answer to see; a shake would fight it.</param>
    public static void Play(Node thing, bool isGoingBack = false)
    {
        Haptics.Play(HapticPattern.Warning);
        AudioManager.PlaySFX(Sounds.Wrong, 0.7f);
        if (!isGoingBack)
            Shake(thing);
    }

    /// <summary>For a thing that snaps back: the sound now, the shake once <paramref name="arrived"/> fires.</summary>
    public static void Play(Node thing, Callbacks arrived)
    {
        Play(thing, isGoingBack: true);
        arrived.Add(ShakeOnce);

        void ShakeOnce()
        {
            arrived.Remove(ShakeOnce);
            if (thing.IsAlive())
                Shake(thing);
        }
    }

    /// <summary>
    /// For a thing still tilting or settling where it lies: the sound now, the shake once <paramref name="settling"/> is
    /// done, so that the two do not fight. Killed before its end, it leaves the thing unshaken.
    /// </summary>
    public static void Play(Node thing, Tween settling)
    {
        var settled = new Callbacks();
        settling.OnComplete(settled.Invoke);
        Play(thing, settled);
    }

    // About z, so that it leaves the thing where it lies.
    private static void Shake(Node thing) => thing.PunchRotation(ShakeDegrees, ShakeSeconds, vibrato: 8);
}
