namespace Quorrel.Cooking.Pizza;

/// <summary>The lines the chat box shows one after another.</summary>
public sealed class OrderText
{
    public List<string> lstTxtOrder = [];
}
