namespace Fennick.LevelSortComb;

/// <summary>A place in the stand, which takes any comb.</summary>
public sealed class CombNSnapPoint : NSnapPoint
{
    private LevelSortComb? _levelSortComb;

    /// <summary>The hollow pressed for a generic comb, hidden while a comb stands here so none peeks past a slim one.</summary>
    public Node[] hollow = [];

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        ShowHollow(false);
        _levelSortComb?.RemoveCounter(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        if (!snap)
            _levelSortComb?.AddCounter(this);
        ShowHollow(!snap);
    }

    private void ShowHollow(bool show) => Array.ForEach(hollow, part => part.Active = show);

    protected override void OnFirstFrame()
    {
        _levelSortComb = LevelBase.instance.OrNull() as LevelSortComb;
        _levelSortComb?.AddCounter(this);
    }
}
