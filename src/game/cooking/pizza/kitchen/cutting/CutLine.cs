namespace Quorrel.Cooking.Pizza;

/// <summary>One cut through the pizza's centre, drawn from the wheel's side as the wheel rolls across.</summary>
public sealed class CutLine : PoolingObject
{
    /// <summary>Pivoted at its left end, so that a scale on x draws it from there.</summary>
    public required SpriteRenderer spr;

    public SpriteRenderer Visual => spr;

    public float LineLength { get; private set; }

    public void CheckLine() => LineLength = spr.Size.X;

    public void SetLine(float angle)
    {
        Node.LocalPosition = Vec3.Zero;
        CheckLine();
        Node.LocalPosition = Helper.GetPositionFromAngle(Vec2.Zero, angle, -LineLength / 2).WithZ(0);
        Node.Euler = new(0, 0, angle);
        Node.LocalScale = new(0, 1, 1);
    }

    public void UpdateScale(float scale) => Node.LocalScale = new(Math.Clamp(scale, 0, 1), 1, 1);
}
