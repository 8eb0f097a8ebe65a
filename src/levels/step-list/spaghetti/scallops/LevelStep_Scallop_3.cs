namespace Marrowin.Cooking.Spageti;

/// <summary>Frying the seafood: done once every piece has gone from the pan to the plate.</summary>
public sealed class LevelStep_Scallop_3 : LevelStepBase
{
    public required PotFrySeaFood potFry;

    public override bool IsDone() => potFry.IsState(PotFrySeaFood.State.Cooked);
}
