namespace Alvenor;

/// <summary>The towel: it takes a wider swathe while held, and is done once every drop on the hair is dabbed away.</summary>
public sealed class PimTowelMvr : PimItemWashHairMvr
{
    public required BoxShape towelCollider;
    public required Vec2 sizeCollInit, sizeCollUsing;
    public required PimMiniWaterMvr[] hairWaters;

    /// <summary>Rustles while held; a towel without one is silent.</summary>
    public SoundSource? audioSource;

    protected override void OnHandleMouseDown()
    {
        audioSource?.Play();
        towelCollider.Size = sizeCollUsing;
    }

    protected override void OnHandleMouseUp()
    {
        audioSource?.Stop();
        towelCollider.Size = sizeCollInit;
        if (hairWaters.All(water => water.IsDone))
            FinishStep();
    }
}
