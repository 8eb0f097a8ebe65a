namespace Quorrel.Levels.DragSlot;

public sealed class SweetBoxSolution : Solution<SweetBoxScene, Level113>
{
    protected override void Play(Hand hand, Level113 level) => SweetSorting.Play(hand, level);
}

public sealed class SweetTinSolution : Solution<SweetTinScene, QuorrelLevel29>
{
    protected override void Play(Hand hand, QuorrelLevel29 level) => SweetSorting.Play(hand, level);
}

/// <summary>One kind to a compartment, laid in a triangle so that no two touch.</summary>
internal static class SweetSorting
{
    private static readonly Vec2[] Layout = [(-0.52f, -0.38f), (0.52f, -0.38f), (0, 0.38f)];

    public static void Play(Hand hand, SweetSortLevel level)
    {
        var kinds = level._sweetDraggables.Select(sweet => sweet.Node.Get<Sweet>().SweetType).Distinct().ToList();
        var laid = new int[kinds.Count];
        foreach (var sweet in level._sweetDraggables.ToList())
        {
            var kind = kinds.IndexOf(sweet.Node.Get<Sweet>().SweetType);
            var place = level._sweetSlotList[kind].Node.Position.XY + Layout[laid[kind]++];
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
