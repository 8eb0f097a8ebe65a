namespace Dellamy.Game.Level43;

/// <summary>Something of the level that the finger carries.</summary>
public abstract class Level43ItemDrag : Component
{
    /// <summary>Where it was when last taken.</summary>
    public Vec2 lastPost { get; private set; }

    public virtual void onDrag() => lastPost = Node.XY;

    public virtual void OnMove(Vec3 pos) => Node.Position += pos;

    public virtual void onDrop()
    {
    }
}
