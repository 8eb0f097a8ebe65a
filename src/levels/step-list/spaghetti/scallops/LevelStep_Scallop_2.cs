namespace Marrowin.Cooking.Spageti;

/// <summary>Pampering the scallops: done once every scallop has had its treats and opened.</summary>
public sealed class LevelStep_Scallop_2 : LevelStepBase
{
    public Sprite? hint_1;
    public Scallop[] scallops = [];

    public override bool IsDone()
    {
        if (scallops.Any(scallop => scallop.IsState(Scallop.State.Dirty)))
            return false;
        LevelControl.Ins!.SetHint(hint_1);
        return scallops.All(scallop => scallop.IsDone);
    }
}
