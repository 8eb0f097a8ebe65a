namespace Alvenor;

/// <summary>What the scrolling parts of the flying games share.</summary>
internal static class Scroll
{
    /// <summary>Moves a part left by one physics step, and sends it back to the pool once it has gone by.</summary>
    public static void StepLeft(Node node, float speed, float goneAtX)
    {
        node.X -= speed * GameTime.PhysicsStep;
        if (node.X < goneAtX)
            node.Active = false;
    }

    /// <summary>Gives one half of a pipe pair its height; it grows from its node away from the gap.</summary>
    public static void FitPipe(SpriteRenderer sprite, BoxShape collider, float height)
    {
        sprite.Size = (sprite.Size.X, height);
        collider.Size = (collider.Size.X, height);
        collider.Offset = (collider.Offset.X, height * 0.5f);
    }
}
