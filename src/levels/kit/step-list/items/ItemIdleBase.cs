namespace Marrowin;

/// <summary>A fixed item: it can be tapped and can take drops, and draws at order 0 as far as drops are concerned.</summary>
public abstract class ItemIdleBase : Component, IItemIdle
{
    public Node TF => Node;

    public virtual int OrderLayer { get => 0; set { } }

    public virtual bool IsDone => false;

    public virtual void OnClickDown() { }

    public virtual bool OnTake(IItemMoving item) => false;

    public virtual void OnDone() { }

    public virtual void ChangeState<T>(T state) where T : struct, Enum { }

    public virtual bool IsState<T>(T state) where T : struct, Enum => true;
}
