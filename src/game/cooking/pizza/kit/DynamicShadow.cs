namespace Quorrel.Cooking.Pizza;

/// <summary>A shadow under its owner that slides away while the owner is held up.</summary>
public sealed class DynamicShadow : Component
{
    public required SpriteRenderer parentVisual;
    public required SpriteRenderer shadowVisual;
    public bool followAlpha;

    private float startAlpha;
    private Vec2 offset;
    private Vec2 dynamicOffset;
    private Vec2 targetOffset;
    private ValueTween<Vec2>? offsetTween;

    protected override void OnFirstFrame()
    {
        offset = parentVisual.Node.Position.XY - shadowVisual.Node.Position.XY;
        startAlpha = shadowVisual.Alpha;
        StartRoutine(IEInit());
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => GameplayManager.Instance is { } manager && manager.Initialized());
        GameplayManager.Instance!.AssignResetAction(ResetVisual);
        ResetVisual();
    }

    /// <summary>Moves the shadow <paramref name="y"/> down and half that to the right, in a fifth of a second.</summary>
    public void AddOffset(float y)
    {
        targetOffset += new Vec2(-0.5f * y, y);
        offsetTween?.Kill();
        offsetTween = Tween.To(this, () => dynamicOffset, value => dynamicOffset = value, targetOffset, 0.2f);
    }

    public void ResetVisual() => targetOffset = dynamicOffset = Vec2.Zero;

    protected override void OnLateFrame()
    {
        shadowVisual.Node.Position = (parentVisual.Node.Position.XY - (offset + dynamicOffset)).WithZ(shadowVisual.Node.Z);
        shadowVisual.Node.Angle = parentVisual.Node.Angle;
        if (followAlpha)
            shadowVisual.Color = Color.Black.WithAlpha(parentVisual.Alpha * startAlpha);
    }
}
