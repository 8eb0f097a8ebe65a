namespace Alvenor;

/// <summary>A strip of scenery that leaps ahead by its own span whenever the camera reaches the point it waits for.</summary>
public sealed class PimParallelBG : JuppBehaviour
{
    /// <summary>The camera's x at which the strip leaps.</summary>
    public required float endPosX;

    private Vec2 initPos;
    private Node camTf = null!;
    private float distanceTarget;

    protected override void OnFirstFrame()
    {
        initPos = Node.Position.XY;
        camTf = Camera.Main.Node;
        distanceTarget = MathF.Abs(camTf.X - endPosX);
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(camTf.X - endPosX) > 0.1f)
            return;
        endPosX = camTf.X + distanceTarget;
        initPos.X += distanceTarget;
        Node.Position = (initPos.X, initPos.Y, 0);
    }
}
