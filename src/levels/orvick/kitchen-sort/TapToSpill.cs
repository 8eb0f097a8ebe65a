namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>The make-up pouch: the first tap tips its things out across the room, between two heights.</summary>
public sealed class TapToSpill : Component, IClickListener
{
    public required float minY, maxY;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        var level = Level271.Ins;
        if (level.IsBlocked)
            return;
        Node.Find<Collider2D>()?.Enabled = false;
        AudioManager.PlaySFX(Sounds.Zip);
        Node.PunchScale(0.1f, 0.3f);
        level.DropItem_MakeUp(minY, maxY);
    }
}
