namespace Alvenor;

/// <summary>One part of the washing: a layer of the hair that a tool paints, and how much of it is still to do.</summary>
public sealed class WashHairAction : Component
{
    public required Sound wipingSfx;
    public required SoundSource audioSource;

    /// <summary>What the tool's brush paints while this is its job.</summary>
    public required PaintableTexture targetTexture;
    public ChannelCounter? cleanCounters;
    public ChangeCounter? p3dChangeCounter;
    public CleanActionType cleanActionType = CleanActionType.Paint;
    public float thresHoldFinish = 0.02f;
    public float deltaRatioTriggerFx = 0.05f;
    public bool isDone;
    public float lastRatioTriggerFx = 1;

    public bool IsCleaning { get; set; }

    protected override void OnFirstFrame() => lastRatioTriggerFx = 1;

    public PaintableTexture GetTargetTexture() => targetTexture;

    /// <summary>What remains: a layer to paint that nothing has been counted on yet is all still to do.</summary>
    public float GetRatio() => cleanActionType switch
    {
        CleanActionType.Ease => cleanCounters?.Ratio ?? 0,
        CleanActionType.Paint => p3dChangeCounter is { Total: > 0 } counter ? counter.Ratio : 1,
        _ => 0,
    };

    public bool IsDoneAction() => isDone || (isDone = GetRatio() < thresHoldFinish);

    public void StopSfx() => audioSource.Stop();

    protected override void OnFrame()
    {
        if (!IsCleaning)
            return;
        var ratio = GetRatio();
        if (MathF.Abs(ratio - lastRatioTriggerFx) <= deltaRatioTriggerFx)
            return;
        lastRatioTriggerFx = ratio;
        audioSource.PlayOnce(wipingSfx);
    }
}
