/*
 * Checks that a shadow follows its owner's position within their shared parent: moving the station
 * leaves it alone, while moving the bottle fades it out.
 */
namespace Quorrel.Kit.Tests;

public class RestingShadowTests
{
    [Fact]
    public void It_fades_while_its_thing_is_carried_off_and_returns_with_it_but_rides_a_sliding_station()
    {
        using var world = new TestWorld();
        var station = new Node("station");
        var bottle = station.AddChild("bottle", (-2, 1, 0));
        var shadow = station.AddChild("shadow", (-2, 0, 0)).Add(new SpriteRenderer { Sprite = Sprite.White, Alpha = 0.6f });
        shadow.Node.Add(new RestingShadow { Owner = bottle });
        // The shadow needs a frame to start with the bottle at rest.
        world.Step();

        station.Position = (3, 0, 0);
        world.Run(0.3f);
        Assert.Equal(0.6f, shadow.Alpha, 0.001f);

        bottle.LocalPosition = (0, 2, 0);
        world.Run(0.3f);
        Assert.Equal(0, shadow.Alpha, 0.001f);

        bottle.LocalPosition = (-2, 1, 0);
        world.Run(0.3f);
        // It returns to its own 0.6, not to full strength.
        Assert.Equal(0.6f, shadow.Alpha, 0.001f);
    }
}
