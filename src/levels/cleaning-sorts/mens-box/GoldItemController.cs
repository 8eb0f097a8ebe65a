namespace Alvenor;

/// <summary>The gold cufflinks, which go in only while the thing that covers their spot is still out of the box.</summary>
public sealed class GoldItemController : MenBoxItemController
{
    public required MenBoxItemController dependentObject;

    protected override void CheckItemPlacement() => SnapToFirst(() => !dependentObject.IsCorrect);
}
