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

    /// <summary>
    /// A screw let go just beside its own hole lies there untaken, so it says so with the wrong sound, where a screw put
    /// into its hole goes in quietly.
    /// </summary>
    [Fact]
    public void A_screw_let_go_just_beside_its_hole_says_it_was_not_taken()
    {
        using var game = new GameSession();
        var screws = Open(game);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        game.Hand.Drag(screws[0], to: screws[0].placeholder.XY + (0.75f, 0), exact: true);
        game.Hand.Wait(0.6f);
        Assert.False(screws[0].item.IsCorrect);
        Assert.Equal(1, refusals);

        game.Hand.Drag(screws[0], to: screws[0].placeholder, exact: true);
        game.Hand.Wait(0.6f);
        Assert.True(screws[0].item.IsCorrect);
        Assert.Equal(1, refusals);
    }

    private static List<DragDropp> Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(3001)!);
        game.Run(0.2f);
        return [.. Scenes.Find<Level17>()!.Items.Select(item => item.Node.Find<DragDropp>()).OfType<DragDropp>()];
    }
}
