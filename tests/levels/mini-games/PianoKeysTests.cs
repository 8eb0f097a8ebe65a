/*
 * Checks on level 2723 that an ordered row plays its notes before it wins, and that a dragged key
 * keeps its height and stays on screen.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class PianoKeysTests
{
    [Fact]
    public void A_piano_in_order_is_won_at_the_first_release_after_its_notes_have_played_key_by_key()
    {
        using var game = Opened.Level<NewLevel86>(2723, out var level);
        var keys = level.pianoKeys;
        // Puts the keys in list order, 0.8 apart from -2, and stores the same spots as their
        // initial positions.
        foreach (var (i, key) in keys.Index())
        {
            key.Node.X = (i - 2.5f) * 0.8f;
            key.SetInitPosition(key.Node.X, key.Node.Y);
        }

        // A drag straight up leaves the order as it is, so the release alone sets off the notes.
        game.Hand.Drag(keys[3], to: (Aim)new Vec3(keys[3].Node.X, keys[3].Node.Y + 0.5f, 0));
        game.Run(0.3f);
        Assert.True(keys[0].push.Active);
        Assert.False(level.IsInEndGameState);

        // Once the first note's length has passed, the pressed look must have moved on to the
        // second key.
        game.Run(level.pianoNotes[0].Length);
        Assert.False(keys[0].push.Active);
        Assert.True(keys[1].push.Active);

        game.Run(level.pianoNotes.Sum(note => note.Length) + 1.2f);
        Assert.True(level.IsInEndGameState);
    }

    [Fact]
    public void A_key_dragged_up_and_away_keeps_to_its_row_within_the_screen()
    {
        using var game = Opened.Level<NewLevel86>(2723, out var level);
        var key = level.pianoKeys[0];
        var y = key.Node.Y;
        game.Hand.Press(key);
        game.Hand.MoveTo((Aim)new Vec3(Camera.Main.View.Left + 0.05f, y + 2, 0));
        game.Run(0.2f);
        Assert.Equal(y, key.Node.Y);
        Assert.True(key.Node.X >= Camera.Main.View.Left - 0.001f);
        game.Hand.Release();
    }
}
