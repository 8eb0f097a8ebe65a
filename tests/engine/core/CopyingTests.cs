/*
 * Checks what a component's Copy carries over. A test builds a small node tree, as a template or
 * live, copies it, calls the copy's callbacks, then compares copy and original. References to
 * nodes inside the copied tree must turn into the copy's own nodes, while references to outside
 * nodes stay as they are. The nested components supply the field shapes and count their calls,
 * which shows whose method a copied callback runs.
 */
namespace Quorrel.Engine.Tests;

public class CopyingTests
{
    [Fact]
    public void References_and_bound_callbacks_follow_into_the_copy()
    {
        using var world = new TestWorld();
        var outside = new Node("outside");
        var template = Node.Template("bell");
        var clapper = template.AddChild("clapper");
        var bell = template.Add(new Bell { Parts = [clapper, outside], Weights = { [clapper] = 2 } });
        // Bind makes a callback part of what is copied, with its target and captured nodes moved
        // to the copy. The copy therefore rings twice for one Invoke: once through this binding
        // and once through the Count that its own OnCreated adds.
        bell.Rung.Bind(bell.Count);
        bell.Rung.Bind(() => clapper.Active = false);

        var copy = bell.Copy(at: (1, 1));
        copy.Rung.Invoke();

        var copiedClapper = copy.Node.FindChild("clapper")!;
        Assert.Equal([copiedClapper, outside], copy.Parts);
        Assert.Equal(2, copy.Weights[copiedClapper]);
        Assert.Equal((2, false), (copy.Rings, copiedClapper.Active));
        Assert.Equal((0, true), (bell.Rings, clapper.Active));
    }

    [Fact]
    public void A_copy_of_a_live_object_takes_its_settings_but_not_its_running_state()
    {
        using var world = new TestWorld();
        var bell = new Node().Add(new Bell());
        bell.Parts.Add(bell.Node);
        bell.Rung.Invoke();

        // The original has rung once by now. The copy must end at 1, so it takes neither that
        // count nor the listener added in OnCreated: with both carried over it would reach 3.
        var copy = bell.Copy();
        copy.Rung.Invoke();

        Assert.Equal([copy.Node], copy.Parts);
        Assert.Equal((1, 1), (bell.Rings, copy.Rings));
    }

    [Fact]
    public void Fields_of_every_shape_follow_into_copies_of_templates_and_of_live_objects()
    {
        using var world = new TestWorld();
        var outside = new Node("outside");
        Toy Made(Node top)
        {
            var tail = top.AddChild("tail");
            var kite = top.Add(new Kite { Tied = (tail, 3), Lift = (1, 2), Knots = [tail, outside], Spare = (outside, 1) });
            kite.Tugged += kite.Tug;
            kite.Tugged += () => tail.Active = false;
            return kite;
        }

        foreach (var original in new[] { Made(Node.Template("kite")), Made(new Node("kite")) })
        {
            // Into its own tail, so the copy must not meet itself on the way down.
            var copy = (Kite)original.Copy(original.Node.FindChild("tail"));
            var tail = copy.Node.FindChild("tail")!;
            copy.Tugged!();

            Assert.Equal((tail, 3, (Vec2)(1, 2), (outside, 1)), (copy.Tied.Node, copy.Tied.Count, copy.Lift, copy.Spare!.Value));
            Assert.True(copy.Knots.SetEquals([tail, outside]));
            // Tugs is 2 because the copied delegate runs Kite's override, which adds 2, on the
            // copy. The original's tail stays active, as the lambda's captured node was replaced
            // too.
            Assert.Equal((2, false, true), (copy.Tugs, tail.Active, original.Node.FindChild("tail")!.Active));
            Assert.Equal((0, 0), (((Kite)original).Tugs, tail.Children.Count));
        }
    }

    private abstract class Toy : Component
    {
        public int Tugs;

        public virtual void Tug() => Tugs++;
    }

    private class Kite : Toy
    {
        public (Node Node, int Count) Tied;
        public Vec2 Lift;
        public (Node, int)? Spare;
        public Action? Tugged;

        public HashSet<Node> Knots { get; init; } = [];

        public override void Tug() => Tugs += 2;
    }

    private sealed class Bell : Component
    {
        public List<Node> Parts = [];

        public Dictionary<Node, int> Weights { get; init; } = [];
        public Callbacks Rung { get; } = [];
        public int Rings { get; private set; }

        public void Count() => Rings++;

        protected override void OnCreated() => Rung.Add(Count);
    }
}
