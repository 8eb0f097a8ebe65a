using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class RobotShirtTests
{
    /// <summary>
    /// The pocket's place stands just above the print's corner, and the print may go on first: the place must still show
    /// whole beside it, and the pocket, once on, must cover it.
    /// </summary>
    [Fact]
    public void The_pockets_place_shows_beside_the_print_and_the_pocket_covers_it()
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
        var printed = print.Node.Find<SpriteRenderer>()!;
        var box = place.Bounds;
        var frame = World.Get<FrameRenderer>();
        bool Shows(Vec3 at, SpriteRenderer picture) => frame.Shows(Camera.Main.WorldToScreen(at).XY, seen => seen == picture);
        // Its middle, and its lower left towards the print, show the place and not the print.
        var middle = box.Center;
        var towardPrint = new Vec3(box.Min.X + 0.25f * box.Size.X, box.Min.Y + 0.4f * box.Size.Y, 0);
        foreach (var at in new[] { middle, towardPrint })
        {
            Assert.True(Shows(at, place));
            Assert.False(Shows(at, printed));
        }

        hand.Drag(pocket, to: pocket.placeHolder);
        hand.WaitUntil(() => pocket.IsCorrect);
        hand.Wait(0.3f);
        Assert.False(Shows(middle, place));
        Assert.False(Shows(towardPrint, place));
    }
}
