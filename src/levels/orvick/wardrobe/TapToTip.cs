namespace Orvick.Campain.Wardrobe;

/// <summary>The nursery's toy basket: the first tap tips its things out across the floor.</summary>
public sealed class TapToTip : Component, IClickListener
{
    public required Level295 level;
    public Node? heap;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (level.IsBlocked)
            return;
        Node.Find<Collider2D>()?.Enabled = false;
        heap?.Active = false;
        AudioManager.PlaySFX(level.tapSfx);
        level.DropItem297();
    }
}
