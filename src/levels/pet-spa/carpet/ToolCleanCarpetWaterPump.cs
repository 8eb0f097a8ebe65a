/*
 * Draws a hose from a fixed start point to the moving nozzle, on top of the painting that the base
 * does. The hose and its start are taken out of the tool's hierarchy at set-up, so they don't move
 * with it. The hose is active from the start of showing until the exit is done, and OnLateFrame
 * rebuilds its points during that time.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>The water pump, whose nozzle sucks the water out; its hose runs back to the pump beside the carpet.</summary>
public sealed class ToolCleanCarpetWaterPump : ToolCleanCarpetPainting
{
    public required LineRenderer pipeSpline;
    public required Node pipeStartPoint;
    public Vec3 pipeStartPosition;
    public Vec3 pipeStartEuler;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        pipeSpline.Node.SetParent(null);
        (pipeSpline.Node.Position, pipeSpline.Node.Rotation) = (Vec3.Zero, Rotation.FromEuler(Vec3.Zero));
        pipeSpline.Node.Active = false;
        pipeStartPoint.SetParent(null);
        (pipeStartPoint.Position, pipeStartPoint.Rotation) = (pipeStartPosition, Rotation.FromEuler(pipeStartEuler));
    }

    protected override void OnStartShow()
    {
        base.OnStartShow();
        pipeSpline.Node.Active = true;
        // The renderer stays off for three frames while OnLateFrame, which needs just the node,
        // already gives the hose its points.
        pipeSpline.Enabled = false;
        this.WaitFrames(() => pipeSpline.Enabled = true, 3);
    }

    protected override void OnDoneExit()
    {
        base.OnDoneExit();
        pipeSpline.Node.Active = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!pipeSpline.Node.IsActiveInScene)
            return;
        // The hose sags between the pump and the nozzle.
        var (from, to) = (pipeStartPoint.Position, Node.Position);
        // A start at (0, 0, 0) and a nozzle at (2, 0, 0) put the middle at (1, 0.05, -0.6).
        var middle = (from + to) / 2 + (0, 0.05f, -0.6f);
        pipeSpline.Points = [.. BezierPath.Through([from, middle, to]).Points];
    }

    protected override void OnDestroyed()
    {
        // Both were detached from the tool, so they wouldn't go with it and have to be destroyed
        // here.
        pipeSpline.Node.Destroy();
        pipeStartPoint.Destroy();
        base.OnDestroyed();
    }
}
