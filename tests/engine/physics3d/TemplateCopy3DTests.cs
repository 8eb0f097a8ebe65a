using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class TemplateCopy3DTests
{
    [Fact]
    public void Copies_of_a_template_each_land_on_the_ground()
    {
        using var world = new TestWorld();
        At((0, -0.5f, 0), new BoxShape3D { Size = (60, 1, 60) }, "ground");
        var template = Node.Template("die");
        template.Add(new BoxShape3D());
        template.Add(new Body3D());

        var dice = Enumerable.Range(0, 3).Select(i => template.Copy(at: (i * 2, 2, 0)).Get<Body3D>()).ToList();
        world.RunUntil(() => dice.All(die => die.IsAsleep));

        Assert.All(dice, die => Near((die.Position.X, 0.5f, 0), die.Position, 0.1f));
    }
}
