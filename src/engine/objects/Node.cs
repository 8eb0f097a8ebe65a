namespace Quorrel.Engine;

/// <summary>An object in a scene: a name, a pose, children and components.</summary>
public sealed partial class Node : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;
    private bool active = true;
    private bool dying;

    /// <summary>Makes a node at its parent's origin, or at the top of the active scene.</summary>
    public Node(string name = "Node", Node? parent = null)
        : this(name, parent is null ? Scenes.Active : parent.scene, parent)
    {
    }

    internal Node(string name, Scene? scene, Node? parent)
    {
        Name = name;
        Parent = parent;
        this.scene = scene;
        Siblings?.Add(this);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch. Switching off disables its components and ends their routines, children included.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active along with all its ancestors, and not part of a template.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene => scene;
    public Node? Parent { get; private set; }
    public Node Top => Parent?.Top ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among its siblings; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?.children ?? scene?.TopNodes;
    private bool ShouldBeActive => active && !dying && (Parent?.IsActiveInScene ?? scene is not null);

    /// <summary>A node outside every scene. Nothing in it runs or is drawn; it is there to be copied.</summary>
    public static Node Template(string name) => new(name, null, null);

    /// <summary>A template that <paramref name="build"/> fills in, held by the component that it answers.</summary>
    public static T Template<T>(string name, Func<Node, T> build) where T : Component
    {
        using var building = World.Building();
        return build(Template(name));
    }

    /// <summary>Attaches a component. On an active node it is created at once, unless a build is going on.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInScene)
            World.Get<Lifecycle>().Wake([component]);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Node AddChild(string name = "Node", Vec3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Moves under another node (as its last child) or, with null, to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot go under its own descendant {parent}.");

        var pose = (Position, Rotation, Scale);
        var turnsAlike = (parent?.Rotation ?? Rotation.None) == (Parent?.Rotation ?? Rotation.None);
        Move(parent, parent is null ? scene : parent.scene);
        if (keepWorldPose)
        {
            Position = pose.Position;
            Scale = pose.Scale;
            if (!turnsAlike)
                Rotation = pose.Rotation;
        }
        RefreshActivity();
    }

    /// <summary>Moves this node, with all that is under it, to the top of another scene.</summary>
    public void MoveToScene(Scene target)
    {
        SetParent(null);
        Move(null, target);
        RefreshActivity();
    }

    public void KeepAcrossLoads() => MoveToScene(Scenes.Lasting);

    /// <summary>True for the node itself too.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override void DestroyNow()
    {
        if (!dying)
            DestroyTogether([this]);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Disables every component of the branches before destroying any.</summary>
    internal static void DestroyTogether(List<Node> branches)
    {
        List<Node> doomed = [.. branches.SelectMany(branch => branch.Tree())];
        List<Component> parts = [.. doomed.SelectMany(node => node.components)];
        doomed.ForEach(node => node.dying = true);
        branches.ForEach(branch => branch.RefreshActivity());
        parts.ForEach(part => part.Retire());
        parts.ForEach(part => part.Finish());
        doomed.ForEach(node => node.IsDestroyed = true);
        branches.ForEach(branch => branch.Siblings?.Remove(branch));
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Move(Node? parent, Scene? target)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (scene != target)
        {
            foreach (var node in Tree())
                node.scene = target;
        }
        Siblings?.Add(this);
        InvalidatePose();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            World.Get<Lifecycle>().ActivityChanged(this);
    }

    /// <summary>Settles the flags of the whole branch before any hook can look at them.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>Lets a routine notice that its node was switched off, even if it is on again.</summary>
    internal int Deactivations { get; private set; }
}
