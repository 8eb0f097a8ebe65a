namespace Alvenor;

/// <summary>The shampoo bottle: its step is done once its gel lies on the hair.</summary>
public sealed class PimShampooMvr : PimItemWashHairMvr
{
    public required PimGelHairMvr shampooGel;

    protected override void OnHandleMouseUp()
    {
        if (shampooGel.IsDone)
            FinishStep();
    }
}
