namespace Quorrel.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by code. It pushes dynamic bodies and feels nothing.</summary>
    Kinematic,
    Static,
}

/// <summary>
/// What <see cref="Body2D"/> and <see cref="Body3D"/> share. A body moves its node and owns the colliders on and under
/// it. Writing the node's pose teleports the body. Deactivating the node stops it.
/// </summary>
public abstract class Body : Component
{
    private protected Body()
    {
    }

    public BodyKind Kind { get; set; }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>
    /// The same as <see cref="Component.Enabled"/>. While off, the body holds still and nothing finds its colliders.
    /// </summary>
    public bool Simulated { get => Enabled; set => Enabled = value; }

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Keeps a fast body from passing through other moving ones. Fixed colliders stop it anyway.</summary>
    public bool IsFast { get; set; }

    /// <summary>
    /// Physics steps are rarer than frames, so late hooks and the picture get a pose between the last two steps.
    /// All other code sees the true pose.
    /// </summary>
    public bool IsSmoothed { get; set; } = true;

    /// <summary>A body that has come to rest sleeps until something disturbs it. Setting this stops or wakes it.</summary>
    public abstract bool IsAsleep { get; set; }

    internal PoseSmoother Smoother { get; } = new();
    internal bool IsDynamic => Kind == BodyKind.Dynamic;

    /// <summary>Whether solid contacts in which neither side is dynamic are reported.</summary>
    internal virtual bool ReportsPassiveContacts => false;

    /// <summary>The node, with any smoothing taken off.</summary>
    private protected Node TrueNode
    {
        get
        {
            Smoother.Restore(Node);
            return Node;
        }
    }

    /// <summary>Zeroes both velocities and drops the forces that have not acted yet.</summary>
    public abstract void Stop();

    protected override void OnDisabled()
    {
        Smoother.Restore(Node);
        if (!Node.IsActiveInScene)
            Stop();
    }
}
