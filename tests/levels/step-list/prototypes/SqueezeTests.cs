/*
 * Runs the growing character for one second, free or squeezed, and checks its size.
 */
using Marrowin.Pet.Squeezy;

namespace Quorrel.Levels.StepList;

public sealed class SqueezeTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, -1.5f)]
    public void The_character_grows_while_free_and_shrinks_while_squeezed_between_two_things(int squeezers, float grown)
    {
        using var world = new TestWorld();
        Camera.Create(5);
        var node = new Node("character") { LocalScale = Vec3.All(2) };
        var body = node.Add(new Body2D { GravityScale = 0 });
        node.Add(new CircleShape { Radius = 0.5f, IsTrigger = true });
        var player = node.Add(new Player { tf = node, rb = body });
        // Contacts are filled in directly, so no real walls have to press on the body.
        for (var i = 0; i < squeezers; i++)
            player.contacts.Add(new Node("wall"));
        player.vertiSpeed = 0;
        world.Run(1);

        // From a scale of 2, a second free gives 3, and a second between two things gives 0.5.
        Assert.Equal(2 + grown, node.LocalScale.X, 1);
    }
}
