namespace Quorrel.Engine;

/// <summary>
/// A clip: an effect, a note or a tune. It knows its length at once, but is synthesised only when a device first needs it,
/// and then off the main thread. Get one from <see cref="Sounds"/> or <see cref="Music"/>.
/// </summary>
public sealed class Sound : IShared
{
    private readonly Func<CancellationToken, Waveform> render;
    private Rendering? keptEffect;

    // A tune is some 10 MB and a loop of ambience about one, so those are kept only while something plays them; over a
    // few hundred levels the long effects alone would otherwise hold some 8 MB for good.
    private const float KeptSeconds = 2;
    private readonly WeakReference<Rendering?> recent = new(null);

    // Played once, the short effects of the whole bank would hold some 11 MB; the ones heard most recently stay ready.
    private const long EffectsBudget = 4 << 20;
    private static readonly KeptWithin<Sound> KeptEffects = new(EffectsBudget, static sound => sound.keptEffect = null);

    // The home's tune comes back after every level. Rendered anew each time, it would cost most of a second of a core's
    // time and briefly the 20 to 30 MB of its samples and notes; so the loop heard last stays ready instead.
    private const long TunesBudget = 12 << 20;
    private static readonly KeptWithin<Sound> KeptTunes = new(TunesBudget, static sound => sound.keptTune = null);
    private Rendering? keptTune;

    internal Sound(string name, Recipe recipe, int transpose = 0)
    {
        (Name, Length, IsLoop) = (name, recipe.Length, recipe.IsLoop);
        render = _ =>
        {
            using var rendering = Scratch.WhileRendering();
            using var samples = new NativeBuffer<float>(recipe.Frames);
            recipe.Render(samples.Span, transpose);
            return Waveform.Mono(samples.Span);
        };
    }

    internal Sound(string name, Score score)
    {
        (Name, Length, IsLoop, IsMusic) = (name, score.Length, score.IsLoop, true);
        render = cancel =>
        {
            using var rendering = Scratch.WhileRendering();
            return score.Render(cancel);
        };
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether its end joins its start without a seam. The source still decides whether it repeats.</summary>
    public bool IsLoop { get; }

    internal bool IsMusic { get; }

    public override string ToString() => Name;

    /// <summary>Lets go of what rendering kept for the next sound, once none is rendering; the home is calm enough.</summary>
    public static void LetGoOfScratch() => Scratch.LetGo();

    internal Task<Waveform> Synthesise() => Start().Samples;

    /// <summary>The samples for a channel, which lets go of them when it ends; see <see cref="Rendering.LetGo"/>.</summary>
    internal Rendering Want()
    {
        var rendering = Start();
        // Let go of by its last channel just now, on the device's thread: a later one needs a rendering of its own.
        return rendering.TryWant() ? rendering : Want();
    }

    private Rendering Start()
    {
        if (!IsMusic && Length < KeptSeconds)
        {
            var effect = keptEffect ??= Pooled();
            KeptEffects.Use(this, (long)Waveform.FramesIn(Length) * sizeof(short));
            KeptEffects.Trim();
            return effect;
        }
        var tune = keptTune;
        if ((tune is null && !recent.TryGetTarget(out tune)) || tune.IsGivenUp)
            recent.SetTarget(tune = IsMusic ? new Rendering(render) : Pooled());
        if (IsMusic && IsLoop)
        {
            keptTune = tune;
            KeptTunes.Use(this, (long)Waveform.FramesIn(Length) * 2 * sizeof(short));
            KeptTunes.Trim();
        }
        return tune;
    }

    // A clip renders in well under a second, on the pool's threads, and is not worth giving up.
    private Rendering Pooled() => new(Task.Run(() => render(CancellationToken.None)));
}
