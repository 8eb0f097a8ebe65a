namespace Utilities;

/// <summary>Multiplies the node's scale by its curves while enabled.</summary>
public sealed class LoopAnimTransformScaleSeparatedAxis() : LoopAnimSeparatedAxis(neutral: 1)
{
    private Vec3 origin;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        origin = Node.LocalScale;
    }

    protected override void OnFrame() => Node.LocalScale = origin * Sample();

    protected override void OnDisabled() => Node.LocalScale = origin;
}
