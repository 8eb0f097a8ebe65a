using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The picture that a player first sees of a level whose things come into place as it opens.</summary>
public class OpeningTests
{
    [Theory]
    [InlineData(298)]
    [InlineData(2104)]
    [InlineData(2105)]
    [InlineData(2106)]
    [InlineData(2120)]
    [InlineData(2124)]
    [InlineData(2127)]
    [InlineData(1302)]
    [InlineData(1605)]
    [InlineData(2771)]
    [InlineData(1930)]
    [InlineData(1756)]
    [InlineData(1603)]
    [InlineData(1870)]
    [InlineData(1705)]
    public void As_the_cover_goes_the_things_stand_in_place_the_hand_shows_the_first_move_and_the_level_takes_it(int number)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));

        var hand = Scenes.All<GuideHand>().Single();
        Assert.Equal(1, hand.Node.Get<SpriteRenderer>().Alpha);
        Assert.True(LevelBase.instance.IsAllowInteract);
        Assert.True(Camera.Main.View.Contains(hand.Node.XY), "The hand is off the screen");

        // Still, or settling slowly as a gem rolling to a stop; nothing is still on its way in.
        var before = Standing();
        game.Run(0.1f);
        Assert.Empty(before.Where(thing => thing.Key.IsAlive() && Vec2.Distance(thing.Key.Node.XY, thing.Value) > 0.1f).Select(thing => thing.Key.Node.Name));
    }

    /// <summary>Where the level's pictures stand, leaving out the hand and what it carries.</summary>
    private static Dictionary<SpriteRenderer, Vec2> Standing()
    {
        var hands = Scenes.All<GuideHand>().SelectMany(hand => hand.Node.AllBelow<SpriteRenderer>(includeInactive: true)).ToHashSet();
        return Scenes.All<SpriteRenderer>().Where(sprite => sprite.Enabled && !hands.Contains(sprite)).ToDictionary(sprite => sprite, sprite => sprite.Node.XY);
    }
}
