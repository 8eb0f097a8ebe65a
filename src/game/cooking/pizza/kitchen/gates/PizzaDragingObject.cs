namespace Quorrel.Cooking.Pizza;

/// <summary>A kitchen object picked up and carried, only in the states of its list.</summary>
public abstract class PizzaDragingObject : DragingObject
{
    public List<EPizzaState> ePizzaStates = [];

    public List<EPizzaState> GetActiveState() => ePizzaStates;

    public virtual bool ValidInteraction() =>
        GameplayPizza._Instance is { } gameplay && ePizzaStates.Contains(gameplay.PizzaState) && ValidTut();

    public virtual bool ValidTut() => KitchenGate.ValidTut(this);

    public override bool ValidTouch(Vec2 pos) => base.ValidTouch(pos) && ValidInteraction();

    /// <summary>A carried object is always where the finger is.</summary>
    public override bool ValidPosition(Vec2 pos) => base.ValidPosition(pos) || Interacting();

    public override void CheckInteractionEmotion(Vec2 pos) => KitchenGate.Frown(this, pos, ValidInteraction());

    protected static GameplayPizza Gameplay => GameplayPizza._Instance!;
}
