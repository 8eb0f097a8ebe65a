namespace Quorrel.Cooking.Pizza;

/// <summary>One order shape: how many toppings, which base, and how the customer says it.</summary>
public class OrderTextConfig
{
    public int toppingCount;
    public bool halfHalf;
    public bool noSauce;
    public bool noCheese;

    /// <summary>Text key of the order as a plain list, with {0} to {3} for topping names.</summary>
    public string txtFull = "";

    /// <summary>Text key of how the customer says it, with {0} to {3} for topping names.</summary>
    public string txtConvensation = "";

    public string GetTextFull() => IQivBridge.Current.GetTranslation(txtFull);

    public string GetTextConvensation() => IQivBridge.Current.GetTranslation(txtConvensation);
}
