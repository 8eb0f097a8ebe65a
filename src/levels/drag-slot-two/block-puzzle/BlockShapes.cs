namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The shapes that the puzzles offer, and the layouts that the puzzle series starts from.</summary>
public static class BlockShapes
{
    /// <summary>Every shape of the score runs, the small and straight ones most often.</summary>
    public static BlockShapeDataSO[] Score() =>
    [
        BlockShapeDataSO.Parse(3, "#"),
        BlockShapeDataSO.Parse(4, "##"),
        BlockShapeDataSO.Parse(4, "#", "#"),
        BlockShapeDataSO.Parse(3, "###"),
        BlockShapeDataSO.Parse(3, "#", "#", "#"),
        BlockShapeDataSO.Parse(2, "####"),
        BlockShapeDataSO.Parse(2, "#", "#", "#", "#"),
        BlockShapeDataSO.Parse(1, "#####"),
        BlockShapeDataSO.Parse(1, "#", "#", "#", "#", "#"),
        BlockShapeDataSO.Parse(4, "##", "##"),
        BlockShapeDataSO.Parse(1, "###", "###", "###"),
        BlockShapeDataSO.Parse(2, "#.", "##"),
        BlockShapeDataSO.Parse(2, ".#", "##"),
        BlockShapeDataSO.Parse(2, "##", "#."),
        BlockShapeDataSO.Parse(2, "##", ".#"),
        BlockShapeDataSO.Parse(1, "###", ".#."),
        BlockShapeDataSO.Parse(1, ".#.", "###"),
        BlockShapeDataSO.Parse(1, "#..", "###"),
        BlockShapeDataSO.Parse(1, "..#", "###"),
        BlockShapeDataSO.Parse(1, ".##", "##."),
        BlockShapeDataSO.Parse(1, "##.", ".##"),
        BlockShapeDataSO.Parse(1, "##", "##", "##"),
    ];

    /// <summary>The small shapes of the puzzle series, each of which can finish one of its layouts.</summary>
    public static BlockShapeDataSO[] Puzzle() =>
    [
        BlockShapeDataSO.Parse(1, "#"),
        BlockShapeDataSO.Parse(1, "##"),
        BlockShapeDataSO.Parse(1, "#", "#"),
        BlockShapeDataSO.Parse(1, "###"),
        BlockShapeDataSO.Parse(1, "##", "##"),
        BlockShapeDataSO.Parse(1, ".#", "##"),
    ];

    /// <summary>Six boards, each a line or two short of clearing, most of which more than one set of shapes finishes.</summary>
    public static BlockShapeDataSO[] Layouts() =>
    [
        Layout(7, "##...###"),
        Layout(6, "#####..#", "#####..#"),
        Layout(6, "#######.", "######.."),
        Layout(6, "###.####", "###..###"),
        BlockShapeDataSO.Parse(0, "......#.", "......#.", "......#.", "......#.", "........", "........", "......#.", "......#."),
        Layout(0, "......#.", "......#.", "......#.", "......#.", "......#.", "......#.", "......#.", "######.#"),
    ];

    private static BlockShapeDataSO Layout(int emptyRows, params string[] bottom) =>
        BlockShapeDataSO.Parse(0, [.. Enumerable.Repeat("........", emptyRows), .. bottom]);
}
