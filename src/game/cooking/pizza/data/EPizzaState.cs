namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's state, one pizza from order to delivery.</summary>
public enum EPizzaState
{
    Empty = 0,
    UnRolled = 1,
    Rolled = 2,
    Backing = 3,
    Backed = 4,
    Cutting = 5,
    Delevering = 6,
    Delevered = 7,
    Order = 8,
}
