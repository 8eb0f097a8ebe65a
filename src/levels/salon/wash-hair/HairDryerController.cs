namespace Alvenor;

/// <summary>The dryer: it dries only while its nozzle moves over the hair, and is done on a release once dry enough.</summary>
public sealed class HairDryerController : ItemWashHair
{
    public required Node pointDry;
    public required RangeDryHair rangeDry;
    public required Sound dryingSfx;
    public required SoundSource audioSource;
    public float timeDry = 3;
    public float timeCountDry;

    protected override void OnHandleMouseDown()
    {
        audioSource.Clip = dryingSfx;
        audioSource.Loop = true;
        audioSource.Play();
    }

    protected override void OnHandleMouseUp() => audioSource.Stop();

    public override void MouseDrag()
    {
        if (IsBlocked)
            return;
        base.MouseDrag();
        if (IsCanBeUsed && rangeDry.IsInRangeDry(pointDry))
            timeCountDry += GameTime.Delta;
    }

    public override void CheckDoneAction()
    {
        if (!IsCanBeUsed || timeCountDry < timeDry)
            return;
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
