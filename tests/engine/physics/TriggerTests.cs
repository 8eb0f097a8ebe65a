using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class TriggerTests
{
    [Fact]
    public void Merely_moved_objects_are_reported_to_both_sides_even_when_disabled()
    {
        using var world = new TestWorld();
        var zone = Zone("zone").Add(new Witness { Enabled = false });
        var tool = At((5, 0), new CircleShape(), "tool").Node.Add<Witness>();
        world.PhysicsSteps();
        tool.Node.X = 0.9f;
        world.PhysicsSteps(3);
        tool.Node.XY = (0.9f, 0.9f);
        world.PhysicsSteps(2);

        Assert.Equal(["enter tool", "exit tool"], zone.Heard);
        Assert.Equal(["enter zone", "exit zone"], tool.Heard);
        Assert.Equal((2, 2), (zone.Stays, tool.Stays));
    }

    [Fact]
    public void Switching_off_or_destroying_ends_a_contact_and_switching_on_begins_another()
    {
        using var world = new TestWorld();
        var zone = Zone("zone").Add<Witness>();
        var tool = At(Vec3.Zero, new CircleShape(), "tool");
        world.PhysicsSteps();
        tool.Enabled = false;
        tool.Enabled = true;
        world.PhysicsSteps();
        tool.Node.DestroyNow();
        world.PhysicsSteps(2);
        Assert.Equal(["enter tool", "exit tool", "enter tool", "exit tool"], zone.Heard);
    }

    [Fact]
    public void A_collider_that_a_handler_switches_off_meets_nothing_more()
    {
        using var world = new TestWorld();
        Witness[] mouths = [Mouth(), Mouth()];
        foreach (var mouth in mouths)
            mouth.Node.Layer = 1;
        Physics.IgnoreLayers(1, 1);
        Ball(Vec3.Zero);
        world.PhysicsSteps(3);
        Assert.Equal(["enter ball", "exit ball"], mouths.SelectMany(mouth => mouth.Heard));

        static Witness Mouth() => Zone("mouth").Add(new Witness { Then = food => food.Enabled = false });
    }

    [Fact]
    public void A_body_hears_for_its_children_who_ignore_each_other()
    {
        using var world = new TestWorld();
        Physics.TriggersNeedBody = true;
        var tool = new Node("tool").Add<Witness>();
        tool.Node.AddChild("tip").Add<CircleShape>();
        tool.Node.AddChild("aura").Add(new CircleShape { IsTrigger = true, Radius = 0.1f });
        var zone = Zone("zone").Add<Witness>();
        zone.Node.X = 0.9f;
        world.PhysicsSteps();
        Assert.Empty(zone.Heard);

        tool.Node.Add(new Body2D { IsKinematic = true });
        world.PhysicsSteps();
        Assert.Equal(["enter zone"], tool.Heard);
        Assert.Equal(["enter tip"], zone.Heard);
    }

    [Fact]
    public void Settings_end_with_their_scene()
    {
        using var world = new TestWorld();
        Physics.Gravity = Vec2.Up;
        Physics.IgnoreLayers(0, 0);
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        world.Step();
        Assert.Equal((-9.81f, Layers.All), (Physics.Gravity.Y, Physics.LayersMeeting(0)));
    }

    private static Node Zone(string name) => At(Vec3.Zero, new BoxShape { IsTrigger = true }, name).Node;
}
