namespace Quorrel.Cooking.Pizza;

/// <summary>A customer's verdict on the pizza.</summary>
public enum EPizzaFeedback
{
    Bad = 0,
    Good = 1,
    Great = 2,
}
