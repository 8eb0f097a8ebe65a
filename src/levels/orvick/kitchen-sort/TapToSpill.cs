namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>The make-up pouch: the first tap tips its things out across the room, between two heights.</summary>
public sealed class TapToSpill : Component, IClickListener
{
    public required float minY, maxY;

    /// <summary>The things shown standing up out of the pouch, gone once they are tipped out.</summary>
    public Node? peek;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        var level = Level271.Ins;
        if (level.IsBlocked)
            return;
        Node.Find<Collider2D>()?.Enabled = false;
        peek?.Active = false;
        AudioManager.PlaySFX(Sounds.Zip);
        Node.PunchScale(0.1f, 0.3f);
        level.DropItem_MakeUp(minY, maxY);
    }
}
