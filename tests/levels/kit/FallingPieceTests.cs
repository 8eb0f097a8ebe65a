/*
 * Drags a loose shard twice with a scripted hand: first to a spot far from its place, where it
 * must fall, then onto its place, where it must settle, lock and report once.
 */
using Alvenor;

namespace Quorrel.Kit.Tests;

public class FallingPieceTests
{
    [Fact]
    public void A_piece_let_go_away_from_its_place_falls_and_one_let_go_near_it_settles_there_for_good()
    {
        using var world = new TestWorld();
        Camera.Create();
        var place = new Node("place") { XY = (1, 1) };
        var node = new Node("shard") { XY = (-1, 1), LocalScale = (0.5f, 0.5f, 1) };
        node.Add(new SpriteRenderer { Sprite = Sprite.White });
        node.Add(new BoxShape());
        node.Add(new Body2D { Kind = BodyKind.Kinematic });
        var piece = node.Add(new FallingPiece
        {
            placeHolder = place,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Put,
            dropSfx = Sounds.Drop,
            dropDistance = 0.4f,
        }).RoutePointer();
        var wins = 0;
        piece.OnCheckWin.Add(() => wins++);
        world.Step();
        var hand = new Hand(world);

        // About 2.2 units from the place, well beyond the drop distance of 0.4.
        hand.Drag(piece, to: new Vec2(-1, 2));
        world.Run(0.5f);
        Assert.True(piece.Node.Y < 1.5f);
        Assert.False(piece.IsCorrect);

        hand.Drag(piece, to: place.XY);
        world.Run(0.5f);
        Assert.True(piece.IsCorrect && piece.IsBlock);
        // Counted over both drags, so the miss must not report as well.
        Assert.Equal(1, wins);
        Assert.True(Vec2.Distance(place.XY, piece.Node.XY) < 0.01f);
        // Falling must be switched off again, or the settled piece would sink out of its place.
        Assert.Equal(BodyKind.Kinematic, piece.Node.Get<Body2D>().Kind);
    }
}
