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

    private bool isCleaning;
    private PaintHairConfig? currentConfig;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var config in paintConfig)
            config.DisableHitBetween();
    }

    protected override void OnHandleMouseDown()
    {
        if (!isPlayAudioWhilePainting)
        {
            audioSource.Clip = wipingSfx;
            audioSource.Loop = true;
            audioSource.Play();
        }
        isCleaning = true;
        var step = GetStep();
        currentConfig = paintConfig.FirstOrDefault(config => config.GetStep() == step);
        if (currentConfig is null)
            return;
        currentConfig.SetLastRatioTriggerFx();
        foreach (var config in paintConfig)
            config.EnableHitBetween(step);
    }

    protected override void OnFrame()
    {
        if (currentConfig is null)
            return;
        var ratio = currentConfig.GetRatio();
        var moved = MathF.Abs(ratio - currentConfig.GetLastRatioTriggerFx()) > currentConfig.DeltaRatioTriggerFx;
        if (moved && isPlayAudioWhilePainting && isCleaning)
        {
            currentConfig.lastRatioTriggerFx = ratio;
            audioSource.PlayOnce(wipingSfx);
        }
        if (effect is null)
            return;
        if (moved && isCleaning)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }

    protected override void OnHandleMouseUp()
    {
        audioSource.Stop();
        isCleaning = false;
        effect?.Stop();
        if (currentConfig is not null && currentConfig.IsDonePaint(GetStep()))
        {
            RemoveStep();
            OnDoneAction.Invoke(this);
        }
        foreach (var config in paintConfig)
            config.DisableHitBetween();
    }
}
