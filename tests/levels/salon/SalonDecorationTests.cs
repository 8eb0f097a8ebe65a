using Alvenor;

namespace Quorrel.Levels.Salon;

public sealed class SalonDecorationTests
{
    /// <summary>
    /// The dab of shampoo waits unseen on her hair until the bottle lays it: it must not take a press meant for a decoration
    /// lying over it.
    /// </summary>
    [Theory]
    [InlineData(3017)]
    [InlineData(3018)]
    public void The_unseen_dab_of_shampoo_takes_no_press(int scene)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.5f);
        var gel = Scenes.Find<PimGelHairMvr>()!;

        Assert.False(gel.sprite.Enabled);
        Assert.NotEqual(gel.Node, PointerRouter.ColliderAt(Camera.Main.WorldToScreen(gel.Node.Position).XY));
    }

    /// <summary>
    /// The Christmas candy cane is a thin stick over her hair: a press a fingertip beside it, over the hair, means the
    /// cane, and must not stop at the dryer's unseen reach behind.
    /// </summary>
    [Fact]
    public void A_press_just_beside_the_thin_candy_cane_over_the_hair_takes_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3018)!);
        game.Run(0.5f);
        var cane = Scenes.Find<Level512>()!.decorations[2];
        var beside = Camera.Main.WorldToScreen(cane.Node.Position + new Vec3(-0.15f, -0.07f, 0)).XY;

        Assert.NotEqual(cane.Node, PointerRouter.ColliderAt(beside));
        Assert.Equal(cane.Node, PointerRouter.PressedAt(beside));
    }
}
