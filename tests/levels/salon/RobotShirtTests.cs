using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class RobotShirtTests
{
    /// <summary>
    /// The pocket's place lies partly over the print, which may go on first: the place must show there, over the print,
    /// and the pocket, once on, must cover it.
    /// </summary>
    [Fact]
    public void The_pockets_place_shows_over_the_print_and_the_pocket_covers_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3024)!);
        var (hand, level) = (game.Hand, Scenes.Find<LevelRobotShirt>()!);
        var (shirt, print, pocket) = (level.shirtParts[0], level.shirtParts[4], level.shirtParts[5]);
        foreach (var part in new[] { shirt, print })
        {
            hand.Drag(part, to: part.placeHolder);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.Wait(0.5f);

        var place = pocket.placeHolder.Find<SpriteRenderer>()!;
        var (a, b) = (place.Bounds, print.Node.Find<SpriteRenderer>()!.Bounds);
        var (min, max) = (Vec2.Max(a.Min.XY, b.Min.XY), Vec2.Min(a.Max.XY, b.Max.XY));
        Assert.True(max.X > min.X && max.Y > min.Y, "the pocket's place no longer lies over the print");
        var overPrint = Camera.Main.WorldToScreen(((min + max) / 2).WithZ(0)).XY;
        var onShirt = Camera.Main.WorldToScreen(new Vec3(a.Max.X - 0.1f, a.Max.Y - 0.1f, 0)).XY;
        var frame = World.Get<FrameRenderer>();
        bool Shows(Vec2 point) => frame.Shows(point, picture => picture == place);
        Assert.True(Shows(overPrint));
        Assert.True(Shows(onShirt));

        hand.Drag(pocket, to: pocket.placeHolder);
        hand.WaitUntil(() => pocket.IsCorrect);
        hand.Wait(0.3f);
        Assert.False(Shows(overPrint));
        Assert.False(Shows(Camera.Main.WorldToScreen(place.Bounds.Center).XY));
    }
}
