namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Takes everything out of the parcel, then puts each thing on the place whose ghost shows it.</summary>
public sealed class CuteItemsSolution : Solution<CuteItemsScene, QuorrelLevel50>
{
    protected override void Play(Hand hand, QuorrelLevel50 level)
    {
        hand.MarkHint();
        while (level.CurrentIndex < level.Items.Count)
            hand.Push(level._boxSpriteButton);

        foreach (var (index, item) in level.Items.OrderBy(item => item.GetSpriteRenderer().Sprite!.Name).Index())
        {
            if (index is 0 or 9)
                hand.MarkHint();
            if (index == 6)
                hand.MarkThumbnail();
            hand.Place(item, PlaceFor(level, item));
        }
    }

    /// <summary>A free point under a ghost of the thing's picture, or the single slot that takes it.</summary>
    private static Node PlaceFor(QuorrelLevel50 level, Draggable item)
    {
        var picture = item.GetSpriteRenderer().Sprite;
        foreach (var slot in level._slots)
        {
            var ghosts = slot.Node.Children.Select(child => child.Find<SpriteRenderer>()).Where(ghost => ghost?.Sprite == picture).ToList();
            if (ghosts.Count == 0)
                continue;
            if (slot._alignedPointList.Count == 0)
                return slot.Node;
            var free = slot._alignedPointList.Where(point => point.Children.Count == 0).ToList();
            return free.MinBy(point => ghosts.Min(ghost => Vec2.Distance(ghost!.Node.XY, point.XY)))!;
        }
        throw new InvalidOperationException($"no place shows {item}");
    }
}
