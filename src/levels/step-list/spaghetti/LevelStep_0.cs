/*
 * Keeps a list of the decorations still to be placed: OnDone takes one out, and the step is done,
 * with a cheer from the emoji, when none is left.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>Getting ready: each decoration to its place.</summary>
public sealed class LevelStep_0 : LevelStepBase
{
    public List<ItemDecor> itemDecors = [];
    public EmojiControl? emoji;
    public HintText hintText = new();

    public override bool IsDone() => itemDecors.Count == 0;

    public void OnDone(ItemDecor item)
    {
        itemDecors.Remove(item);
        if (itemDecors.Count == 0)
            emoji?.ShowPositive(0);
    }

    public override void OnFinish(Action? continuation)
    {
        base.OnFinish(continuation);
        hintText.OnActiveHint();
    }
}
