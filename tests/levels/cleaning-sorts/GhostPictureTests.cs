/*
 * Checks the ghost picture level from the cord to nightfall. The first two tests pull the cord in
 * two goes, looking at the half-open state in between: one follows the cord and the pieces, the
 * other the guide hand and the refusal sounds. The last lets Sweep solve the whole level and
 * compares the night picture with the pieces it replaces.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class GhostPictureTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cord_only_goes_down_and_the_pieces_wait_for_the_curtains()
    {
        game.Open(LevelCatalogue.Find(2902)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortGhostPicturePart>()!;
        var rope = level.rope;
        var start = rope.Node.Position.Y;

        // Pieces are still behind closed curtains: a drag moves nothing.
        var piece = level.parts.First(part => !part.isHide);
        var at = piece.Node.Position;
        game.Hand.Drag(piece, to: piece.placeHolder);
        Assert.Equal(at, piece.Node.Position);

        game.Hand.Press(rope);
        game.Hand.MoveTo(rope.Node.Position.XY + (0, -3));
        // Aimed 2 above where the cord now hangs, after the pull of 3. If the cord followed the
        // finger up, it would end only about 1 below the start and fail the check for 2.5.
        game.Hand.MoveTo(rope.Node.Position.XY + (0, 2));
        game.Hand.Release();
        Assert.True(rope.Node.Position.Y < start - 2.5f);
        Assert.InRange(rope.leftCurtain.LocalScale.X, 0.6f, 0.8f);
        Assert.True(piece.IsBlocked);

        game.Hand.Press(rope);
        // With the 3 from before, this makes about 7.5, enough to open the curtains fully, which
        // locks the cord and frees the pieces.
        game.Hand.MoveTo(rope.Node.Position.XY + (0, -4.5f));
        game.Hand.Release();
        Assert.True(rope.IsBlocked);
        Assert.False(piece.IsBlocked);

        // A face-down piece turns over at a tap and only then can be carried.
        var hidden = level.parts.First(part => part.isHide);
        var rest = hidden.Node.Position;
        game.Hand.Tap(hidden, thenWait: 0.5f);
        Assert.False(hidden.isHide);
        // Only the position in the plane is compared, so turning over may change the depth.
        Assert.Equal(rest.XY, hidden.Node.Position.XY);
        game.Hand.Drag(hidden, to: hidden.placeHolder);
        Assert.True(hidden.IsCorrect);
    }

    /// <summary>
    /// A cord let go before the curtains are gathered leaves the pieces locked: a touch on one is turned down, and the
    /// hand comes back to the cord, stays up through such touches, and goes for good once the curtains are open.
    /// </summary>
    [Fact]
    public void Pieces_touched_behind_half_open_curtains_say_no_and_the_hand_shows_the_cord_again()
    {
        game.Open(LevelCatalogue.Find(2902)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortGhostPicturePart>()!;
        var (hand, rope) = (game.Hand, level.rope);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        var finger = guide.Node.Get<SpriteRenderer>();
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        // The guide can be destroyed, so IsAlive is asked before its finger's alpha is read.
        bool Shown() => guide.IsAlive() && finger.Alpha > 0.9f;
        // Sees the finger first on the cord and then more than 0.6 below it, which proves a
        // downward pull and not merely a hand standing there. Each wait allows 3 seconds.
        void GuidePullsCordDown()
        {
            hand.WaitUntil(() => Shown() && Vec2.Distance(guide.Node.XY, rope.Node.XY) < 0.3f, 3);
            hand.WaitUntil(() => Shown() && guide.Node.Y < rope.Node.Y - 0.6f, 3);
        }

        hand.Press(rope);
        hand.Wait(0.2f);
        Assert.Equal(0, finger.Alpha, 0.01f);
        // A pull of 6 stops short of opening the curtains. The later 1.5 brings it to about 7.5,
        // which does.
        hand.MoveTo(rope.Node.Position.XY + (0, -6));
        hand.Release();
        Assert.False(rope.IsBlocked);
        GuidePullsCordDown();

        foreach (var piece in level.parts.Take(3))
        {
            var at = piece.Node.Position;
            hand.Drag(piece, to: piece.placeHolder);
            hand.Wait(0.5f);
            Assert.Equal(at, piece.Node.Position);
        }
        // One refusal for each of the three pieces, none of which moved.
        Assert.Equal(3, refusals);
        Assert.True(guide.IsAlive());
        GuidePullsCordDown();

        hand.Press(rope);
        hand.MoveTo(rope.Node.Position.XY + (0, -1.5f));
        hand.Release();
        Assert.True(rope.IsBlocked);
        hand.Wait(3);
        // Passes if the guide is gone or if it is fully faded.
        Assert.False(guide.IsAlive() && finger.Alpha > 0);
        hand.Tap(level.parts[0], thenWait: 0.5f);
        // With the curtains open, touching a piece is no longer refused.
        Assert.Equal(3, refusals);
    }

    [Fact]
    public void At_nightfall_the_pieces_go_and_the_night_holds_the_finished_picture_in_their_places()
    {
        var entry = LevelCatalogue.Find(2902)!;
        game.Open(entry);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortGhostPicturePart>()!;
        Sweep.Solve(game, entry);
        // The night background may appear a little after the solving ends, so it is given up to 3
        // seconds.
        game.RunUntil(() => level.bgEndGame!.Active, seconds: 3);

        Assert.All(level.parts, part => Assert.False(part.Node.Active));
        var shown = level.bgEndGame!.Children.Select(child => child.Get<SpriteRenderer>()).ToList();
        // Sequences are compared in order, so the night's children must be listed as the parts
        // are, each with the same sprite and, below, at that part's place.
        Assert.Equal(level.parts.Select(part => part.spriteRenderer.Sprite), shown.Select(picture => picture.Sprite));
        Assert.Equal(level.parts.Select(part => part.placeHolder.XY), shown.Select(picture => picture.Node.XY));
    }
}
