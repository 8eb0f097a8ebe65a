namespace Quorrel.Cooking.Pizza;

/// <summary>A kitchen object tapped in place, which takes touches only where one of its rules holds.</summary>
public abstract class PizzaTouchObject : TouchObject
{
    public List<PizzaInteraction> interactions = [];

    public virtual bool ValidInteraction() => interactions.Any(rule => rule.ValidInteraction()) && ValidTut();

    public virtual bool ValidTut() => KitchenGate.ValidTut(this);

    public override bool ValidTouch(Vec2 pos) => base.ValidTouch(pos) && ValidInteraction();

    public override void CheckInteractionEmotion(Vec2 pos) => KitchenGate.Frown(this, pos, ValidInteraction());

    protected static GameplayPizza Gameplay => GameplayPizza._Instance!;
}
