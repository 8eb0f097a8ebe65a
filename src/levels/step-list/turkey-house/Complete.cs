namespace Marrowin.TurkeyHouse;

/// <summary>Switches every picture under it on or off, for the scene's own bindings.</summary>
public sealed class Complete : Component
{
    public void ActiveSprite(bool active)
    {
        foreach (var sprite in Node.AllBelow<SpriteRenderer>(includeInactive: true))
            sprite.Enabled = active;
    }
}
