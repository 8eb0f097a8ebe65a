namespace Quorrel.Cooking.Pizza;

/// <summary>The poses of an ingredient box.</summary>
public enum EIngredientBoxAnimState
{
    EmptyIdle = 0,
    UnlockedIdle = 1,
    Pickup = 2,
    PickingIdle = 3,
    Drop = 4,
}
