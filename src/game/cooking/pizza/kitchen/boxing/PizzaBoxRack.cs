namespace Quorrel.Cooking.Pizza;

/// <summary>The stack of flat box blanks, which seems to slide one along when a blank is taken.</summary>
public sealed class PizzaBoxRack : Component
{
    public required Node boxParent;
    public float moveDistance = 0.15f;
    public float animTime = 0.3f;

    public void DoFillAnim(Action? done)
    {
        var start = boxParent.LocalX;
        boxParent.LocalMoveXTo(start - moveDistance, animTime).OnComplete(() =>
        {
            boxParent.LocalX = start;
            done?.Invoke();
        });
    }
}
