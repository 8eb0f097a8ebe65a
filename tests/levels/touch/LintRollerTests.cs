/*
 * Checks the order level 1542 enforces: the roller cannot be moved until the cat lies on its
 * carpet, and a cat dropped too far away returns to its start.
 */
using Dellamy.Game.Level43;

namespace Quorrel.Levels.TouchGames;

public class LintRollerTests() : TouchLevelTest<Level43>(1542)
{
    [Fact]
    public void The_roller_waits_for_the_cat_and_a_cat_dropped_short_of_its_carpet_goes_back()
    {
        var (tool, cat) = (Scenes.FindNode(Level43.ToolName)!, Scenes.Find<Level43Cat>()!);
        var (toolAt, catAt) = (tool.XY, cat.Node.XY);

        Hand.Drag(tool, to: (0, 1.5f));
        Assert.Equal(toolAt, tool.XY);

        // This drop is about 1.8 units off and is refused; the later one, about 0.4 off, snaps
        // onto the carpet.
        Hand.Drag(cat, to: cat.trCarpet.XY + (1.5f, 1));
        Hand.Wait(0.3f);
        Assert.Equal(catAt, cat.Node.XY);
        Assert.False(cat.isCatTrue);

        Hand.Drag(cat, to: cat.trCarpet.XY + (0.3f, 0.3f));
        Hand.Wait(0.3f);
        Assert.True(cat.isCatTrue);
        Assert.Equal(cat.trCarpet.XY, cat.Node.XY);

        Hand.Drag(tool, to: (0, -1));
        Assert.NotEqual(toolAt, tool.XY);
    }
}
