/*
 * Drives polled picking with queued pointer input and with direct queries. Put builds one-unit
 * boxes carrying a Thing that logs the calls it hears, and OnScreen turns world points into the
 * screen points the input queue takes. In the first test each step feeds the held thing back into
 * PolledPick.Step, so that local variable carries the drag from one step to the next.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class PolledPickTests
{
    private sealed class Thing : Component, IPolledItem
    {
        public int SortingOrder { get; set; }
        public List<string> Heard { get; } = [];

        public void MouseDown(Vec3 position) => Heard.Add("down");
        public void SetPos(Vec3 position) => Heard.Add("move");
        public void MouseUp() => Heard.Add("up");
    }

    private sealed class Box : Component;

    private static Thing Put(string name, Vec2 at, int order, string layer = "Things")
    {
        var node = new Node(name) { XY = at, Layer = Layers.Named(layer) };
        node.Add(new BoxShape { Size = (1, 1) });
        return node.Add(new Thing { SortingOrder = order });
    }

    private static Vec2 OnScreen(Vec2 world) => Camera.Main.WorldToScreen(world).XY;

    [Fact]
    public void A_press_takes_the_thing_drawn_on_top_which_is_carried_and_let_go()
    {
        using var world = new TestWorld();
        Camera.Create();
        var under = Put("under", (0, 0), order: 3);
        var over = Put("over", (0.3f, 0), order: 5);
        // It has the highest order and also lies under the press at x 0.2, but its layer is
        // outside the mask, so over wins with 5 against 3.
        var elsewhere = Put("other layer", (0.1f, 0), order: 9, layer: "Scenery");
        Thing? held = null;
        world.Stepped += () => held = PolledPick.Step(held, Layers.Mask("Things"));

        InputQueue.Press(OnScreen((0.2f, 0)));
        world.Step(2);
        Assert.Same(over, held);
        InputQueue.Move(OnScreen((1, 1)));
        world.Step(2);
        InputQueue.Release(OnScreen((1, 1)));
        world.Step(2);

        Assert.Null(held);
        // A move may be heard more than once, so repeats are dropped before the order is compared.
        Assert.Equal(["down", "move", "up"], over.Heard.Distinct());
        Assert.Empty(under.Heard);
        Assert.Empty(elsewhere.Heard);
    }

    [Fact]
    public void Of_equal_orders_the_first_hit_is_taken_and_a_box_under_a_point_can_be_chosen()
    {
        using var world = new TestWorld();
        Camera.Create();
        var first = Put("first", (0, 0), order: 2);
        var second = Put("second", (0, 0), order: 2);
        var hits = Physics.AllAtPoint((0, 0));
        // Both things lie at the same point, so the expected one is read from hits[0] rather than
        // assumed to be the first made.
        var expected = PellinCache<Thing>.GetCol2D(hits[0]);
        Assert.Same(expected, PolledPick.GetItemOnTop<Thing>(hits));

        first.Node.Add(new Box());
        Assert.Same(first.Node, PolledPick.BoxUnder<Box>((0, 0))!.Node);
        Assert.Null(PolledPick.BoxUnder<Box>((0, 0), box => box.Node == second.Node));
    }
}
