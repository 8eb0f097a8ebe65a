namespace Quorrel.Cooking.Pizza;

/// <summary>The half-half rule of the toppings.</summary>
public static class PizzaHelper
{
    /// <summary>Whether a place relative to the pizza's centre lies on <paramref name="side"/>; the centre line is on both.</summary>
    public static bool ValidToppingPos(Vec2 pos, EHalfHalfSide side) => side switch
    {
        EHalfHalfSide.Right => pos.X >= 0,
        EHalfHalfSide.Left => pos.X <= 0,
        _ => false,
    };
}
