/*
 * Tries the pulling of roots in a small garden built without the real level. Garden makes the
 * camera, a level, the harvest module and as many roots as asked, and has the roots appear before
 * it returns, so a test's hand can grip them at once. Each test then presses a root's grip, moves
 * the hand and holds for a set time, because pull and time together decide when the root comes
 * out.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class HarvestTests
{
    /// <summary>
    /// The sign of the pull does not matter, only its size and how long it lasts. A pull of 3 is
    /// still at work after 2.6 seconds and through by 3.3; half of it needs more than 3.3 and is
    /// through by 6.3. With no pull the root stays in the Pulling state even after 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 8f, HarvestableRootItem.State.Pulling)]
    [InlineData(3f, 2.6f, HarvestableRootItem.State.Pulling)]
    [InlineData(3f, 3.3f, HarvestableRootItem.State.Detached)]
    [InlineData(-3f, 3.3f, HarvestableRootItem.State.Detached)]
    [InlineData(1.5f, 3.3f, HarvestableRootItem.State.Pulling)]
    [InlineData(1.5f, 6.3f, HarvestableRootItem.State.Detached)]
    public void A_root_comes_out_once_enough_vertical_pull_has_built_up(float pull, float seconds, HarvestableRootItem.State state)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (module, roots) = Garden(world, 1);
        hand.Press(roots[0]._forwardMouseEvent);
        hand.MoveBy((0, pull), speed: 3000);
        hand.Wait(seconds);
        Assert.Equal(state, roots[0].CurrentState);
    }

    [Fact]
    public void Letting_go_or_a_block_starts_the_effort_again_and_the_module_ends_with_the_last_root()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (module, roots) = Garden(world, 2);
        List<string> events = [];
        // Names and the end go into one list, so the last check covers their order as well as
        // their number.
        module.onRootDetached.Add(root => events.Add(root.Node.Name));
        module.StartModule(_ => events.Add("end"));
        hand.Wait(1);

        hand.Press(roots[0]._forwardMouseEvent);
        hand.MoveBy((0, 3), speed: 3000);
        // 1.5 seconds is well short of the 2.6 that a pull of 3 outlasts in the cases above, so
        // the root cannot have come out yet.
        hand.Wait(1.5f);
        hand.Release();
        Assert.Equal((HarvestableRootItem.State.InDirt, 0f), (roots[0].CurrentState, roots[0].StrengthAccumulated));

        hand.Press(roots[0]._forwardMouseEvent);
        hand.MoveBy((0, 3), speed: 3000);
        hand.Wait(1.5f);
        // The block falls while the hand still holds, so the return to the dirt comes from the
        // block and not from a release. The hand lets go before the same number lifts the block
        // again.
        LevelBase.instance.BlockPlayerInteractModifiers.AddModifier(7);
        Assert.Equal(HarvestableRootItem.State.InDirt, roots[0].CurrentState);
        hand.Release();
        LevelBase.instance.BlockPlayerInteractModifiers.RemoveModifier(7);

        foreach (var root in roots)
        {
            hand.Press(root._forwardMouseEvent);
            hand.MoveBy((0, 3), speed: 3000);
            hand.Wait(3.3f);
            hand.Release();
        }
        Assert.Equal(["root0", "root1", "end"], events);
        // The root was planted at a height of 0.6, so it has risen by one unit although the hand
        // moved three.
        Assert.Equal(1.6f, roots[0].Node.Y, 0.05f);
    }

    private static (CookModuleHarvestRoots, HarvestableRootItem[]) Garden(TestWorld world, int count)
    {
        Camera.Create();
        new Node("level").Add(new LevelBase());
        // Two roots stand at x -1 and 1; their grips are 0.8 wide, so a press on one cannot reach
        // the other.
        var roots = Enumerable.Range(0, count).Select(i => Root($"root{i}", (-1 + 2 * i, 0.6f))).ToArray();
        var module = new Node("harvest").Add(new CookModuleHarvestRoots { _rootItems = roots });
        world.Step();
        module.SetUp();
        foreach (var root in roots)
            root.Appear();
        // Half a second lets the roots finish appearing before a hand takes hold.
        world.Run(0.5f);
        return (module, roots);
    }

    private static HarvestableRootItem Root(string name, Vec2 at)
    {
        var node = new Node(name) { XY = at };
        var anchor = new Node("stretch", node);
        var pieces = new Node("pieces", anchor);
        new Node("piece", pieces).Add(new SpriteRenderer { Sprite = Sprite.White });
        var grip = new Node("grip", node);
        var ingredient = node.Add(new CookItemIngredientScatter
        {
            _scatterAnim = node.Add(new ObjectScatterAnim { _scatterControl = pieces.Add(new ObjectScatterGroup { _container = pieces }) }),
        });
        return node.Add(new HarvestableRootItem
        {
            _scaleAnchor = anchor,
            _forwardMouseEvent = grip.Add(new ForwardMouseEvent()),
            _colliderPulling = grip.Add(new BoxShape { Size = (0.8f, 0.8f) }),
            _fxShakeBody = anchor.Add(new LoopAnimVibratePosition()),
            _cookItemIngredient = ingredient,
        });
    }
}
