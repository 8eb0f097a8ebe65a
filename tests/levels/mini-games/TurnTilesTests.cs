/*
 * Checks the level in which a tap turns a tile by a quarter and all tiles must stand upright. One
 * run covers it: the first tile is tried out and left upright, then the others are solved.
 */
namespace Quorrel.Levels.MiniGames;

public class TurnTilesTests
{
    [Fact]
    public void A_tap_while_a_tile_turns_is_lost_an_upright_tile_turns_away_and_the_last_quarter_wins_at_once()
    {
        using var game = Opened.Level<LvClickRotate>(2772, out var level);
        var tiles = level.clickRotateObjects;
        Assert.DoesNotContain(tiles, tile => tile.IsCorrect);

        var first = tiles[0];
        var angle = first.currentAngleZ;
        game.Hand.Tap(first, thenWait: 0.08f);
        game.Hand.Tap(first, thenWait: 0.4f);
        // Two taps, one quarter: the second came 0.08 seconds after the first, during the turn.
        Assert.Equal(angle + 90, first.currentAngleZ);

        while (!first.IsCorrect)
            game.Hand.Tap(first, thenWait: 0.35f);
        game.Hand.Tap(first, thenWait: 0.35f);
        Assert.False(first.IsCorrect);
        // One quarter away and three more make a full circle.
        for (var turn = 0; turn < 3; turn++)
            game.Hand.Tap(first, thenWait: 0.35f);
        Assert.True(first.IsCorrect);

        var last = tiles[^1];
        foreach (var tile in tiles.Skip(1))
        {
            // The last tile's final tap, from 270 degrees, has no wait, so the win is seen while
            // it still turns.
            while (!tile.IsCorrect)
                game.Hand.Tap(tile, thenWait: tile == last && tile.currentAngleZ == 270 ? 0 : 0.35f);
        }
        Assert.True(level.IsInEndGameState);
        Assert.True(last.Node.IsTweening);
    }
}
