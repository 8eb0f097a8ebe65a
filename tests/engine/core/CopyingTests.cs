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

        var copy = bell.Copy();
        copy.Rung.Invoke();

        Assert.Equal([copy.Node], copy.Parts);
        Assert.Equal((1, 1), (bell.Rings, copy.Rings));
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
