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

        game.Hand.Peel(note.requiredMeshesDetached[0]);
        game.Hand.Peel(note);
        game.Hand.Tap((0, -3));
        game.Run(2);
        Assert.Contains(note, left);

        game.Hand.Tap((0, -3));
        game.Run(1);
        Assert.DoesNotContain(note, left);
    }
}
