/*
 * Flies a bird beside a wall and checks its heading after contact: it reflects when flying in and
 * keeps going when flying out.
 */
using Marrowin.Pet.Balloon;

namespace Quorrel.Levels.StepList;

public sealed class BirdTests
{
    /// <summary>
    /// In the second case the bird starts overlapping the wall: 0.75 + 0.2 reaches 0.95, past the
    /// face at 0.9. Reflecting on contact alone would send it back in.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1)]
    [InlineData(0.75f, -1, -1)]
    public void A_bird_glances_off_a_wall_it_flies_at_and_turns_away_from_one_it_leaves(float x, float heading, float after)
    {
        using var world = new TestWorld();
        var node = new Node("bird") { X = x };
        var body = node.Add(new Body2D { GravityScale = 0, FreezeRotation = true });
        node.Add(new CircleShape { Radius = 0.2f });
        var bird = node.Add(new Bird { rb = body, direct = new Vec2(heading, 0) });
        // A wall on the right, its up axis pointing back into the play.
        var wall = new Node("wall") { X = 1, Tag = LevelControl.TAG_WALL, LocalAngle = 90 };
        wall.Add(new BoxShape { Size = (4, 0.2f) });

        // Stops at the first change of heading, or after 3 seconds.
        world.RunUntil(() => MathF.Sign(bird.direct.X) != MathF.Sign(heading) || Vec2.Distance(bird.direct, new Vec2(heading, 0)) > 0.01f, 3);

        Assert.Equal(after, MathF.Sign(bird.direct.X));
        Assert.Equal(1, bird.direct.Length, 3);
        if (heading > 0)
            Assert.Equal(0, bird.direct.Y, 3);
    }
}
