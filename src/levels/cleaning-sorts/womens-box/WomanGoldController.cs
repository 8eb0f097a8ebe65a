namespace Alvenor;

/// <summary>A piece of gold jewellery, which goes into the bag when let go over it.</summary>
public sealed class WomanGoldController : ItemWomanBoxController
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
