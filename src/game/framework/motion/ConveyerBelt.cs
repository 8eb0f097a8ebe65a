namespace Quorrel.Game;

/// <summary>Carries nodes along x, and puts those that pass one end back at the other.</summary>
public sealed class ConveyerBelt : Component, IGizmoSource
{
    /// <summary>Units a second; negative runs left.</summary>
    public float speed = 1;

    public float length = 10;
    public List<Node> items = [];

    /// <summary>For the level, which changes its speed along with <see cref="speed"/>.</summary>
    public Animator? conveyerAnim;

    public void DrawGizmos() =>
        GizmoUtility.DrawLine(Node.Position + Vec3.Left * length / 2, Node.Position + Vec3.Right * length / 2, Color.Red);

    protected override void OnFrame()
    {
        items.RemoveNulls();
        var (left, right) = (Node.X - length / 2, Node.X + length / 2);
        foreach (var item in items)
        {
            var x = item.X + speed * GameTime.Delta;
            if (speed > 0)
                item.X = x > right ? left : x;
            else
                item.X = x < left ? right : x;
        }
    }
}
