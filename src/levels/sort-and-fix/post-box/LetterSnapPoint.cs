namespace Fennick.LevelSortLetter;

/// <summary>A place in the pile, which takes a letter only on top of one.</summary>
public sealed class LetterSnapPoint : NSnapPoint
{
    public LetterSnapPoint? lowerLetterSnapPoint;
    public LetterSnapPoint? upperLetterSnapPoint;

    private LevelSortLetter? _levelSortLetter;

    private bool HoldsLetter => SnapObject is not null;

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        _levelSortLetter?.RemoveLetter(this);
        if (upperLetterSnapPoint is { HoldsLetter: false })
            upperLetterSnapPoint.ForceChangeSnap(false);
    }

    public override void ForceChangeSnap(bool snap)
    {
        Log.Info($"ForceChangeSnap: {(snap ? "True" : "False")}");
        base.ForceChangeSnap(snap);
        if (!snap)
            _levelSortLetter?.AddLetter(this);
    }

    /// <summary>For the scene to call when the letter here is picked up.</summary>
    public void OnDetachLetter(NSnapObject letter)
    {
        _levelSortLetter?.AddLetter(this);
        if (upperLetterSnapPoint is { HoldsLetter: true })
        {
            // Nothing goes in under a letter; and the one taken out is no longer here.
            ForceChangeSnap(true);
            SetNullSnapObject();
        }
        else if (HoldsLetter)
        {
            ForceChangeSnap(false);
        }
        if (lowerLetterSnapPoint is { HoldsLetter: false })
            lowerLetterSnapPoint.ForceChangeSnap(false);
        upperLetterSnapPoint?.ForceChangeSnap(true);
    }

    protected override void OnFirstFrame()
    {
        _levelSortLetter = LevelBase.instance.OrNull() as LevelSortLetter;
        _levelSortLetter?.AddLetter(this);
    }
}
