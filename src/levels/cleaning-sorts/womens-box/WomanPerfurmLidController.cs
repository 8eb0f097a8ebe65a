namespace Alvenor;

/// <summary>The perfume's cap, which goes onto the bottle when let go on its neck.</summary>
public sealed class WomanPerfurmLidController : ItemWomanBoxController
{
    public override bool IsInPlace => IsCorrect;

    protected override void CheckItemPlacement()
    {
        if (SortDrag.Within(Node, placeholders[0], dropDistance))
            PutInside();
        else
            Miss();
    }
}
