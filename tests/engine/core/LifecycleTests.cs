/*
 * Checks when component hooks run, and how scenes and assets load, by stepping a test world frame
 * by frame. Recorders write their hooks to the shared trace, whose order is then compared. The
 * test framework makes a new instance of the class for each test, so the trace starts empty.
 */
namespace Quorrel.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_scene_is_built_whole_then_created_in_hook_order_then_started()
    {
        using var world = new TestWorld();
        Scenes.Register("room", () =>
        {
            new Node("a").Add(new HookRecorder(trace));
            // The lower HookOrder puts b ahead of a in each round of hooks, though it is added
            // second. The rounds do not mix: both are created before either is enabled.
            new Node("b").Add(new HookRecorder(trace) { HookOrder = -1 });
            trace.Add("built");
        });

        Scenes.Load("room");
        world.Step();

        Assert.Equal(["built", "b created", "a created", "b enabled", "a enabled", "b first", "a first"], trace);
    }

    [Fact]
    public void Inactive_nodes_are_created_and_disabled_components_started_only_when_switched_on()
    {
        using var world = new TestWorld();
        var node = new Node("a") { Active = false };
        var part = node.AddChild("b").Add(new HookRecorder(trace) { Enabled = false });
        world.Step();
        Assert.Empty(trace);

        node.Active = true;
        world.Step();
        Assert.Equal(["b created"], trace);

        part.Enabled = true;
        world.Step();
        // Switching off and on between two steps records both changes, but "first" is not
        // repeated, as the first frame comes once in a component's life.
        node.Active = false;
        node.Active = true;
        world.Step();
        Assert.Equal(["b created", "b enabled", "b first", "b disabled", "b enabled"], trace);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_updates_and_takes_the_children()
    {
        using var world = new TestWorld();
        var node = new Node("a");
        var part = node.AddChild("b").Add(new HookRecorder(trace));

        node.Destroy(delay: 0.5f);
        // A step is a sixtieth of a second, so 0.5 seconds take 30 steps: after 29 the part still
        // lives, and the next one removes it.
        world.Step(29);
        Assert.True(part.IsAlive());

        world.Step();
        Assert.False(part.IsAlive());
        Assert.Equal(["b disabled", "b destroyed"], trace[^2..]);
        Assert.Null(Scenes.FindNode("a", includeInactive: true));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        world.ExpectError("broken");
        // Added ahead of the recorder, so that its exception comes while the recorder's own first
        // frame may still be due. The error must be announced before the step that raises it.
        new Node().Add<Broken>();
        new Node("a").Add(new HookRecorder(trace));

        world.Step();

        Assert.Contains("a first", trace);
    }

    [Fact]
    public void Loads_replace_add_or_wait_and_an_unknown_name_is_invalid_at_once()
    {
        using var world = new TestWorld();
        foreach (var name in new[] { "one", "two", "hud" })
            Scenes.Register(name, () => _ = new Node(name));
        new Node("kept").KeepAcrossLoads();

        Assert.False(Scenes.Load("nowhere").IsValid);
        Scenes.Load("one");
        Scenes.Load("hud", LoadMode.Additive);
        // A held load is prepared but does not take over, so three steps leave "one" and "hud" in
        // place. Once let go it replaces them both, and the node kept across loads survives.
        var held = Scenes.Load("two", held: true);
        world.Step(3);
        Assert.Equal(["one", "hud", "kept"], Scenes.Nodes().Select(node => node.Name));
        Assert.Equal("one", Scenes.Active.Name);

        held.IsHeld = false;
        world.Step();
        Assert.Equal(["two", "kept"], Scenes.Nodes().Select(node => node.Name));
    }

    [Fact]
    public void An_asset_arrives_in_the_next_frame_and_a_missing_one_is_named()
    {
        using var world = new TestWorld();
        world.ExpectError("'hat'");
        Assets.RegisterTemplate("lamp", node => node.Add<SpriteRenderer>());
        var (lamp, hat) = (Assets.Load<SpriteRenderer>("lamp"), Assets.Load<Node>("hat"));
        Assert.False(lamp.IsDone);

        world.Step();

        Assert.True(lamp.Succeeded);
        // A missing asset still finishes, with a null result, so waiting code must check the
        // result and not just IsDone.
        Assert.True(hat is { IsDone: true, Result: null });
    }

    private sealed class Broken : Component
    {
        protected override void OnFirstFrame() => throw new InvalidOperationException("broken");
    }
}
