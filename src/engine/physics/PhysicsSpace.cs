namespace Quorrel.Engine;

/// <summary>The running colliders and bodies of one kind of physics, its settings, and the order of its step.</summary>
internal abstract class PhysicsSpace<TCollider, TBody> : EngineModule, IColliderHitTest
    where TCollider : Collider
    where TBody : Body
{
    private static readonly Vec3 EarthGravity = (0, -9.81f, 0);

    private readonly OverlapFinder overlaps = new();
    private Scene? gravityScene;
    private int lastStay;

    // After tweens and animation, whose moves must not be smoothed away.
    public override int Order => 1000;

    public List<TCollider> Colliders { get; } = [];
    public List<TBody> Bodies { get; } = [];
    public ContactLedger Contacts { get; } = new();
    public CollisionRules Rules { get; } = new();

    public Vec3 Gravity
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, gravityScene) = (value, Scenes.Active);
            Bodies.ForEach(static body => body.IsAsleep = false);
        }
    } = EarthGravity;

    public abstract (Node Node, float Distance)? ColliderAlong(Ray ray, int layerMask);

    public void Add(TCollider collider)
    {
        collider.Stay = ++lastStay;
        Colliders.Add(collider);
    }

    public void Remove(TCollider collider)
    {
        collider.Stay = 0;
        Colliders.Remove(collider);
    }

    public override void OnFrameStart() => Bodies.ForEach(static body => body.Smoother.Restore(body.Node));

    public override void OnPhysicsStep()
    {
        foreach (var collider in Colliders)
        {
            var body = collider.NearestBody;
            if (body != collider.Owner)
                (collider.Owner, collider.Stay) = (body, ++lastStay);
        }

        if (Bodies.Count > 0)
        {
            PutParentsFirst();
            Simulate(GameTime.PhysicsStep);
        }
        overlaps.Find(Colliders, Rules, Contacts);
        Contacts.Dispatch();
    }

    public override void OnFrame()
    {
        foreach (var body in Bodies)
        {
            if (body.IsSmoothed)
                body.Smoother.Show(body.Node, GameTime.PhysicsProgress);
        }
    }

    public override void OnSceneUnloaded(Scene scene)
    {
        Rules.Forget(scene);
        if (scene == gravityScene)
            Gravity = EarthGravity;
    }

    /// <summary>Moves the bodies and their nodes, and records the solid contacts.</summary>
    protected abstract void Simulate(float step);

    /// <summary>A body's node must be placed before those of the bodies under it, which it would otherwise displace.</summary>
    private void PutParentsFirst()
    {
        for (var i = 1; i < Bodies.Count; i++)
        {
            for (var j = i; j > 0 && Depth(Bodies[j - 1].Node) > Depth(Bodies[j].Node); j--)
                (Bodies[j - 1], Bodies[j]) = (Bodies[j], Bodies[j - 1]);
        }

        static int Depth(Node node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;
    }
}
