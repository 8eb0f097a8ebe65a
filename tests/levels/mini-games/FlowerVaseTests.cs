/*
 * Checks that a flower dropped beside the vase returns home, and that the vase's mouth does not
 * take presses meant for a stem.
 */
namespace Quorrel.Levels.MiniGames;

public class FlowerVaseTests
{
    [Fact]
    public void A_flower_let_go_beside_the_vase_glides_home_and_is_not_taken_on_the_way()
    {
        using var game = Opened.Level<LvArrangeFlower>(2711, out var level);
        var flower = level.flowers[0];
        var home = flower.Node.XY;

        // The aim is recomputed from the flower's node, 2 units up in its own space.
        game.Hand.Press(Aim.Following(() => flower.Node.ToWorld((0, 2, 0))));
        game.Hand.MoveTo(flower.vase.Node.XY + (-2, -3.85f));
        // The pointer is now well below the vase, yet the flower must be no lower than where it
        // began.
        Assert.Equal(home.Y, flower.Node.Y, 0.01f);
        game.Hand.MoveTo(flower.vase.Node.XY + (-2, 1));
        game.Hand.Release();
        // It stays blocked while gliding, so it can't be caught midway.
        Assert.True(flower.IsBlocked);
        game.Run(0.6f);
        Assert.False(flower.IsCorrect);
        Assert.Equal(home, flower.Node.XY);
        Assert.False(flower.IsBlocked);
    }

    [Fact]
    public void The_unseen_mouth_of_the_vase_lets_a_press_through_to_a_stem_standing_in_it()
    {
        using var game = Opened.Level<LvArrangeFlower>(2711, out _);
        var mouth = Scenes.Nodes().Single(node => node.Name == FlowerController.MouthName);

        Assert.NotEqual(mouth, PointerRouter.ColliderAt(Camera.Main.WorldToScreen(mouth.Position).XY));
    }
}
