namespace Fennick.LevelSortToyBox;

/// <summary>A place that counts as filled only by its own piece.</summary>
public sealed class MatchedPieceSnapPoint : NSnapPoint
{
    public NSnapObject? matchedSnapObject;

    private LevelSortToyBox? _levelSortToyBox;

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        if (snapObject == matchedSnapObject)
            _levelSortToyBox?.RemoveCounter(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        if (!snap)
            _levelSortToyBox?.AddCounter(this);
    }

    /// <summary>Takes the first piece in the scenes that has this place's name.</summary>
    public void FindMatchedWithSameName() =>
        matchedSnapObject = Scenes.All<NSnapObject>(includeInactive: true).FirstOrDefault(item => item.Node.Name == Node.Name) ?? matchedSnapObject;

    protected override void OnFirstFrame()
    {
        _levelSortToyBox = LevelBase.instance.OrNull() as LevelSortToyBox;
        _levelSortToyBox?.AddCounter(this);
    }
}
