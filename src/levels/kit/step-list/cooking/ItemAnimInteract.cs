namespace Marrowin.Cooking;

/// <summary>Plays its animation again from the start at every tap.</summary>
public sealed class ItemAnimInteract : ItemIdleBase
{
    public required ClipPlayer anim;

    public override void OnClickDown()
    {
        base.OnClickDown();
        anim.Stop();
        anim.Play();
    }
}
