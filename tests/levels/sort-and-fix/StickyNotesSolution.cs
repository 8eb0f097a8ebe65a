/*
 * Peels the notes with the fewest prerequisites first, and taps away the photo of any note that
 * has one.
 */
using Fennick.Level117;

namespace Quorrel.Levels.SortAndFix;

public sealed class StickyNotesSolution : Solution<StickyNotesScene, Level117>
{
    protected override void Play(Hand hand, Level117 level)
    {
        // ToList keeps the order and the indexes steady while the level drops finished pieces from
        // its own list.
        var pieces = level.meshFoldDragAble.OrderBy(piece => piece.requiredMeshesDetached.Count).ToList();
        foreach (var piece in pieces)
        {
            hand.Peel(piece, hint: piece == pieces[0] || piece == pieces[3]);
            if (piece.imageShow117 is not { } photo)
                continue;
            hand.WaitUntil(() => photo.isClickable);
            hand.Wait(1);
            hand.Tap(photo);
            hand.WaitUntil(() => !level.meshFoldDragAble.Contains(piece));
        }
    }
}
