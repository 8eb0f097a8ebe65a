/*
 * Checks level 1511, where tapping browned leaves makes them fall and the falls bloom flowers and
 * then turn them into potatoes. The tests wait on the level's own flags and counters instead of
 * fixed times where they can. They cover the guide hand and faint leaf at the start, leaves that
 * must not fall, the order of growth, and leaving midway.
 */
using Dellamy.Game.Level22;
using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

public class OldLeavesTests() : TouchLevelTest<Level22>(1511)
{
    [Fact]
    public void A_hand_waits_from_the_start_where_the_first_leaf_browns_and_one_presses_it_then_even_after_an_early_press()
    {
        var first = Level.level22LeafOlds[0];
        // Exactly one guide hand may be fully opaque, or Single throws.
        var waiting = Scenes.All<GuideHand>().Single(guide => guide.Node.Get<SpriteRenderer>().Alpha == 1);
        Assert.Equal(0, Vec2.Distance(first.Node.XY, waiting.Node.XY), 0.001f);

        Hand.Tap((0, -4.5f));
        Hand.WaitUntil(() => first.leafOld);
        Hand.Wait(0.3f);

        // After the early press only one guide hand may remain in the scene, still opaque and
        // exactly on the browned leaf.
        var pressing = Assert.Single(Scenes.All<GuideHand>());
        Assert.Equal((1, first.Node.XY), (pressing.Node.Get<SpriteRenderer>().Alpha, pressing.Node.XY));
    }

    [Fact]
    public void While_the_tree_is_bare_a_faint_leaf_shows_under_the_waiting_hand_and_goes_once_the_crown_is_out()
    {
        var foretold = Scenes.All<ForetoldLeaf>().Single().foretold;
        var waiting = Scenes.All<GuideHand>().Single(guide => guide.Node.Get<SpriteRenderer>().Alpha == 1);
        Assert.True(foretold.IsActiveInScene);
        Assert.Equal(0, Vec2.Distance(foretold.XY, waiting.Node.XY), 0.001f);

        Hand.WaitUntil(() => Level.leafOldDropTotal > 0);
        Assert.False(foretold.IsActiveInScene);
    }

    [Fact]
    public void Young_leaves_and_ageing_ones_only_wiggle()
    {
        // The first spot takes 0.4 s to turn old, and the last has not begun.
        Hand.WaitUntil(() => Level.leafOldDropTotal > 0);
        Hand.Tap(Level.level22LeafOlds[0], thenWait: 0);
        Hand.Tap(Level.level22LeafOlds[^1]);
        Hand.Tap(Scenes.All<Level22Leaf>().First(leaf => leaf is not Level22LeafOld));
        Hand.Wait(2.5f);

        Assert.Equal(0, Level.leafDropCounter);
        // A leaf still parented to its spot has not been detached to fall.
        Assert.All(Level.level22LeafOlds, spot => Assert.Same(spot.Node, spot.trLeafOld.Parent));
    }

    [Fact]
    public void Falls_bloom_every_flower_before_the_first_turns_into_a_potato()
    {
        var flowers = Level.level22Flowers;
        // One fall for each flower brings them all to full size, and none may have become a potato
        // yet.
        TapOff(flowers.Length);
        Assert.All(flowers, flower => Assert.Equal(1, flower.gobFlower.LocalScale.X, 0.01f));
        Assert.DoesNotContain(flowers, flower => flower.gobPotato.Active);

        // The fall after the last bloom starts again at the first flower, so only index 0 has its
        // potato.
        TapOff(1);
        Hand.Wait(0.7f);
        Assert.Equal([true, false], [flowers[0].gobPotato.Active, flowers[1].gobPotato.Active]);
        Assert.Equal(0, flowers[0].gobFlower.LocalScale.X, 0.01f);
        Assert.False(Level.IsInEndGameState);
    }

    [Fact]
    public void A_potato_still_waiting_to_grow_when_the_level_is_left_does_nothing()
    {
        var potato = Level.level22Flowers[0].gobPotato;
        // The growth is started directly and the level left at once, so anything still pending
        // would run during the 1.5 seconds after the scene has gone.
        Level.level22Flowers[0].StartPotatoBigSize();
        Game.OpenHome();
        Game.Run(1.5f);

        Assert.False(potato.IsAlive());
    }

    /// <summary>
    /// Drops the given number of leaves by tapping, then pauses so that the flower set off by the
    /// last fall can finish growing.
    /// </summary>
    private void TapOff(int leaves)
    {
        // One at a time, so that no other leaf is still on its way down.
        for (var i = 0; i < leaves; i++)
        {
            // The count is read before the tap, so with 3 leaves down the wait ends only when the
            // counter reaches 4.
            var count = Level.leafDropCounter;
            Hand.WaitUntil(() => Level.level22LeafOlds.Any(spot => spot.leafOld));
            Hand.Tap(Level.level22LeafOlds.First(spot => spot.leafOld));
            Hand.WaitUntil(() => Level.leafDropCounter > count);
        }

        Hand.Wait(0.6f);
    }

    [Fact]
    public void A_potato_grows_out_of_the_soil_from_nothing_as_its_flower_shrinks()
    {
        var flower = Level.level22Flowers[0];

        flower.StartPotatoSmall();
        // Two frames at 60 a second are enough to show the potato but not to grow it past a fifth
        // of its size.
        Game.Run(1 / 30f);

        Assert.True(flower.gobPotato.Active);
        Assert.InRange(flower.gobPotato.LocalScale.X, 0, 0.2f);
    }
}
