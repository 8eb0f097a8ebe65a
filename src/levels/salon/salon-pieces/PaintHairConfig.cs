namespace Alvenor;

/// <summary>
/// One step of a painting tool: the painters that paint while it is the step, and the counters whose remaining share, from 1
/// towards 0, tells when it is done.
/// </summary>
public class PaintHairConfig
{
    public int step;
    public ToolPainter[] hitBetween = [];
    public CleanActionType typeClean = CleanActionType.Paint;

    /// <summary>Counters of what still differs from the finished picture.</summary>
    public ChangeCounter[] paintCounter = [];

    /// <summary>Counters of what still shows.</summary>
    public ChannelCounter[] cleanCounter = [];
    public float thresHoldFinish = 0.02f;
    public float deltaRatioTriggerFx = 0.05f;
    public float lastRatioTriggerFx;

    public float DeltaRatioTriggerFx => deltaRatioTriggerFx;

    public int GetStep() => step;

    public float GetLastRatioTriggerFx() => lastRatioTriggerFx;

    public void SetLastRatioTriggerFx() => lastRatioTriggerFx = GetRatio();

    public float GetRatio() => typeClean switch
    {
        CleanActionType.Ease => PaintCounter.RatioOf(cleanCounter),
        CleanActionType.Paint => PaintCounter.RatioOf(paintCounter),
        _ => 0,
    };

    public void EnableHitBetween(int step)
    {
        if (step != this.step)
        {
            DisableHitBetween();
            return;
        }
        foreach (var painter in hitBetween)
            painter.Enabled = true;
    }

    public void DisableHitBetween()
    {
        foreach (var painter in hitBetween)
            painter.Enabled = false;
    }

    /// <summary>A step of what differs is not done before its counters have counted anything.</summary>
    public virtual bool IsDonePaint(int step) =>
        step == this.step
        && !(typeClean == CleanActionType.Paint && paintCounter.Sum(counter => counter.Total) == 0)
        && GetRatio() < thresHoldFinish;
}
