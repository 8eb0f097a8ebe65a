/*
 * Plays the New Year ball level by hand and checks how its pieces, countdown and box behave. The
 * first test swipes the ball until a place for each piece faces front, fills it, and then taps the
 * lit ball down to the ending. The second leaves the pieces alone until they settle and compares
 * their height with the box.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class NewYearBallTests
{
    [Fact]
    public void One_piece_fills_every_place_of_its_kind_and_the_taps_count_down_from_nine()
    {
        using var game = new GameSession(2);
        game.Open(LevelCatalogue.Find(1890)!);
        var level = Scenes.Find<QuorrelLevel477>()!;
        var hand = game.Hand;
        var ball = level._scrollableBall.Node;
        hand.WaitUntil(() => level._dragController.CanDrag);
        hand.Wait(1.5f);
        var first = true;
        foreach (var piece in level._pieceDraggables.ToList())
        {
            // Looked up afresh on each call, because turning the ball moves its places; the result
            // is null while none lies within 1 unit of the ball's centre across.
            Slot? Showing() => piece.TargetSlots.FirstOrDefault(slot => MathF.Abs(slot.Node.Position.X - ball.Position.X) < 1);
            while (Showing() is null)
            {
                hand.Press(ball.Position.XY + (-0.6f, 0.9f));
                hand.MoveBy((1.2f, 0), speed: 900);
                hand.Release();
                hand.Wait(0.2f);
            }
            hand.WaitUntil(() => piece.Rigidbody2D!.Velocity.Length < 0.2f, 5);
            hand.Place(piece, Showing()!);
            if (first)
            {
                // Only one place was filled by hand, yet all the piece's places must now hold
                // something, while the ball stays dark for the pieces still to come.
                Assert.All(piece.TargetSlots, slot => Assert.True(slot.CurrentDraggable.IsAlive()));
                Assert.False(level.IsBallLit);
                first = false;
            }
        }
        hand.WaitUntil(() => level.IsBallLit, 10);
        // Ten presses show 9 down to 0, and the ending must not start until the eleventh.
        for (var digit = 9; digit >= 0; digit--)
        {
            hand.Push(level._scrollableBallButton);
            Assert.Same(level._numberSprites[digit], level._countdownSpriteRenderer.Sprite);
            hand.Wait(0.5f);
        }
        Assert.False(level.isEndingGame);
        hand.Push(level._scrollableBallButton);
        Assert.True(level.isEndingGame);
        Assert.False(level._scrollableBallButton.Clickable);
    }

    [Fact]
    public void The_pieces_come_to_rest_in_their_box_and_not_in_the_air_above_it()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1890)!);
        var level = Scenes.Find<QuorrelLevel477>()!;
        game.Hand.WaitUntil(() => level._pieceDraggables.All(piece => piece.Rigidbody2D!.Velocity.Length < 0.05f), 6);
        var boxTop = level._groundSpriteRenderer.Bounds.Max.Y;
        // The lower edge of a piece must be under the box's upper edge; its top may stick out.
        Assert.All(level._pieceDraggables, piece =>
            Assert.True(piece.Node.Get<SpriteRenderer>()!.Bounds.Min.Y < boxTop, $"{piece.Node.Name} rests above its box"));
    }
}
