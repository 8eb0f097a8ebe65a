namespace Quorrel.Engine.Tests;

/// <summary>Short ways to set up physics scenes.</summary>
internal static class PhysicsBench
{
    public static T At<T>(Vec3 position, T component, string name = "Node") where T : Component =>
        new Node(name) { Position = position }.Add(component);

    /// <summary>Its top is at y 0.</summary>
    public static BoxShape Floor() => At((0, -0.5f), new BoxShape { Size = (40, 1) }, "floor");

    public static Body2D Ball(Vec3 position, Body2D? body = null) =>
        At(position, new CircleShape(), "ball").Node.Add(body ?? new Body2D());

    public static Body2D Crate(Vec3 position) => At(position, new BoxShape(), "crate").Node.Add<Body2D>();

    public static void Near(Vec3 expected, Vec3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");

    public static void PhysicsSteps(this TestWorld world, int count = 1)
    {
        GameTime.TargetFrameRate = 50;
        world.Step(count);
    }
}
