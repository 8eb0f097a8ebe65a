using System.Runtime.CompilerServices;

namespace Quorrel.Game;

/// <summary>How a thing shows that it was not taken where it was put: a buzz, a sound, and a shake where it lies.</summary>
public static class Refusal
{
    /// <summary>How long the shake lasts, for a thing that must hold still while it plays.</summary>
    public const float ShakeSeconds = 0.4f;
    private const float ShakeDegrees = 8;

    /// <summary>How far it swings to each side, in world units: about a fingertip's third, plain on a ball or a plate.</summary>
    private const float ShakeReach = 0.12f;
    private const int ShakeSwings = 3;

    private static readonly ConditionalWeakTable<Node, Tween> Shaking = [];

    /// <param name="isGoingBack">It is on its way home, and that move is the answer to see; a shake would fight it.</param>
    public static void Play(Node thing, bool isGoingBack = false)
    {
        Heard();
        if (!isGoingBack)
            Shake(thing);
    }

    /// <summary>The buzz and the sound alone, for a mistake that has no one thing to shake.</summary>
    public static void Heard()
    {
        Haptics.Play(HapticPattern.Warning);
        AudioManager.PlaySFX(Sounds.Wrong, 0.7f);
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

    // A turn alone barely shows on a round thing, so it also swings from side to side, as a head shakes no.
    private static void Shake(Node thing)
    {
        thing.PunchRotation(ShakeDegrees, ShakeSeconds, vibrato: 8);
        if (Shaking.TryGetValue(thing, out var earlier))
            earlier.Kill();
        Shaking.AddOrUpdate(thing, SwingSideways(thing));
    }

    /// <summary>
    /// Swings along the screen's x and ends exactly where it began. A thing moved meanwhile, by a tween or a finger, rests
    /// where that move puts it: the swing goes on about there.
    /// </summary>
    private static Tween SwingSideways(Node thing)
    {
        var rest = thing.LocalPosition;
        thing.Position += new Vec3(ShakeReach, 0, 0);
        var sideways = thing.LocalPosition - rest;
        thing.LocalPosition = rest;

        var written = rest;
        return Tween.Value(thing, 0f, 1f, ShakeSeconds, t => Swing(t < 1 ? (1 - t) * MathF.Sin(t * ShakeSwings * MathF.Tau) : 0))
            .Linear().OnKill(() => Swing(0));

        void Swing(float share)
        {
            if (!thing.IsAlive())
                return;
            // Something else set the place since: that place is the rest now.
            if (thing.LocalPosition != written)
                rest = thing.LocalPosition;
            thing.LocalPosition = written = share == 0 ? rest : rest + sideways * share;
        }
    }
}
