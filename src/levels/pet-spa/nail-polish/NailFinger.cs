namespace Vantosh.Levels.NailPolish;

/// <summary>One fingertip: a long dirty nail until the clipper cuts it, then a bare nail to paint until it shines.</summary>
public sealed class NailFinger : Component
{
    public const string ShineLocation = "_ShineLocation";

    public required Collider2D snapCollider;
    public required Node nailPolished;
    public required Node nail;
    public required Node nailDirty;
    public required ChannelCounter[] paintCounters;
    public float progressCountAsFinished = 0.01f;
    public SoundSource? audioSource;
    public Sound? sfxShining;
    public float volumeScaleSfxShining = 1;
    public required SpriteRenderer shiningRenderer;
    public Vec2 rangeShiningLocation = (0, 1);
    public float durationShining = 1;
    public Ease easeShining = Ease.InOutSine;
    public ParticleEmitter? vfxShining;

    private Action<NailFinger>? _onDonePolishing;

    public bool IsCliped { get; private set; }

    /// <summary>The share of the nail still unpainted, from 1 down to 0.</summary>
    public float Unpolished => PaintCounter.RatioOf(paintCounters);

    public void SetUp(Action<NailFinger> onDone)
    {
        _onDonePolishing = onDone;
        nailDirty.Active = true;
        nail.Active = false;
        nailPolished.Active = false;
        IsCliped = false;
        shiningRenderer.OwnMaterial[ShineLocation] = rangeShiningLocation.X;
    }

    public void ClipNailDirty()
    {
        if (IsCliped)
            return;
        IsCliped = true;
        nailDirty.Active = false;
        nail.Active = true;
        nailPolished.Active = true;
        StartRoutine(WatchPolish());
    }

    private IEnumerator WatchPolish()
    {
        yield return Wait.Frames(2);
        while (Unpolished > progressCountAsFinished)
            yield return null;
        // What the brush left is painted for the player: nobody hunts a last speck.
        foreach (var counter in paintCounters)
            counter.Layer?.Fill(PaintBlend.Erase, Color.White);
        audioSource?.PlayOnce(sfxShining, volumeScaleSfxShining);
        vfxShining?.Play();
        shiningRenderer.OwnMaterial.FloatTo(this, ShineLocation, rangeShiningLocation.Y, durationShining).Ease(easeShining);
        yield return Wait.Seconds(durationShining);
        _onDonePolishing?.Invoke(this);
    }
}
