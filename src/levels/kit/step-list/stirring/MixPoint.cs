namespace Marrowin.Cooking;

/// <summary>The point of a stirring tool: each time it has moved far enough over a pot, the pot stirs a frame.</summary>
public sealed class MixPoint : Component
{
    private const float Reach = 0.1f;

    public required Node pourPoint;
    public Vec3 checkPoint;
    public IMixEllipse2D? pan;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var at = pourPoint.Position;
        if ((checkPoint.XY - at.XY).Length <= Reach)
            return;
        if (LevelControl.Ins is not { } level || !level.IsHave(at, out pan))
            return;
        checkPoint = at;
        pan.SetTime();
    }
}
