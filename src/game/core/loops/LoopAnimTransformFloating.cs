namespace Utilities;

/// <summary>Bobs its node while enabled, then puts it back.</summary>
public sealed class LoopAnimTransformFloating : LoopAnimFloating
{
    public float cycleDuration = 1;

    private Vec3 start;

    public LoopAnimTransformFloating() => positionCurveY = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Floats around where the node stands now. Call it after moving the node.</summary>
    public void ResetFloatingAnchor()
    {
        start = Node.LocalPosition;
        DrawOffsets(Vec2.One * cycleDuration);
    }

    protected override void OnEnabled() => ResetFloatingAnchor();

    protected override void OnFrame() => Node.LocalPosition = start + Drift(Vec2.One * cycleDuration).WithZ(0);

    protected override void OnDisabled() => Node.LocalPosition = start;
}
