/*
 * Checks two movements in the butterfly case: how a held piece is limited and falls after a miss,
 * and how the glass arrives once the butterflies are placed.
 */
namespace Quorrel.Levels.MiniGames;

public class ButterflyCaseTests
{
    [Fact]
    public void A_butterfly_goes_no_lower_than_it_started_and_one_that_misses_drops_straight_back_down()
    {
        using var game = Opened.Level<NewLevel50>(2715, out var level);
        var piece = level.butterflies[0].Node.Get<PickPlaceButterfly>();
        var start = piece.Node.XY;

        game.Hand.Press(piece);
        // The finger goes 0.6 below the start, yet the piece's height must stay at the start.
        game.Hand.MoveTo(start + (0.5f, -0.6f));
        Assert.Equal(start.Y, piece.Node.Y, 0.01f);
        game.Hand.MoveTo(start + (0.8f, 1.5f));
        // Read before letting go, since the fall may change the height but not this.
        var missedAt = piece.Node.X;
        game.Hand.Release();
        game.Run(0.7f);

        Assert.False(level.butterflies[0].IsCorrect);
        Assert.Equal((missedAt, start.Y), piece.Node.XY);
    }

    [Fact]
    public void The_glass_is_lowered_onto_the_case_and_fades_in_instead_of_popping_up_whole()
    {
        using var game = Opened.Level<NewLevel50>(2715, out var level);
        var glass = level.glassObject;
        var rest = glass.XY;
        foreach (var butterfly in level.butterflies)
        {
            var piece = butterfly.Node.Get<PickPlaceButterfly>();
            game.Hand.Drag(piece, to: piece.frameHolder);
        }
        // Stops as soon as the glass is active, to catch it early: under half opaque and still
        // more than half of PaneDrop above its rest.
        game.Hand.WaitUntil(() => glass.Active);
        Assert.True(glass.Get<SpriteRenderer>().Alpha < 0.5f, "The pane showed whole on its first frame.");
        Assert.True(glass.Y > rest.Y + NewLevel50.PaneDrop / 2, "The pane showed already resting on the case.");

        game.Run(NewLevel50.PaneIn + 0.05f);
        Assert.Equal(1, glass.Get<SpriteRenderer>().Alpha, 0.01f);
        Assert.Equal(rest, glass.XY);
    }
}
