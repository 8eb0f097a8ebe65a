namespace Quorrel.Levels.MiniGames;

public class CrossMathTests
{
    [Fact]
    public void The_onlooker_sits_whole_above_the_sheet_not_hidden_behind_it()
    {
        using var game = Opened.Level<LvCrossMath>(2702, out _);
        game.Run(0.3f);
        var onlooker = Scenes.Find<Onlooker>()!.Node;
        var sheet = Scenes.FindNode("sheet")!.Get<SpriteRenderer>().Bounds.Rect;
        // Its feet stand above the sheet's top edge, so the sheet hides none of it.
        Assert.True(onlooker.Y > sheet.Max.Y, $"The onlooker stands at {onlooker.XY}, the sheet's top at {sheet.Max.Y}.");
    }
}
