namespace Orvick.Quorrel.CapiBuilding;

/// <summary>Smoke that rises from the food a while after it has been grilling.</summary>
public sealed class Smoke : PellinUnit
{
    private const float RiseAfterSeconds = 5;

    public required Holder holder;
    public required ParticleEmitter smoke;
    public bool isSmoking;

    protected override void OnLateFrame()
    {
        if (isSmoking || holder.ItemInHolder is null || !Level325.Ins.campingStove.IsGrilling)
            return;
        isSmoking = true;
        StartRoutine(Rise());
    }

    private IEnumerator Rise()
    {
        yield return Wait.Seconds(RiseAfterSeconds);
        smoke.Play();
    }
}
