namespace Alvenor;

/// <summary>The hair dryer: it dries only while its nozzle moves over the hair, and is done on a release once dry enough.</summary>
public sealed class PimDryerMvr : PimItemWashHairMvr
{
    public required SoundSource audioSource;
    public required Sound dryingSfx;
    public required Node pointDry;
    public required Collider2D rangeDry;
    public float timeToDry = 3;

    private float timeCd;

    /// <summary>Drying time still needed.</summary>
    public float TimeCd => timeCd;

    protected override void OnCreated()
    {
        base.OnCreated();
        timeCd = timeToDry;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock || !isDragging)
            return;
        this.FollowClamped(mOffset, 0);
        if (IsCanBeUsed && rangeDry.Bounds.Rect.Contains(pointDry.XY))
            timeCd -= GameTime.Delta;
    }

    protected override void OnHandleMouseDown()
    {
        audioSource.Clip = dryingSfx;
        audioSource.Loop = true;
        audioSource.Play();
    }

    protected override void OnHandleMouseUp()
    {
        audioSource.Stop();
        if (timeCd <= 0)
            FinishStep();
    }
}
