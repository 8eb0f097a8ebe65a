namespace Alvenor;

/// <summary>
/// A tool that paints onto the hair while held: lather, rinsing water, colour. Each step that it serves has its own painters
/// and counters; the step is done on a release once what remains of it is small enough.
/// </summary>
public sealed class PimWashHairPaintMvr : PimItemWashHairMvr
{
    public required SoundSource audioSource;
    public required Sound wipingSfx;
    public required PaintHairConfig[] paintConfig;
    public ParticleEmitter? effect;

    /// <summary>Plays the wiping sound once for each bit of progress, in place of a loop for the whole press.</summary>
    public bool isPlayAudioWhilePainting;

    private PaintStroke stroke = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        stroke = new(audioSource, wipingSfx, effect, isPlayAudioWhilePainting);
        foreach (var config in paintConfig)
            config.DisableHitBetween();
    }

    protected override void OnHandleMouseDown() => stroke.Begin(GetStep(), paintConfig);

    protected override void OnFrame() => stroke.Frame();

    protected override void OnHandleMouseUp()
    {
        var step = GetStep();
        var done = stroke.End(step, paintConfig);
        if (!done)
            return;
        RemoveStep();
        OnDoneAction.Invoke(this);
    }
}
