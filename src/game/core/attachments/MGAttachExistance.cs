namespace Quorrel.Game;

/// <summary>Switches another node, or a component, on and off with this one, and destroys the node with it.</summary>
public sealed class MGAttachExistance : Component
{
    public Node? target;

    /// <summary>When set, this is switched in place of <see cref="target"/>.</summary>
    public Component? targetComponent;
    public bool enable = true;
    public bool disable = true;
    public bool destroy = true;
    public bool inverted;

    protected override void OnEnabled()
    {
        if (enable)
            Switch(!inverted);
    }

    protected override void OnDisabled()
    {
        if (disable)
            Switch(inverted);
    }

    protected override void OnDestroyed()
    {
        if (destroy)
            target.OrNull()?.Destroy();
    }

    private void Switch(bool on)
    {
        if (targetComponent.IsAlive())
            targetComponent.Enabled = on;
        else if (target.IsAlive())
            target.Active = on;
    }
}
