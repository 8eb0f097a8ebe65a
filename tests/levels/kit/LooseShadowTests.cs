/*
 * Checks that a loose shadow follows its owner's place and size but not its turn, and fades once
 * the owner reaches Home.
 */
namespace Quorrel.Kit.Tests;

public class LooseShadowTests
{
    [Fact]
    public void It_stays_upright_under_its_turned_thing_drops_lower_as_the_thing_grows_and_goes_once_the_thing_is_home()
    {
        using var world = new TestWorld();
        var flag = new Node("flag") { Position = (1, 1, 0) };
        var emblem = flag.AddChild("emblem", (0, -2, 0));
        emblem.LocalAngle = 70;
        var shadow = flag.AddChild("shadow").Add(new SpriteRenderer { Sprite = Sprite.White, Alpha = 0.6f });
        shadow.Node.Add(new LooseShadow { Owner = emblem, Home = (0.5f, 0.5f), Foot = (0, -0.3f) });
        world.Run(0.3f);
        Assert.Equal(0.6f, shadow.Alpha, 0.001f);
        // The emblem is at (1, 1) + (0, -2) = (1, -1), and Foot lowers the shadow by 0.3 to -1.3.
        Assert.Equal(new Vec2(1, -1.3f), shadow.Node.Position.XY);
        Assert.Equal(0, shadow.Node.Angle, 0.001f);

        emblem.LocalScale = Vec3.All(1.5f);
        world.Step();
        Assert.True(shadow.Node.Position.Y < -1.3f - 0.2f);

        emblem.LocalScale = Vec3.One;
        // Exactly the Home given above, in the flag's own space.
        emblem.LocalPosition = (0.5f, 0.5f, 0);
        world.Run(0.3f);
        Assert.Equal(0, shadow.Alpha, 0.001f);
    }
}
