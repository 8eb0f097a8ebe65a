namespace Marrowin.Cooking.Spageti;

/// <summary>A heap of sand that slides sideways only, and stays where it is let go.</summary>
public sealed class Sand : ItemMovingBase
{
    public float y;

    protected override void OnStartItem()
    {
        base.OnStartItem();
        y = Node.Y;
    }

    public override void OnClickDown() { }

    public override void OnDrop() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        Node.Y = y;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Node.Y = y;
    }
}
