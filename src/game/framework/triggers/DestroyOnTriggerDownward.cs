namespace Quorrel.Game;

/// <summary>A catcher: what has the right name and enters its trigger is destroyed, or knocked loose.</summary>
public sealed class DestroyOnTriggerDownward : Component
{
    /// <summary>The chance that a hit counts.</summary>
    public float hitRate = 1;

    /// <summary>It catches only while moving along its own -y.</summary>
    public bool checkDownward = true;

    public required string targetObjectName;

    /// <summary>The target falls instead of being destroyed.</summary>
    public bool setDynamicOnTrigger;

    public Callbacks<Collider2D> onTrigger = [];

    private Vec3 previousPosition;
    private Vec3 lastPosition;

    protected override void OnFirstFrame() => previousPosition = lastPosition = Node.Position;

    // Physics may step before or after the pointer has moved the node, and not in every frame, so the move is taken from step to step.
    protected override void OnPhysicsStep() => (previousPosition, lastPosition) = (lastPosition, Node.Position);

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (checkDownward && Vec3.Dot(Node.Position - previousPosition, Node.Up) >= 0)
            return;
        if ((hitRate < 1 && Rng.Value > hitRate) || other.Node.Name != targetObjectName)
            return;
        onTrigger.Invoke(other);
        if (setDynamicOnTrigger)
            other.Body?.Kind = BodyKind.Dynamic;
        else
            other.Node.Destroy();
    }
}
