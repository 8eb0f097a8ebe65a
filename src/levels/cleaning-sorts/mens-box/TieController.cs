namespace Alvenor;

/// <summary>A folded tie, which will not go on a spot where another tie already lies.</summary>
public sealed class TieController : MenBoxItemController
{
    public TieController[] otherTies = [];

    public bool IsNearToOtherTie() => IsNear(otherTies);

    protected override void CheckItemPlacement() => SnapToFirst(() => !IsNearToOtherTie());
}
