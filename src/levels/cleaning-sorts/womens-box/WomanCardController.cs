namespace Alvenor;

/// <summary>A card, which goes into the wallet when let go over it.</summary>
public sealed class WomanCardController : ItemWomanBoxController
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
