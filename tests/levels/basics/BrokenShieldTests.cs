/*
 * Checks how the shield puzzle judges its pieces: when it is won, how near a piece must be
 * dropped, and what happens to pieces let go in odd places. Open loads level 1001, and the tests
 * then drag pieces relative to their originPos, leaving out the fixed middle one.
 */
namespace Quorrel.Levels.Basics;

public sealed class BrokenShieldTests
{
    [Fact]
    public void APieceTakenOutAgainMustGoBackBeforeTheShieldIsWhole()
    {
        using var game = Open();
        var level = Scenes.Find<Level21>()!;
        var pieces = Scenes.All<Level21Piece>().Where(piece => piece.Node.Name != Level21.FixedPiece).ToList();
        foreach (var piece in pieces.SkipLast(1))
            game.Hand.Drag(piece, to: piece.originPos);

        // Dropped 0.4 away, the piece counts as taken out, so placing the last one does not win.
        // Below, 0.25 is near enough.
        game.Hand.Drag(pieces[0], to: pieces[0].originPos + Vec3.Up * 0.4f, exact: true);
        game.Hand.Drag(pieces[^1], to: pieces[^1].originPos);
        Assert.False(level.isWinLevel);

        game.Hand.Drag(pieces[0], to: pieces[0].originPos + Vec3.Up * 0.25f, exact: true);
        Assert.True(level.isWinLevel);
    }

    [Fact]
    public void TheMiddleStaysPutAndNoPieceIsLostOffTheScreenOrStuckToTheHand()
    {
        using var game = Open();
        var (middle, piece) = (Scenes.FindNode(Level21.FixedPiece)!, Scenes.FindNode("Piece1")!.Get<Level21Piece>());
        var place = middle.XY;
        game.Hand.Swipe(middle, by: (1, 1));
        Assert.Equal(place, middle.XY);

        game.Hand.Press(piece);
        game.Hand.MoveTo((1, 4.8f));
        // With time stopped, the hand lets go during a pause. The piece must still notice, and
        // come back down from 4.8 to below 3.9.
        GameTime.Scale = 0;
        game.Step();
        game.Hand.Release();
        GameTime.Scale = 1;
        game.Run(1);
        Assert.False(piece.isSelected);
        Assert.InRange(piece.Node.Y, 3, 3.9f);
    }

    [Fact]
    public void APieceLetGoOnAnothersPlaceIsTurnedDown()
    {
        using var game = Open();
        var refusals = 0;
        // Counts refusals by the sound they make, so the listener is added before the drag.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var pieces = Scenes.All<Level21Piece>().Where(piece => piece.Node.Name != Level21.FixedPiece).ToList();

        game.Hand.Drag(pieces[0], to: pieces[1].originPos);
        game.Run(0.5f);
        Assert.Equal(1, refusals);
        Assert.False(pieces[0].isTrueEarly);
    }

    private static GameSession Open()
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1001));
        return game;
    }
}
