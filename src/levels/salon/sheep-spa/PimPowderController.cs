namespace Alvenor;

/// <summary>The powder puff: its step is done after ten dabs on the powder spot.</summary>
public sealed class PimPowderController : PimItemSheepShearingController
{
    public const int TARGET = 10;

    public required Sound powderSfx;
    public required ParticleEmitter powderFx;
    public int totalTarget;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name != "PowderPos" || !IsCanBeUsed)
            return;
        powderFx.Play();
        AudioManager.PlaySFX(powderSfx, 1);
        totalTarget++;
    }

    protected override void OnHandleMouseUp()
    {
        if (totalTarget < TARGET)
            return;
        RemoveStep();
        OnDoneAction.Invoke(this);
    }
}
