namespace Alvenor;

/// <summary>What the jigsaw levels do alike to their pieces.</summary>
public static class Jigsaw
{
    /// <summary>Swaps each piece, in order, with one drawn at random, which may be itself.</summary>
    public static void RandomPosition(IReadOnlyList<JigsawPiece> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Range(0, items.Count);
            (items[i].Node.Position, items[j].Node.Position) = (items[j].Node.Position, items[i].Node.Position);
        }
    }

    /// <summary>Blocks every piece, so that nothing moves once the picture is done.</summary>
    public static void Block(IEnumerable<JigsawPiece> items)
    {
        foreach (var item in items)
            item.IsBlocked = true;
    }
}
