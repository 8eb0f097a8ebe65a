namespace Alvenor;

/// <summary>A spa tool that paints onto the wool while held; its step is done on a release once little enough remains.</summary>
public class PimItemSheepShearingPaint : PimItemSheepShearingController
{
    public required SoundSource audioSource;
    public required Sound wipingSfx;
    public PaintConfig[] paintConfigs = [];
    public ParticleEmitter? effect;

    /// <summary>Plays the wiping sound once for each bit of progress, in place of a loop for the whole press.</summary>
    public bool isPlayingWhilePainting;

    private bool isCleaning;
    private PaintConfig? currentConfig;

    protected override void OnFirstFrame()
    {
        foreach (var config in paintConfigs)
            config.DisableHitBetween();
    }

    protected override void OnHandleMouseDown()
    {
        if (!isPlayingWhilePainting)
        {
            audioSource.Clip = wipingSfx;
            audioSource.Loop = true;
            audioSource.Play();
        }
        eventMouseDown.Invoke();
        isCleaning = true;
        var step = GetStep();
        currentConfig = paintConfigs.FirstOrDefault(config => config.GetStep() == step);
        if (currentConfig is null)
            return;
        currentConfig.SetLastRatioTriggerFx();
        foreach (var config in paintConfigs)
            config.EnableHitBetween(step);
    }

    protected override void OnFrame()
    {
        if (currentConfig is null)
            return;
        var ratio = currentConfig.GetRatio();
        var moved = MathF.Abs(ratio - currentConfig.GetLastRatioTriggerFx()) > currentConfig.DeltaRatioTriggerFx;
        if (moved && isPlayingWhilePainting && isCleaning)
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
        eventMouseUp.Invoke();
        audioSource.Stop();
        isCleaning = false;
        effect?.Stop();
        if (currentConfig is not null && currentConfig.IsDonePaint(GetStep()))
        {
            RemoveStep();
            OnDoneAction.Invoke(this);
        }
        foreach (var config in paintConfigs)
            config.DisableHitBetween();
    }
}
