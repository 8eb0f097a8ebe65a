/*
 * Exercises the shared SimplePool, which finds its pools by template or by PoolType, and the
 * separate MiniPool object, which is set up through OnInit. Each test makes a template and a
 * parent node, fills the pool, then spawns and despawns while comparing identities and child
 * counts. Identity shows whether a copy was reused, and the parent's child count shows whether one
 * was made.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class PoolTests
{
    private sealed class Piece : PoolUnit;

    [Fact]
    public void A_preloaded_pool_reuses_its_copies_before_making_more()
    {
        using var world = new TestWorld();
        var template = new Node("platform").Add(new Piece { poolType = PoolType.PetMinigame_DJ_Platform });
        var root = new Node("platforms");

        SimplePool.Preload(template, 3, root, true);
        var pool = SimplePool.GetPool(template);
        Assert.Equal(3, pool.Count);
        Assert.Empty(pool.Active!);
        Assert.All(root.Children, child => Assert.False(child.Active));

        // Three spawns use up the preloaded copies and the fourth makes a new one, hence four
        // children under root.
        var spawned = Enumerable.Range(0, 4).Select(_ => SimplePool.Spawn(template)).ToList();
        Assert.Equal(4, root.Children.Count);
        Assert.Equal(4, spawned.Distinct().Count());
        Assert.Equal(4, SimplePool.GetAllUnitIsActive(PoolType.PetMinigame_DJ_Platform).Count);

        SimplePool.Despawn(spawned[0]);
        // The repeat must not queue the unit twice; if it did, both spawns below would return the
        // same piece.
        SimplePool.Despawn(spawned[0]);
        Assert.Same(spawned[0], SimplePool.Spawn(template));
        Assert.NotSame(spawned[0], SimplePool.Spawn(template));

        SimplePool.Collect(PoolType.PetMinigame_DJ_Platform);
        Assert.Empty(pool.Active!);
        // Three preloaded, one made by the fourth spawn and one by the last: collecting takes
        // units out of use but keeps them in the count.
        Assert.Equal(5, pool.Count);
    }

    [Fact]
    public void A_unit_spawned_under_a_parent_goes_home_when_despawned()
    {
        using var world = new TestWorld();
        var template = new Node("bird").Add(new Piece { poolType = PoolType.PetMinigame_DJ_Bird });
        var (root, lane) = (new Node("birds"), new Node("lane"));
        SimplePool.Preload(template, 1, root, false);

        var bird = SimplePool.Spawn<Piece>(template, (1, 2, 0), Rotation.None, lane)!;
        Assert.Same(lane, bird.Node.Parent);
        SimplePool.Despawn(bird);
        Assert.Same(root, bird.Node.Parent);

        var loose = SimplePool.Spawn<Piece>(template)!;
        // Here the lane was set after spawning, not passed to Spawn as for the bird, so despawning
        // leaves the unit there.
        loose.Node.SetParent(lane);
        SimplePool.Despawn(loose);
        Assert.Same(lane, loose.Node.Parent);
        Assert.Null(SimplePool.Spawn<Piece>(PoolType.PetMinigame_DJ_Meteor));
    }

    [Fact]
    public void A_missing_template_is_reported_and_makes_nothing()
    {
        using var world = new TestWorld();
        // The expected message begins with the root node's name and has to be announced before
        // Preload reports it.
        world.ExpectError("springs : IS EMPTY!!!");
        SimplePool.Preload(null, 3, new Node("springs"), true);
        Assert.Empty(SimplePool.GetAllUnitIsActive(PoolType.PetMinigame_DJ_Spring));
    }

    [Fact]
    public void A_mini_pool_hands_out_its_copies_then_grows_by_one()
    {
        using var world = new TestWorld();
        var template = new Node("tile").Add(new Piece());
        var (parent, pool) = (new Node("tiles"), new MiniPool<Piece>());
        pool.OnInit(template, 4, parent);

        var spawned = Enumerable.Range(0, 5).Select(_ => pool.Spawn()).ToList();
        Assert.Equal(5, spawned.Distinct().Count());
        Assert.Equal(5, parent.Children.Count);
        Assert.All(spawned, tile => Assert.True(tile.Node.Active));

        pool.Despawn(spawned[2], false);
        pool.Despawn(spawned[2], false);
        Assert.Same(spawned[2], pool.Spawn());
        Assert.Equal(5, parent.Children.Count);

        // With isCollect true the unit is not handed out again, unlike spawned[2] above, which
        // came straight back.
        pool.Despawn(spawned[3], isCollect: true);
        Assert.NotSame(spawned[3], pool.Spawn());
    }
}
