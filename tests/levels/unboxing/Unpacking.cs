namespace Quorrel.Levels.Unboxing;

/// <summary>
/// Unpacks a room as a player does: taps a box until it is empty, each time waiting for the piece to come out, then takes
/// each piece from wherever it landed to where it goes.
/// </summary>
internal static class Unpacking
{
    /// <summary>How long a thrown piece flies before it can be taken.</summary>
    private const float Flight = 0.35f;

    public static void Empty(Hand hand, PimOpenBox box, bool hintFirst = false)
    {
        hand.WaitUntil(() => !box.IsBlock);
        while (box.RemainingCount > 0)
        {
            var left = box.RemainingCount;
            hand.WaitUntil(() => box.coll2d.Enabled);
            hand.Tap(box);
            if (hintFirst && left == box.RemainingCount)
                hand.MarkHint();
            hintFirst = false;
            hand.WaitUntil(() => box.RemainingCount < left);
            hand.Wait(Flight);
        }
    }

    /// <summary>
    /// Puts every piece away, each time the front-most of those that may go in now, so that none is taken from under
    /// another: the latest picked is drawn on top, and among equals the latest made.
    /// </summary>
    public static void PutAway(Hand hand, IEnumerable<PimRoomItem> items, Action<PimRoomItem>? before = null, Func<PimRoomItem, bool>? hintAt = null)
    {
        var left = items.ToList();
        while (left.Count > 0)
        {
            var next = left.Where(item => item.firstCorrectItem is not { IsCorrect: false })
                .OrderByDescending(item => item.sprite.SortingOrder).ThenByDescending(item => item.Node.SiblingIndex).First();
            left.Remove(next);
            before?.Invoke(next);
            Put(hand, next, hint: hintAt?.Invoke(next) ?? false);
        }
    }

    public static void Put(Hand hand, PimRoomItem item, bool hint = false)
    {
        hand.WaitUntil(() => item.IsFloating);
        hand.Drag(item, to: Target(item), hint: hint);
        hand.WaitUntil(() => item.IsCorrect, seconds: 1);
    }

    /// <summary>Where a piece is taken: its drop area, a free slot, a place clear of its like, or its first place.</summary>
    private static Aim Target(PimRoomItem item) => item switch
    {
        PimItemInsideFridge inside => inside.placeholders[0].XY,
        PimPanItem pan => pan.rangeCheck.Node,
        PimRoomItemWithSlot slotted => slotted.slots.First(slot => slot.IsEmpty).Node,
        // A copy is turned away near any other, so a place well clear of them, past a hand's few pixels of error.
        PimPillowItem pillow => pillow.placeholders.OrderByDescending(place =>
            pillow.otherPillows.Select(other => Vec2.Distance(other.XY, place.XY)).DefaultIfEmpty(float.MaxValue).Min()).First(),
        _ => item.placeholders[0],
    };
}
