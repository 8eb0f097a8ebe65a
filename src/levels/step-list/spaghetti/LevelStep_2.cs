namespace Marrowin.Cooking.Spageti;

/// <summary>A step that is done when all its items are.</summary>
public sealed class LevelStep_2 : LevelStepBase
{
    public ItemMovingBase[] items = [];

    public override bool IsDone() => items.All(item => item.IsDone);
}
