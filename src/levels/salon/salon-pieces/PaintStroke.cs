namespace Alvenor;

/// <summary>
/// What a painting tool does while held: only the painters of the step in hand paint, the wiping sound loops or ticks
/// with progress, and the tool's sparkle plays while the paint moves.
/// </summary>
public sealed class PaintStroke(SoundSource audioSource, Sound wipingSfx, ParticleEmitter? effect, bool ticks)
{
    private bool isCleaning;

    /// <summary>The configuration of the step being painted; none until the first press that paints.</summary>
    public PaintHairConfig? Current { get; private set; }

    public void Begin(int step, IReadOnlyList<PaintHairConfig> configs)
    {
        if (!ticks)
        {
            audioSource.Clip = wipingSfx;
            audioSource.Loop = true;
            audioSource.Play();
        }
        isCleaning = true;
        Current = configs.FirstOrDefault(config => config.GetStep() == step);
        if (Current is null)
            return;
        Current.SetLastRatioTriggerFx();
        foreach (var config in configs)
            config.EnableHitBetween(step);
    }

    public void Frame()
    {
        if (Current is null)
            return;
        var ratio = Current.GetRatio();
        var moved = MathF.Abs(ratio - Current.GetLastRatioTriggerFx()) > Current.DeltaRatioTriggerFx;
        if (moved && ticks && isCleaning)
        {
            Current.lastRatioTriggerFx = ratio;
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

    /// <summary>Ends the stroke, and tells whether the step in hand is now done.</summary>
    public bool End(int step, IReadOnlyList<PaintHairConfig> configs)
    {
        audioSource.Stop();
        isCleaning = false;
        effect?.Stop();
        var done = Current is not null && Current.IsDonePaint(step);
        foreach (var config in configs)
            config.DisableHitBetween();
        return done;
    }
}
