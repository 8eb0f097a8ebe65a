namespace Marrowin.Cooking.Spageti;

/// <summary>The toppings: done when all its items are. As it begins, the frying step's things are taken away.</summary>
public sealed class LevelStep_5 : LevelStepBase
{
    public ItemMovingBase[] items = [];

    public override bool IsDone() => items.All(item => item.IsDone);

    public override void OnStart()
    {
        base.OnStart();
        LevelControl.Ins!.OnLoseEvent.Invoke();
    }
}
