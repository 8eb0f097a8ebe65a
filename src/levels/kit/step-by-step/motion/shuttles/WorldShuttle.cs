namespace Fennick;

public abstract class WorldShuttle : Shuttle
{
    /// <summary>The points are in the parent's space, and not in the world.</summary>
    public bool useLocalPosition = true;

    protected override Vec2 Position
    {
        get => useLocalPosition ? Node.LocalPosition.XY : Node.XY;
        set
        {
            if (useLocalPosition)
                Node.LocalPosition = value.WithZ(Node.LocalZ);
            else
                Node.XY = value;
        }
    }
}
