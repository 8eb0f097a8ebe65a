namespace Marrowin.Cooking.Spageti;

/// <summary>Gathering the mushrooms past the bear: done when all its things are.</summary>
public sealed class LevelStep_Bear_1 : LevelStepBase
{
    public EmojiControl? emoji;
    public ItemMovingBase[] items = [];
    public HintText hintText = new();

    public override bool IsDone()
    {
        if (!items.All(item => item.IsDone))
            return false;
        emoji?.ShowPositive(0);
        return true;
    }

    public override void OnFinish(Action? continuation)
    {
        base.OnFinish(continuation);
        hintText.OnActiveHint();
    }
}
