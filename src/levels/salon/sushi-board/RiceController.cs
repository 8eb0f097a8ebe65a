namespace Alvenor;

/// <summary>A rice portion carried from the bowl onto its place on the board.</summary>
public sealed class RiceController : SushiPiece
{
    public required Rice rice;
    public required Node riceParent;

    protected override void Settle()
    {
        placeHolder.Active = false;
        SnapToPlace();
        Node.SetParent(riceParent);
        Level32.Instance.CheckFinishDragRice();
    }

    protected override void MarkPlaced(bool placed) => rice.IsCorrect = placed;
}
