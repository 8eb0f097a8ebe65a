namespace Quorrel.Levels.Generic;

/// <summary>Checks on things strewn at the start: each lies whole on the screen, and none over another.</summary>
internal static class Strewn
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6];

    /// <summary>A level opened on a seed of its own, once its things are strewn.</summary>
    public static GameSession Opened(int scene, int seed)
    {
        var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.2f);
        return game;
    }

    /// <summary>The upright box that a picture of this size covers at its node, as turned.</summary>
    public static Rect Box(Node node, Vec2 size)
    {
        var extent = Places.Extent(size, node.Angle);
        return new Rect(node.X - extent.X / 2, node.Y - extent.Y / 2, extent.X, extent.Y);
    }

    /// <summary>
    /// Each box whole on the screen and none over another; <paramref name="slack"/> forgives that much overlap at each
    /// side, where a long thing that fits its spot no way leans a little past it.
    /// </summary>
    public static void LieApartOnScreen(IReadOnlyList<Rect> boxes, float slack = 0)
    {
        boxes = [.. boxes.Select(box => new Rect(box.X + slack, box.Y + slack, box.Width - 2 * slack, box.Height - 2 * slack))];
        var view = Camera.Main.View;
        foreach (var box in boxes)
            Assert.True(box.Left >= view.Left && box.Right <= view.Right && box.Bottom >= view.Bottom, $"{box} runs off {view}");
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.False(boxes[i].Overlaps(boxes[j]), $"things {i} and {j} lie over each other");
        }
    }
}
