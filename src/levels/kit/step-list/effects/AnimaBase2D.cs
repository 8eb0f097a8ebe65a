namespace Marrowin;

/// <summary>A group of pieces animated together: the object's children, but its "Path".</summary>
public abstract class AnimaBase2D : Component
{
    public Node[] items = [];

    public Callbacks doneEvent { get; } = [];

    public virtual void OnActive() { }

    public virtual void OnDone() => doneEvent.Invoke();

    public virtual void Setup() => items = [.. Node.Children.Where(child => child.Name != "Path")];

    /// <summary>The points of the "Path" child.</summary>
    protected Node[] PathPoints() => Node.FindChild("Path") is { } path ? [.. path.Children] : [];
}
