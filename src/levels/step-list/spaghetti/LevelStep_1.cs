namespace Marrowin.Cooking.Spageti;

/// <summary>Boiling the noodles: done when they lie on the dish and the stove is off.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public required Stove stove;
    public required Noodle Noodle;

    public override bool IsDone() => Noodle.IsDone && stove.IsDone;
}
