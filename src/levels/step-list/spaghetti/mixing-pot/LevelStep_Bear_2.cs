using Marrowin.Cooking;

namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>Cooking the creamy pot: done when the pot is and its stove is off; then the pot may be carried to the dish.</summary>
public sealed class LevelStep_Bear_2 : LevelStepBase
{
    public required PotMix potMix;
    public required Stove stove;

    public override bool IsDone() => potMix.IsState(PotMix.State.Done) && stove.IsDone;

    public override void OnFinish(Action? continuation)
    {
        base.OnFinish(continuation);
        Tween.After(potMix, 2, () => potMix.ChangeState(PotMix.State.MoveDish));
    }
}
