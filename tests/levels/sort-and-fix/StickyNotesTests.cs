/*
 * Checks when a note with a photo leaves the level's list, and that a tape gripped at its middle
 * peels off in several directions.
 */
using Fennick.Level117;

namespace Quorrel.Levels.SortAndFix;

public class StickyNotesTests
{
    [Fact]
    public void A_note_with_a_photo_counts_only_once_that_has_landed_and_been_tapped_away()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1352)!);
        var left = Scenes.Find<Level117>()!.meshFoldDragAble;
        var note = left.First(piece => piece.imageShow117 is not null);

        // The note is held down by its first required piece, so that one comes off before it.
        game.Hand.Peel(note.requiredMeshesDetached[0]);
        game.Hand.Peel(note);
        // This tap comes right after the peel, before the photo has landed, so two seconds later
        // the note must still be listed. The same tap after that wait clears it.
        game.Hand.Tap((0, -3));
        game.Run(2);
        Assert.Contains(note, left);

        game.Hand.Tap((0, -3));
        game.Run(1);
        Assert.DoesNotContain(note, left);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void A_tape_taken_in_its_middle_comes_off_when_pulled_away(float x, float y)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1352)!);
        var tape = Scenes.Find<Level117>()!.meshFoldDragAble.First(piece => piece.Node.Name == "tape-dots");
        var middle = tape.Node.XY;

        game.Hand.Press(middle);
        // The pull goes by way of its halfway point: for (2, 2) the finger passes (1, 1) first.
        game.Hand.MoveTo(middle + new Vec2(x, y) / 2);
        game.Hand.MoveTo(middle + new Vec2(x, y));
        game.Hand.Release();

        Assert.True(tape.IsDetached);
    }
}
