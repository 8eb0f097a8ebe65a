namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>Pouring the creamy pot over the dish: done once it has poured.</summary>
public sealed class LevelStep_Scallop_4 : LevelStepBase
{
    public Sprite? hint_1;
    public required PotMix potMix;

    public override bool IsDone() => potMix.IsDone;
}
