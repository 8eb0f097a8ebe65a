namespace Quorrel.Levels.DragSlot;

public sealed class SweetBoxSolution : Solution<SweetBoxScene, Level113>
{
    protected override void Play(Hand hand, Level113 level) => SweetSorting.Play(hand, level);
}

public sealed class SweetTinSolution : Solution<SweetTinScene, QuorrelLevel29>
{
    protected override void Play(Hand hand, QuorrelLevel29 level) => SweetSorting.Play(hand, level);
}

/// <summary>One kind to a compartment, laid in a triangle, or in a row in a long one, so that no two touch.</summary>
internal static class SweetSorting
{
    private static Vec2[] Layout(Vec2 size) => size.X > 2.5f * size.Y
        ? [(-0.3f * size.X, 0), (0, 0), (0.3f * size.X, 0)]
        : [(-0.26f * size.X, -0.22f * size.Y), (0.26f * size.X, -0.22f * size.Y), (0, 0.22f * size.Y)];

    public static void Play(Hand hand, SweetSortLevel level)
    {
        var kinds = level._sweetDraggables.Select(sweet => sweet.Node.Get<Sweet>().SweetType).Distinct().ToList();
        var laid = new int[kinds.Count];
        foreach (var sweet in level._sweetDraggables.ToList())
        {
            var kind = kinds.IndexOf(sweet.Node.Get<Sweet>().SweetType);
            var slot = level._sweetSlotList[kind];
            var place = slot.Node.Position.XY + Layout(slot.Node.Get<BoxShape>().Size)[laid[kind]++];
            hand.Grab(sweet);
            hand.Carry(sweet, place);
            if (sweet == level._sweetDraggables[0])
                hand.MarkHint();
            hand.Release();
            hand.Wait(0.3f);
        }

        hand.Grab(level._lidDraggable);
        hand.Carry(level._lidDraggable, level._boxSlot);
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.5f);
    }
}
