using Marrowin;
using Marrowin.Cooking.Spageti;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiTests
{
    [Theory]
    [InlineData("basil")]
    [InlineData("olives")]
    public void A_knife_let_go_over_a_bunch_on_the_board_costs_half_a_heart_once(string bunch)
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 2);
        var board = Scenes.Find<Board>()!;
        ItemMovingBase item = bunch == "basil" ? Scenes.Find<Leaf>()! : Scenes.Find<Oliu>()!;
        Assert.True(board.OnTake(item));
        game.Run(0.5f);

        game.Hand.Drag(Scenes.Find<Knife>()!, to: item.Node.Position + new Vec3(0, -0.5f, 0));

        Assert.Equal(9, level.HeartLevel);
    }

    [Fact]
    public void The_frying_pan_takes_nothing_cold_and_charges_for_an_ingredient_out_of_turn()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 3);
        var pan = Scenes.Find<PotFry>()!;
        var (oil, pepper) = (pan.orders[0], pan.orders[1]);

        Assert.False(pan.OnTake(oil));
        Assert.Equal(10, level.HeartLevel);

        pan.stove.OnClickDown();
        Assert.False(pan.OnTake(pepper));
        Assert.Equal((9, 6), (level.HeartLevel, pan.orders.Count));
        Assert.True(pan.OnTake(oil));
        Assert.True(pan.OnTake(pepper));
        Assert.Equal(4, pan.orders.Count);
    }

    [Fact]
    public void The_noodles_wait_for_the_salt_and_the_step_for_both_the_dish_and_the_stove()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 1);
        var step = (LevelStep_1)level.LevelStep;
        var pot = Scenes.Find<PotStream>()!;
        var bowl = Scenes.All<Bowl>().First(bowl => bowl.Node.IsWithin(step.Node));

        step.stove.OnClickDown();
        Assert.True(pot.OnTake(bowl));
        Assert.False(pot.OnTake(step.Noodle));
        Assert.Equal(9, level.HeartLevel);
        Assert.True(pot.OnTake(Scenes.Find<Salt>()!));
        Assert.True(pot.OnTake(step.Noodle));
        game.RunUntil(() => step.Noodle.IsState(Noodle.State.Cooked), 20, what: "the noodles are cooked");
        Assert.False(step.IsDone());
    }

    [Theory]
    [InlineData("chef-hat")]
    [InlineData("apron")]
    public void The_hat_and_the_apron_rest_on_their_shadows_rather_than_float_over_them(string cloth)
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904, 0);
        var node = Scenes.All<ItemDecor>().Single(decor => decor.Node.Name == cloth).Node;
        var pictures = node.AllBelow<SpriteRenderer>().ToList();
        var shadow = pictures.Single(picture => picture.Sprite?.Name.EndsWith("shadow") == true);
        var look = pictures.Where(picture => picture != shadow).MaxBy(picture => picture.Bounds.Rect.Width)!;
        var gap = look.Bounds.Rect.Min.Y - shadow.Node.Y;
        Assert.InRange(gap, -0.25f, 0.05f);
    }
}
