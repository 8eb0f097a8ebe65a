using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. Make it with an object initialiser, attach it with
/// <see cref="Node.Add{T}(T)"/>, and override the hooks it needs. It converts to its node wherever one is asked for.
/// </summary>
public abstract partial class Component : Entity
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
    public bool IsAttached => node is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, created and on an active node: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Among components, lower runs its hooks first; equals go in the order they were attached.</summary>
    public int HookOrder { get; set; }

    internal bool IsCreated { get; set; }
    internal bool IsScheduled { get; set; }
    internal bool IsDying { get; private set; }

    /// <summary>Runs the first step now and the others as each <see cref="Wait"/> ends.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Get<RoutineRunner>().Start(this, steps);

    public void StopAllRoutines() => World.Get<RoutineRunner>().StopAll(this);

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole object.</summary>
    public sealed override void DestroyNow()
    {
        if (IsDying)
            return;

        Retire();
        Finish();
        node?.Detach(this);
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on {node}";

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Once, when the node is first active, even if this is disabled. The whole scene exists by then.</summary>
    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after every creation hook of the scene.</summary>
    protected virtual void OnFirstFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisabled() { }

    /// <summary>Only for components that were created. The node and its other components are still there.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    internal Component UnattachedTwin()
    {
        var twin = (Component)Twin();
        twin.node = null;
        twin.IsCreated = twin.IsRunning = twin.IsScheduled = twin.IsDying = twin.IsDestroyed = false;
        return twin;
    }

    internal void Retire()
    {
        IsDying = true;
        Lifecycle.Refresh(this);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        if (IsCreated)
            Run(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    internal enum Hook { Created, Enabled, FirstFrame, PhysicsStep, Frame, LateFrame, Disabled, Destroyed }
}
