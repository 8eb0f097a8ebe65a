namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Puts each chocolate in a free hollow of its shape, then the lid on the box and the bow on the lid.</summary>
public sealed class ChocolateBoxSolution : Solution<ChocolateBoxScene, QuorrelLevel509>
{
    protected override void Play(Hand hand, QuorrelLevel509 level)
    {
        hand.MarkHint();
        foreach (var chocolate in level._chocolateDraggables)
            hand.Place(chocolate);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.MarkHint();
        hand.MarkThumbnail();
        hand.Place(level._lidDraggable);
        hand.WaitUntil(() => level._bowSlot.Collider2D.Enabled);
        hand.MarkHint();
        hand.Place(level._bowDraggable);
    }
}
