namespace Alvenor;

/// <summary>
/// The sheep's dryer: it hums while held and steams the wet sheen off the wool wherever it goes, and its step is done on a
/// release once little of the sheen still shows, so that she is dry when she looks dry.
/// </summary>
public sealed class PimDryerSheepShearing : PimItemSheepShearingPaint
{
    public required Sound dryingSfx;

    /// <summary>The steam that takes the sheen off; it paints only while the dryer is in use.</summary>
    public required ToolPainter steam;

    /// <summary>How much of the wool still shines wet.</summary>
    public required PaintCounter sheen;

    /// <summary>The share of wet sheen below which the wool counts as dry.</summary>
    public float thresHoldFinish = 0.1f;

    public bool IsDry => sheen.Ratio < thresHoldFinish;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        steam.Enabled = false;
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
        if (!IsDry)
            return;
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
