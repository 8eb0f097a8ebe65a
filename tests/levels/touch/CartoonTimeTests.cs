/*
 * Checks the plug and remote of level 1504: the button needs power, the cord limits the plug, a
 * running sequence does not outlive its level, and a paused game ignores the finger.
 */
using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public class CartoonTimeTests() : TouchLevelTest<Level1_1>(1504)
{
    private static Node Plug => Scenes.FindNode(Level1_1.PlugName)!;
    private static Node Button => Scenes.FindNode(Level1_1.ButtonName)!;

    [Fact]
    public void The_remote_does_nothing_without_power_and_the_plug_stops_where_its_cord_ends()
    {
        Hand.Tap(Button, thenWait: 3);
        Hand.Drag(Plug, to: (-5, -5));

        Assert.False(Level.IsInEndGameState);
        // The drag aims at x -5, but the cord holds the plug at -2.
        Assert.Equal(-2, Plug.X, 0.01f);
    }

    [Fact]
    public void A_sequence_ends_with_its_level()
    {
        Hand.Drag(Plug, to: (4, -2));
        Hand.Tap(Button);
        Assert.True(Level.gobRedSignal.Active);

        // Reopening while the button's sequence is under way must leave nothing behind that could
        // end the new attempt within three seconds.
        Open();
        Game.Run(3);

        Assert.False(Level.IsInEndGameState);
    }

    [Fact]
    public void A_paused_game_takes_no_touch()
    {
        var rest = Plug.XY;
        Hand.Press(Plug);
        GameTime.Scale = 0;

        Hand.MoveBy((1, 1));

        Assert.Equal(rest, Plug.XY);
    }
}
