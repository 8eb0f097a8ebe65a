namespace Alvenor;

/// <summary>An earbud, which goes into its case when let go over it.</summary>
public sealed class WomanEarPhoneController : ItemWomanBoxController
{
    public override bool IsInPlace => IsCorrect;

    protected override void CheckItemPlacement()
    {
        if (range is not null && SortDrag.Inside(range, Node.Position))
            PutInside();
        else
            Miss();
    }
}
