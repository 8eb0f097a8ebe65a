/*
 * Lets the beans of level 1602 settle for four seconds, then checks that presses just off either
 * side of each bean inside a jar resolve to a bean.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public class BeanJarsTests
{
    [Fact]
    public void A_press_just_beside_a_bean_in_a_jar_reaches_a_bean_and_not_the_jar_around_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1602)!);
        game.Hand.Wait(4);
        var insides = Scenes.All<BoxController>().Select(jar => jar.Node.Get<BoxShape>().Bounds.Rect).ToList();
        var inJars = Scenes.All<BeanController>().Where(bean => insides.Any(inside => inside.Contains(bean.Node.XY))).ToList();
        // Without a bean in a jar the loop below would pass having checked nothing.
        Assert.NotEmpty(inJars);
        foreach (var bean in inJars)
        {
            var shape = bean.Node.Get<CircleShape>();
            foreach (var side in new[] { -1, 1 })
            {
                // The bean's scaled edge is projected to the screen, then moved 10 pixels further
                // out on the same side.
                var press = Camera.Main.WorldToScreen(bean.Node.Position + (side * shape.Radius * bean.Node.Scale.X, 0, 0)).XY + (side * 10, 0);
                var reached = PointerRouter.PressedAt(press);
                Assert.True(reached?.Find<BeanController>() is not null, $"a bean at {bean.Node.XY} is missed for {reached?.Name}");
            }
        }
    }
}
