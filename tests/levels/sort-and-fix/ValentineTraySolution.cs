using Fennick;
using Fennick.LevelSortValentine;

namespace Quorrel.Levels.SortAndFix;

public sealed class ValentineTraySolution : Solution<ValentineTrayScene, LevelSortValentine>
{
    protected override void Play(Hand hand, LevelSortValentine level)
    {
        foreach (var (index, tray) in level.trays.Index())
        {
            foreach (var (place, item) in tray.snapPoints.Zip(tray.snapObjectsOrder))
                hand.Snap(item, place);
            if (index == 0)
                hand.MarkHint();
        }
        hand.MarkThumbnail();
        foreach (var item in level.onTableSnapObjects.ToList())
            hand.Snap(item);
        hand.MarkHint();
    }
}
