namespace Fennick.LevelSortComb;

/// <summary>A place in the stand, which takes any comb.</summary>
public sealed class CombNSnapPoint : NSnapPoint
{
    private LevelSortComb? _levelSortComb;

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        _levelSortComb?.RemoveCounter(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        if (!snap)
            _levelSortComb?.AddCounter(this);
    }

    protected override void OnFirstFrame()
    {
        _levelSortComb = LevelBase.instance.OrNull() as LevelSortComb;
        _levelSortComb?.AddCounter(this);
    }
}
