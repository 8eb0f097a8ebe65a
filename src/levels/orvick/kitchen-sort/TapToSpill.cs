namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>The make-up pouch: the first tap tips its things out across the room, between two heights.</summary>
public sealed class TapToSpill : Component, IClickListener
{
    private const float PeekFadeSeconds = 0.2f, StartScale = 0.6f;

    /// <summary>The pouch's drawing order: the things spilled lie under its front, and a thing picked up is drawn over it.</summary>
    public const int PouchOrder = 50;

    public required float minY, maxY;

    /// <summary>The things shown standing up out of the pouch, gone once they are tipped out.</summary>
    public Node? peek;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        var level = Level271.Ins;
        if (level.IsBlocked)
            return;
        Node.Find<Collider2D>()?.Enabled = false;
        if (peek is not null)
        {
            // The things tumble out of the pouch from where they stood up out of it, while that picture of them fades,
            // rather than it blinking out and the things growing out of thin air.
            foreach (var item in level.items)
            {
                item.Node.Position = peek.Position with { Z = 0 };
                item.Node.LocalScale = Vec3.All(StartScale);
            }
            peek.FadeAwayTree(PeekFadeSeconds);
        }
        AudioManager.PlaySFX(Sounds.Zip);
        Node.PunchScale(0.1f, 0.3f);
        level.DropItem_MakeUp(minY, maxY);
    }
}
