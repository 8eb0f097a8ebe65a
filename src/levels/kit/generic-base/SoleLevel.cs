namespace Orvick;

/// <summary>A level that stands directly on <see cref="LevelBase"/>, reached as <c>T.Ins</c>; a second live copy removes itself.</summary>
public abstract class SoleLevel<T> : LevelBase where T : SoleLevel<T>
{
    public static T Ins => World.Get<InstanceSlot<T>>().Value!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!World.Get<InstanceSlot<T>>().TryTake((T)this))
            Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<T>>().Release(this);
        base.OnDestroyed();
    }
}
