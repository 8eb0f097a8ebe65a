/*
 * Checks that a book let go in mid-air drops from rest, by shelving the others, catching this one
 * and following its body from the grab to the floor.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class BooksTests
{
    [Fact]
    public void A_book_caught_in_its_fall_stops_and_falls_again_from_rest_onto_the_floor()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1870)!);
        var level = Scenes.Find<QuorrelLevel409>()!;
        var book = level._draggables[2];
        var body = book.Rigidbody2D!;
        // The others go onto the shelf first, so that nothing lies under it but the crate's floor.
        float[] places = [-1.6f, -0.8f, 0, 0.8f, 1.6f];
        foreach (var (other, place) in level._draggables.Zip(places).Where(pair => pair.First != book))
        {
            game.Hand.Grab(other);
            game.Hand.MoveTo((place, 2.32f));
            game.Hand.Release();
            Assert.NotNull(other.CurrentSlot);
        }
        game.Hand.WaitUntil(() => body.Velocity.Length < 0.05f);

        game.Hand.Grab(book);
        game.Hand.MoveTo((0, -0.5f));
        // While held, the body is moved by the hand and not by gravity, and as a trigger it does
        // not push what it meets.
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        Assert.True(book.Collider2D.IsTrigger);
        game.Hand.Release();
        Assert.Equal(BodyKind.Dynamic, body.Kind);
        Assert.Equal(Vec2.Zero, body.Velocity);

        // The speed is also zero right after the release, so the height is checked too; without it
        // the wait could end before the fall began.
        game.Hand.WaitUntil(() => body.Velocity.Length < 0.05f && book.Node.Y < level._floorY + 1);
        Assert.InRange(book.Node.Y, level._floorY, level._floorY + 1);
    }
}
