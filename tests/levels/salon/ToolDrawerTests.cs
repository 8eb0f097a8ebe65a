using Alvenor;

namespace Quorrel.Levels.Salon;

public sealed class ToolDrawerTests
{
    /// <summary>Each screw's head differs from the others', and its own hole carries the same mark.</summary>
    [Fact]
    public void Each_screw_is_drawn_apart_and_its_hole_shows_its_mark()
    {
        using var game = new GameSession();
        var screws = Open(game);

        var heads = screws.Select(screw => screw.spriteRenderer.Sprite!.Name.Split('/')[^1]).ToList();
        Assert.Equal(3, heads.Distinct().Count());
        foreach (var (screw, head) in screws.Zip(heads))
        {
            var hole = screw.placeholder.Get<SpriteRenderer>().Sprite!.Name.Split('/')[^1];
            Assert.Equal(head.Replace("screw-", "screw-hole-", StringComparison.Ordinal), hole);
        }
    }

    /// <summary>A screw let go on another screw's hole is refused: it does not go in, and that hole stays free.</summary>
    [Fact]
    public void A_screw_let_go_on_another_screws_hole_is_refused()
    {
        using var game = new GameSession();
        var screws = Open(game);

        game.Hand.Drag(screws[0], to: screws[1].placeholder, exact: true);
        game.Hand.Wait(0.6f);
        Assert.False(screws[0].item.IsCorrect);

        game.Hand.Drag(screws[1], to: screws[1].placeholder, exact: true);
        game.Hand.Wait(0.6f);
        Assert.True(screws[1].item.IsCorrect);
    }

    private static List<DragDropp> Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(3001)!);
        game.Run(0.2f);
        return [.. Scenes.Find<Level17>()!.Items.Select(item => item.Node.Find<DragDropp>()).OfType<DragDropp>()];
    }
}
