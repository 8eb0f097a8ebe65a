namespace Quorrel.Levels.DragSlot;

public sealed class SweetBoxSolution : Solution<SweetBoxScene, Level113>
{
    protected override void Play(Hand hand, Level113 level) => SweetSorting.Play(hand, level);
}

public sealed class SweetTinSolution : Solution<SweetTinScene, QuorrelLevel29>
{
    protected override void Play(Hand hand, QuorrelLevel29 level) => SweetSorting.Play(hand, level);
}

/// <summary>
/// One kind to a compartment, in a row where three fit side by side, a column where a wide sweet fits three high, else two
/// below and one above, spaced so that the gaps to the walls and between the sweets are even, and a slip of the finger is
/// least likely to make two touch.
/// </summary>
internal static class SweetSorting
{
    public static Vec2[] Layout(Vec2 size, Vec2 sweet)
    {
        if (3 * sweet.X + 0.4f < size.X)
        {
            var step = sweet.X + (size.X - 3 * sweet.X) / 4;
            return [(-step, 0), (0, 0), (step, 0)];
        }
        // A sweet wider than tall, such as a candy in its wrapper, lies three high where two side by side would touch the walls.
        if (sweet.X > sweet.Y && 3 * sweet.Y + 0.4f < size.Y)
        {
            var step = sweet.Y + (size.Y - 3 * sweet.Y) / 4;
            return [(0, -step), (0, 0), (0, step)];
        }
        var x = (size.X + sweet.X) / 6;
        var y = (size.Y - 2 * sweet.Y) / 6 + sweet.Y / 2;
        return [(-x, -y), (x, -y), (0, y)];
    }

    public static Vec2 SizeOf(Draggable sweet) => sweet.GetSpriteRenderer().Sprite!.Size * sweet.Node.LocalScale.XY;

    public static void Play(Hand hand, SweetSortLevel level)
    {
        var kinds = level._sweetDraggables.Select(sweet => sweet.Node.Get<Sweet>().SweetType).Distinct().ToList();
        var laid = new int[kinds.Count];
        var spots = level._sweetDraggables.ToDictionary(sweet => sweet, sweet =>
        {
            var kind = kinds.IndexOf(sweet.Node.Get<Sweet>().SweetType);
            var slot = level._sweetSlotList[kind];
            return (Slot: slot, At: slot.Node.Position.XY + Layout(slot.Node.Get<BoxShape>().Size, SizeOf(sweet))[laid[kind]++]);
        });
        foreach (var sweet in level._sweetDraggables.ToList())
            Lay(hand, sweet, spots[sweet].At, hint: sweet == level._sweetDraggables[0]);

        // A slip can leave a sweet outside its compartment, or on a wall or a neighbour, where its marker pulses: lay it again.
        for (var retry = 0; retry < 12; retry++)
        {
            // Once every sweet is sorted they are held where they lie and the lid comes in, whatever a marker last showed.
            if (level._sweetDraggables.All(sweet => !sweet.Collider2D.Enabled))
                break;
            var astray = level._sweetDraggables.FirstOrDefault(sweet =>
                sweet.CurrentSlot != spots[sweet].Slot || sweet.Node.Get<Sweet>()._invalidGO.Active);
            if (astray is null)
                break;
            Lay(hand, astray, spots[astray].At, hint: false);
        }

        hand.Grab(level._lidDraggable);
        hand.Carry(level._lidDraggable, level._boxSlot);
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.5f);
    }

    private static void Lay(Hand hand, Draggable sweet, Vec2 at, bool hint)
    {
        hand.Grab(sweet);
        hand.Carry(sweet, at);
        if (hint)
            hand.MarkHint();
        hand.Release();
        hand.Wait(0.3f);
    }
}
