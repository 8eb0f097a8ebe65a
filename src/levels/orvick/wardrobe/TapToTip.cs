namespace Orvick.Campain.Wardrobe;

/// <summary>The nursery's toy basket: the first tap tips its things out across the floor.</summary>
public sealed class TapToTip : Component, IClickListener
{
    private const float HeapFadeSeconds = 0.2f, StartScale = 0.6f;

    public required Level295 level;
    public Node? heap;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (level.IsBlocked)
            return;
        Node.Find<Collider2D>()?.Enabled = false;
        if (heap is not null)
        {
            // The things tumble out of the heap itself while its picture fades, rather than the heap blinking out and
            // the things growing out of thin air.
            foreach (var item in level.items)
            {
                item.Node.Position = heap.Position with { Z = 0 };
                item.Node.LocalScale = Vec3.All(StartScale);
            }
            heap.FadeAwayTree(HeapFadeSeconds);
        }
        AudioManager.PlaySFX(level.tapSfx);
        level.DropItem297();
    }
}
