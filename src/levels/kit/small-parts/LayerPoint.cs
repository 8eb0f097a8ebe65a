namespace Quorrel.Kit;

/// <summary>One layer of a parallax view: it follows three shared values, each at its own speed.</summary>
public sealed class LayerPoint : Component
{
    public required Node tf;
    public float horizontalSpeed = 1;
    public float verticalSpeed = 1;
    public float forwardSpeed = 1;

    private Vec3 position;

    public void SetHorizontal(float right) => tf.Position = position = position with { X = horizontalSpeed * right };
    public void SetVertical(float up) => tf.Position = position = position with { Y = verticalSpeed * up };
    public void SetForward(float forward) => tf.LocalScale = Vec3.All(1 + forwardSpeed * forward);
}
