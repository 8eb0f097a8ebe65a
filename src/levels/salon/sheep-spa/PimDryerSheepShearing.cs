namespace Alvenor;

/// <summary>
/// The sheep's dryer: it hums while held and steams the wet sheen off the wool wherever it goes, and its step is done on a
/// release once its nozzle has moved over the wool for long enough.
/// </summary>
public sealed class PimDryerSheepShearing : PimItemSheepShearingPaint
{
    public required Sound dryingSfx;
    public required Node pointDry;
    public required Collider2D rangeDry;
    public float timeToDry = 3;

    /// <summary>The steam that takes the sheen off; it paints only while the dryer is in use.</summary>
    public required ToolPainter steam;

    private float timeCd;

    /// <summary>Drying time still needed.</summary>
    public float TimeCd => timeCd;

    protected override void OnCreated()
    {
        base.OnCreated();
        timeCd = timeToDry;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        steam.Enabled = false;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        base.MouseDrag(eventData);
        if (!IsBlock && isDragging && IsCanBeUsed && rangeDry.Bounds.Rect.Contains(pointDry.XY))
            timeCd -= GameTime.Delta;
    }

    public void PlaySfx()
    {
        audioSource.Clip = dryingSfx;
        audioSource.Loop = true;
        audioSource.Play();
    }

    protected override void OnHandleMouseDown()
    {
        PlaySfx();
        steam.Enabled = true;
    }

    protected override void OnHandleMouseUp()
    {
        audioSource.Stop();
        steam.Enabled = false;
        if (timeCd > 0)
            return;
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
