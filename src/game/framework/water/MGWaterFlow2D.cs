/*
 * Takes water from the source at the tail and hands it to the target at the head, holding the
 * difference as the amount in the air. The pouring vessel creates it, assigns both ends and calls
 * OnStopPouring to cut the supply. From then on the tail falls too, and its arrival ends the
 * stream. The vessel also counts the airborne amount when judging whether the receiver will be
 * full.
 */
namespace Quorrel.Game;

/// <summary>A falling stream that carries water between two vessels, and destroys itself once its tail has arrived.</summary>
public sealed class MGWaterFlow2D : Component
{
    private const float TailUnderSurface = 0.16f;

    public TextRenderer? txtWaterAmount;
    public required LineRenderer waterFlowLine;

    /// <summary>The upper end.</summary>
    public required Node flowTail;

    public required Node flowHead;

    /// <summary>The amount that leaves the source, and enters the target, in a second.</summary>
    public float transferSpeed = 1;

    public float fallSpeed = 9.81f;

    public MGWaterContainer2D sourceContainer { get; internal set; } = null!;

    public MGWaterContainer2D targetContainer { get; internal set; } = null!;

    /// <summary>The head has reached the receiving water.</summary>
    public bool isMerging { get; private set; }

    /// <summary>The source still feeds it.</summary>
    public bool isPouring { get; private set; } = true;

    /// <summary>What is in the air.</summary>
    public float WaterAmount
    {
        get;
        set
        {
            field = value;
            txtWaterAmount?.Text = MGWaterContainer2D.Litres(value);
        }
    }

    public void OnContact()
    {
        isMerging = true;
        targetContainer.OnWaterFlowContact(flowHead.XY);
    }

    public void OnStopPouring() => isPouring = false;

    public void DrawFlow()
    {
        // The head takes the tail's x and can't be above it, so the line stays vertical and never
        // inverts.
        flowHead.Position = (flowTail.X, Math.Min(flowHead.Y, flowTail.Y));
        waterFlowLine.SetPoints(flowTail.Position, flowHead.Position);
    }

    protected override void OnCreated()
    {
        WaterAmount = 0;
        DrawFlow();
    }

    protected override void OnFrame()
    {
        // With no receiver left, the water still in the air vanishes with the stream.
        if (!targetContainer.IsAlive())
        {
            Node.Destroy();
            return;
        }

        MoveHead();
        MoveTail();
        if (flowTail.Y <= targetContainer.water.Y)
        {
            // Hands over the remainder at once, since per-frame delivery may lag behind the tail.
            Deliver(WaterAmount);
            targetContainer.OnWaterFlowEnd();
            Node.Destroy();
        }
        DrawFlow();
    }

    private void MoveHead()
    {
        if (isMerging)
        {
            // Rides the surface as the receiver fills.
            flowHead.Y = targetContainer.water.Y;
            // Capped by what is in the air: a step of 0.02 with 0.01 left delivers 0.01.
            if (WaterAmount > 0)
                Deliver(Math.Min(transferSpeed * GameTime.Delta, WaterAmount));
            return;
        }

        flowHead.Y -= fallSpeed * GameTime.Delta;
        if (flowHead.Y <= targetContainer.water.Y)
            OnContact();
    }

    private void MoveTail()
    {
        // A destroyed source counts as a stopped one, so the tail drops instead of following it.
        if (!isPouring || !sourceContainer.IsAlive())
        {
            flowTail.Y -= fallSpeed * GameTime.Delta;
            return;
        }

        flowTail.Position = (sourceContainer.openEdge.X, sourceContainer.water.Y - TailUnderSurface);
        // Never more than the source holds, so its last step may be a partial one.
        var taken = Maths.Clamp(transferSpeed * GameTime.Delta, 0, sourceContainer.WaterAmount);
        WaterAmount += taken;
        sourceContainer.WaterAmount -= taken;
    }

    private void Deliver(float amount)
    {
        targetContainer.WaterAmount += amount;
        WaterAmount -= amount;
    }
}
