namespace Alvenor;

/// <summary>A topping carried from its plate onto its rice.</summary>
public sealed class ShushiController : SushiPiece
{
    public required Shushi shushi;

    protected override void Settle()
    {
        SnapToPlace();
        Level32.Instance.ChecFinishDragShushi();
    }

    protected override void MarkPlaced(bool placed) => shushi.IsCorrect = placed;
}
