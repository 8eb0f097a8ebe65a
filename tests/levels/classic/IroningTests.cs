/*
 * Checks that a press slightly off the iron, left standing on the shirt, still picks up the iron.
 */
namespace Quorrel.Levels.Classic;

public class IroningTests
{
    [Theory]
    [InlineData(-0.5f, 0.7f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(-0.55f, 0.2f)]
    public void A_press_just_beside_the_iron_standing_on_the_shirt_takes_the_iron_and_leaves_the_shirt(float dx, float dy)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1603)!);
        var level = Level116.Instance;
        game.Hand.WaitUntil(() => !level.IsBlocked);
        game.Hand.Press(level.iron);
        game.Hand.MoveTo(level.clothing.Node.XY);
        game.Hand.Release();
        game.Hand.Wait(0.3f);

        // The offsets count from where the iron stands after the drop, not from its first place.
        var beside = level.iron.Node.XY + (dx, dy);
        game.Hand.Press(beside);
        game.Hand.Wait(0.1f);
        // A press that reached the shirt instead would block the level.
        Assert.False(level.IsBlocked, "the shirt went to be turned over");
        Assert.True(level.IsMouseDown, "the iron was not taken");
        game.Hand.Release();
    }
}
