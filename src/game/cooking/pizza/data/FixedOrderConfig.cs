namespace Quorrel.Cooking.Pizza;

/// <summary>A scripted order, for one completed-pizza count.</summary>
public sealed class FixedOrderConfig : OrderTextConfig
{
    public List<EPizzaIngredient> lstTopping = [];
    public int fixedCut;
    public int fixedBake;

    /// <summary>Text key of the verdict to say, or empty.</summary>
    public string fixedFeedback = "";

    /// <summary>Accuracy awarded whatever the pizza, when above 0.</summary>
    public float fixedAccuracy;

    /// <summary>Text keys of the lines the customer says.</summary>
    public List<string> lstFixedOrder = [];
}
