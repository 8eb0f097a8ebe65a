namespace Alvenor;

/// <summary>A rolled belt, which will not go on a spot where another belt already lies.</summary>
public sealed class BeltItemController : MenBoxItemController
{
    public BeltItemController[] otherBelts = [];

    public bool IsNearToOtherTie() => IsNear(otherBelts);

    protected override void CheckItemPlacement() => SnapToFirst(() => !IsNearToOtherTie());
}
