namespace Utilities;

/// <summary>Adds its curves, in degrees, to the node's angles while enabled.</summary>
public sealed class LoopAnimRotateSeparatedAxis() : LoopAnimSeparatedAxis(neutral: 0)
{
    private Vec3 origin;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        origin = Node.LocalEuler;
    }

    protected override void OnFrame() => Node.LocalEuler = origin + Sample();

    protected override void OnDisabled() => Node.LocalEuler = origin;
}
