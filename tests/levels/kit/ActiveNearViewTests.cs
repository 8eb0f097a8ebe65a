/*
 * Checks that ActiveNearView switches areas on and off with their distance from the camera,
 * reading the result only after a world step.
 */
namespace Quorrel.Kit.Tests;

public class ActiveNearViewTests
{
    [Fact]
    public void A_place_comes_on_as_the_camera_nears_it_and_goes_off_once_left_far_behind()
    {
        using var world = new TestWorld();
        var camera = Camera.Create(5);
        var below = new Node("below") { LocalPosition = (0, -30, 0) };
        var beside = new Node("beside") { LocalPosition = (20, 0, 0) };
        new Node("watcher").Add(new ActiveNearView { camera = camera, areas = [below, beside] });
        world.Step();
        Assert.False(below.Active);
        Assert.False(beside.Active);

        // The area below is 21 units from the camera here and stays off; at -11 it is 19 away and
        // comes on.
        camera.Node.Y = -9;
        world.Step();
        Assert.False(below.Active);
        camera.Node.Y = -11;
        world.Step();
        Assert.True(below.Active);
        Assert.False(beside.Active);

        camera.Node.Position = (12, 0, camera.Node.Z);
        world.Step();
        Assert.True(beside.Active);
        Assert.False(below.Active);

        // Moves the area instead of the camera, from 8 units away to 32.
        beside.X = -20;
        world.Step();
        Assert.False(beside.Active);
    }
}
