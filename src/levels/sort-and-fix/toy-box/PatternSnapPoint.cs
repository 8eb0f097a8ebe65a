namespace Fennick.LevelSortToyBox;

/// <summary>A drawer place that judges whether a toy of its kind has an allowed value.</summary>
public abstract class PatternSnapPoint<TToy, TValue> : BoxDrawerSnapPoint where TToy : NSnapObject
{
    public List<TValue> allowedTypes = [];

    private bool _isMatched;

    public bool IsMatched => _isMatched;

    public override void OnSnap(NSnapObject snapObject)
    {
        if (snapObject is TToy toy)
            _isMatched = allowedTypes.Contains(ValueOf(toy));
        base.OnSnap(snapObject);
    }

    public override void ForceChangeSnap(bool snap)
    {
        if (SnapObject is not null && !snap)
            _isMatched = false;
        base.ForceChangeSnap(snap);
    }

    protected abstract TValue ValueOf(TToy toy);
}
