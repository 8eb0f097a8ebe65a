/*
 * Checks on level 2721 that a pencil moves only sideways, that a drop on another swaps the two,
 * and that a sorted row wins in either direction.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class PencilRowTests
{
    [Fact]
    public void A_pencil_slides_only_sideways_and_let_go_on_another_swaps_places_with_it()
    {
        using var game = Opened.Level<LevelSortPencilTemp>(2721, out var level);
        var (pencil, other) = (level.pencilTemps[0], level.pencilTemps[1]);
        var (home, otherHome) = (pencil.Node.XY, other.Node.XY);

        // The aim is mostly upwards and short of the other pencil, so nothing is swapped and the
        // pencil must return home.
        game.Hand.Drag(pencil, to: (Aim)(Vec3)(home + (0.2f, 1.5f)));
        game.Run(0.5f);
        Assert.Equal(home, pencil.Node.XY);

        game.Hand.Drag(pencil, to: other);
        game.Run(0.5f);
        Assert.Equal((otherHome.X, home.X), (pencil.Node.X, other.Node.X));
        Assert.Equal((home.Y, otherHome.Y), (pencil.Node.Y, other.Node.Y));
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void A_swap_that_leaves_the_row_in_order_wins_from_either_end()
    {
        foreach (var reversed in new[] { false, true })
        {
            using var game = Opened.Level<LevelSortPencilTemp>(2721, out var level);
            // In order but for the two shortest, which stand in each other's places.
            int[] slots = [1, 0, 2, 3, 4, 5];
            // Slot 0 stands at -2.25 and slot 5 at 2.25; the negative factor mirrors the row.
            // currentPos is set too, so that the stored place agrees with the node.
            foreach (var (i, pencil) in level.pencilTemps.Index())
                pencil.Node.X = pencil.currentPos.X = (slots[i] - 2.5f) * (reversed ? -0.9f : 0.9f);

            game.Hand.Drag(level.pencilTemps[0], to: level.pencilTemps[1]);
            game.Run(0.5f);
            Assert.True(level.IsInEndGameState);
        }
    }
}
