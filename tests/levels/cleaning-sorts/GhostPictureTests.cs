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
        game.Hand.MoveTo(rope.Node.Position.XY + (0, 2));
        game.Hand.Release();
        Assert.True(rope.Node.Position.Y < start - 2.5f);
        Assert.InRange(rope.leftCurtain.LocalScale.X, 0.6f, 0.8f);
        Assert.True(piece.IsBlocked);

        game.Hand.Press(rope);
        game.Hand.MoveTo(rope.Node.Position.XY + (0, -4.5f));
        game.Hand.Release();
        Assert.True(rope.IsBlocked);
        Assert.False(piece.IsBlocked);

        // A face-down piece turns over at a tap and only then can be carried.
        var hidden = level.parts.First(part => part.isHide);
        var rest = hidden.Node.Position;
        game.Hand.Tap(hidden, thenWait: 0.5f);
        Assert.False(hidden.isHide);
        Assert.Equal(rest.XY, hidden.Node.Position.XY);
        game.Hand.Drag(hidden, to: hidden.placeHolder);
        Assert.True(hidden.IsCorrect);
    }

    [Fact]
    public void At_nightfall_the_pieces_go_and_the_night_holds_the_finished_picture_in_their_places()
    {
        var entry = LevelCatalogue.Find(2902)!;
        game.Open(entry);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortGhostPicturePart>()!;
        Sweep.Solve(game, entry);
        game.RunUntil(() => level.bgEndGame!.Active, seconds: 3);

        Assert.All(level.parts, part => Assert.False(part.Node.Active));
        var shown = level.bgEndGame!.Children.Select(child => child.Get<SpriteRenderer>()).ToList();
        Assert.Equal(level.parts.Select(part => part.spriteRenderer.Sprite), shown.Select(picture => picture.Sprite));
        Assert.Equal(level.parts.Select(part => part.placeHolder.XY), shown.Select(picture => picture.Node.XY));
    }
}
