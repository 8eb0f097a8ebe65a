/*
 * Checks that a press released at once leaves no hair segment dragging.
 */
namespace Quorrel.Levels.Classic;

public class HairTests
{
    [Fact]
    public void A_click_quicker_than_the_grab_delay_starts_no_drag()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1663)!);
        var segment = Scenes.Find<Level93Hair>()!.objs[^1];

        game.Hand.Press(segment);
        game.Hand.Release();
        // Half a second gives a delayed grab time to show itself.
        game.Run(0.5f);

        Assert.DoesNotContain(Scenes.All<HairSegment>(), each => each.isDragging);
    }
}
