namespace Marrowin.Cooking.Lobster;

/// <summary>A fish swimming across from right to left, coming back in at the right at a height of its range.</summary>
public sealed class Fish : Component
{
    public required CapyCatchFish capy;
    public int index;

    /// <summary>The heights between which it comes back in.</summary>
    public Vec2 range = (1.5f, -4);

    public float speed = 2;
    public Vec3 minScreenBounds, maxScreenBounds;

    public Node tf => Node;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var camera = Camera.Main;
        minScreenBounds = camera.ViewportToWorld((0, 0, 0)).Flat();
        maxScreenBounds = camera.ViewportToWorld((1, 1, 0)).Flat();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        tf.Position += Vec3.Left * speed * GameTime.Delta;
        if (tf.X < minScreenBounds.X - 2)
            tf.Position = (maxScreenBounds.X + Rng.Range(0, 5), Rng.Range(range.Y, range.X), 0);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (capy.IsHaveFish)
            return;
        capy.OnCatchFish(index);
        Node.Active = false;
    }
}
