namespace Marrowin.Cooking;

/// <summary>A bit floating in a pot, which circles its parent on an ellipse through where it was laid.</summary>
public sealed class EllipseItem2D : Component
{
    public Node? tf;
    public SpriteRenderer? sprite;

    /// <summary>Turns round the ellipse a unit of stirring time.</summary>
    public float timeSpeed = 1;

    /// <summary>Spins about itself a unit of stirring time.</summary>
    public float rotateSpeed;

    public Ellipse2D? ellipse2D;
    public Color color;
    public float xAxis = 0.8f;
    public float yAxis = 0.7f;

    private Node Tf => tf ??= Node;

    public void OnInit() => ellipse2D = new(xAxis, yAxis, Tf.LocalPosition);

    public void SetTime(float time) =>
        Tf.LocalPosition = (ellipse2D ?? throw new InvalidOperationException("Stirred before it was set up.")).Evaluate(timeSpeed * time).WithZ(0);

    public void SetRotate(float time) => Tf.LocalAngle = time * rotateSpeed * 360;

    public void SetLocalScale(float scale) => Tf.LocalScale = Vec3.All(scale);

    public void SetAlpha(float alpha)
    {
        if (Picture is not { } picture)
            return;
        color = picture.Color.WithAlpha(alpha);
        picture.Color = color;
    }

    public void Editor()
    {
        tf = Node;
        sprite = Node.AllBelow<SpriteRenderer>(includeInactive: true).FirstOrDefault();
    }

    private SpriteRenderer? Picture => sprite ??= Node.AllBelow<SpriteRenderer>(includeInactive: true).FirstOrDefault();
}
