/*
 * Hangs the first key chain of each listed level and checks that the number on its key is not
 * drawn beneath the key's picture.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

public sealed class KeyChainTests
{
    [Theory]
    [InlineData(3015)]
    [InlineData(3016)]
    public void A_picked_key_keeps_the_number_on_its_bow_in_sight(int scene)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.2f);
        var level = Scenes.Find<KeyChainLevel>()!;
        var chain = level.keyChains[0];
        // The key belonging to a chain is the one whose hinge joint is connected to that chain's
        // body.
        var key = Scenes.All<KeyObject22>().First(key => key.Node.Get<HingeJoint>().Connected == chain.Node.Get<Body2D>());
        game.Hand.Press(key);
        game.Hand.Carry(chain, to: level.hangers[0]);
        game.Hand.Release();
        game.RunUntil(() => chain.Hanged, seconds: 3);

        var picture = key.Node.Get<SpriteRenderer>();
        var number = key.Node.AllBelow<TextRenderer>().Single();
        // Equal sorting orders pass too.
        Assert.True(number.SortingOrder >= picture.SortingOrder, $"number at {number.SortingOrder}, key at {picture.SortingOrder}");
    }
}
