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

    private PaintStroke stroke = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        stroke = new(audioSource, wipingSfx, effect, isPlayingWhilePainting);
    }

    protected override void OnFirstFrame()
    {
        foreach (var config in paintConfigs)
            config.DisableHitBetween();
    }

    protected override void OnHandleMouseDown()
    {
        eventMouseDown.Invoke();
        stroke.Begin(GetStep(), paintConfigs);
    }

    protected override void OnFrame() => stroke.Frame();

    protected override void OnHandleMouseUp()
    {
        eventMouseUp.Invoke();
        if (!stroke.End(GetStep(), paintConfigs))
            return;
        RemoveStep();
        OnDoneAction.Invoke(this);
    }
}
