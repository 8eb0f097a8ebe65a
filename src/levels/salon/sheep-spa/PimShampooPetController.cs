namespace Alvenor;

/// <summary>The shampoo, which serves two steps: each is done once that step's spots of foam are all laid.</summary>
public sealed class PimShampooPetController : PimItemSheepShearingController
{
    public required PimPetGel[] petGelsStep3, petGelsStep6;

    protected override void OnHandleMouseUp()
    {
        var spots = GetStep() switch
        {
            6 => petGelsStep6,
            3 => petGelsStep3,
            _ => null,
        };
        if (spots is null || !spots.All(spot => spot.IsDone))
            return;
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
