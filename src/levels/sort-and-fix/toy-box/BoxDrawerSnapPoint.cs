/*
 * Tells its drawer and the level when this place fills or is freed. Init gives it the drawer and
 * the first frame the level, where it counts itself as open; until then the reports go nowhere.
 */
namespace Fennick.LevelSortToyBox;

/// <summary>A place inside a drawer, which any toy fills.</summary>
public class BoxDrawerSnapPoint : NSnapPoint
{
    private BoxDrawer? _drawer;
    private LevelSortToyBox? _levelSortToyBox;

    public void Init(BoxDrawer drawer) => _drawer = drawer;

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        _drawer?.AddSnappedPoint(this);
        _levelSortToyBox?.RemoveCounter(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        // A shutting drawer forces true on empty places too, so neither is told.
        if (snap)
            return;
        _drawer?.RemoveSnappedPoint(this);
        _levelSortToyBox?.AddCounter(this);
    }

    protected override void OnFirstFrame()
    {
        _levelSortToyBox = LevelBase.instance.OrNull() as LevelSortToyBox;
        _levelSortToyBox?.AddCounter(this);
    }
}
