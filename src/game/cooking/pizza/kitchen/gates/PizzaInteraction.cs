namespace Quorrel.Cooking.Pizza;

/// <summary>One rule of when an object takes touches: in a state, and perhaps only while another object is held.</summary>
public sealed class PizzaInteraction
{
    public EPizzaState activeState;
    public TouchObject? requirementObject;

    public bool ValidInteraction() =>
        GameplayPizza._Instance is { } gameplay && gameplay.PizzaState == activeState
        && (requirementObject is null || gameplay.GetInteractingObject() == requirementObject);
}
