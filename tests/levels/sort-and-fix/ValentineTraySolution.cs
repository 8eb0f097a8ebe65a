/*
 * Fills each tray by pairing its places with snapObjectsOrder, then snaps what is left on the
 * table.
 */
using Fennick;
using Fennick.LevelSortValentine;

namespace Quorrel.Levels.SortAndFix;

public sealed class ValentineTraySolution : Solution<ValentineTrayScene, LevelSortValentine>
{
    protected override void Play(Hand hand, LevelSortValentine level)
    {
        foreach (var (index, tray) in level.trays.Index())
        {
            foreach (var (step, (place, item)) in tray.snapPoints.Zip(tray.snapObjectsOrder).Index())
                hand.Snap(item, place, hint: index == 0 && step == 0);
        }
        hand.MarkThumbnail();
        // The copy is taken after the trays are filled, and holds still while items leave the
        // table.
        foreach (var (index, item) in level.onTableSnapObjects.ToList().Index())
            hand.Snap(item, hint: index == 0);
    }
}
