/*
 * Checks the glint that HeroEyeShine drives through _ShineLocation: it climbs from 0, stays below
 * 1, starts over, and begins afresh when its node is shown again.
 */
using Alvenor;

namespace Quorrel.Kit.Tests;

public class HeroEyeShineTests
{
    private static (SpriteRenderer Eyes, SpriteRenderer Twin, HeroEyeShine Shine) Eyes(TestWorld world)
    {
        // Both renderers start with the same material, so a glint written to the shared one would
        // show on the twin as well.
        var shared = new Material(Shaders.Shine);
        var eyes = new Node("eyes").Add(new SpriteRenderer { Sprite = Sprite.White, Material = shared });
        var twin = new Node("twin").Add(new SpriteRenderer { Sprite = Sprite.White, Material = shared });
        var shine = eyes.Node.Add(new HeroEyeShine { speedShine = 2, timeBetweenShine = 1 });
        world.Step();
        return (eyes, twin, shine);
    }

    [Fact]
    public void The_glint_climbs_and_starts_again_from_nothing_on_its_own_material()
    {
        using var world = new TestWorld();
        var (eyes, twin, _) = Eyes(world);
        var seen = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            world.Step();
            seen.Add(eyes.Material.GetFloat("_ShineLocation"));
        }

        Assert.All(seen, value => Assert.InRange(value, 0, 0.999f));
        // Pairs each value with the next. One fall at least must land exactly on 0, so the sweep
        // restarts rather than wrapping round with a remainder.
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second < pair.First && pair.Second == 0);
        Assert.True(seen.Max() > 0.9f);
        Assert.Equal(0, twin.Material.GetFloat("_ShineLocation"));
    }

    [Fact]
    public void Shown_again_it_sweeps_from_the_start()
    {
        using var world = new TestWorld();
        var (eyes, _, _) = Eyes(world);
        world.Run(0.3f);
        Assert.True(eyes.Material.GetFloat("_ShineLocation") > 0.3f);

        eyes.Node.Active = false;
        // Read without a step in between: hiding the node resets the glint at once.
        Assert.Equal(0, eyes.Material.GetFloat("_ShineLocation"));
        eyes.Node.Active = true;
        world.Step();
        Assert.InRange(eyes.Material.GetFloat("_ShineLocation"), 0, 0.05f);
    }
}
