using System.Text.Json;

namespace Quorrel.Cooking.Pizza;

/// <summary>What customers order and say: order shapes, slicing and baking requests, remarks, verdicts, scripted orders.</summary>
public sealed class DataConvensation
{
    public string txtWaitDough = "You are out of Dough. Please wait for the dough to be ready.";

    /// <summary>Order shapes, grouped by the number of unlocked ingredients they need.</summary>
    public Dictionary<int, List<OrderTextConfig>> dicOrderConfigs = [];

    public Dictionary<int, List<CutTextConfig>> dicCutConfigs = [];
    public Dictionary<int, List<BakeTextConfig>> dicBakeConfigs = [];

    /// <summary>Greetings that open a random order.</summary>
    public List<string> lstRandomOrder = [];

    /// <summary>Remarks about one ingredient, for every ingredient an order can hold.</summary>
    public Dictionary<EPizzaIngredient, List<string>> dicRandomOrderByTopping = [];

    public List<string> lstBadFeedback = [];
    public List<string> lstGoodFeedBack = [];
    public List<string> lstGreatFeedBack = [];
    public List<string> lstOverCookFeedback = [];
    public List<string> lstOverTimeFeedback = [];

    /// <summary>The scripted orders, one per completed-pizza count from 0.</summary>
    public List<FixedOrderConfig> lstFixedOrder = [];

    /// <summary>The least accuracy for each verdict, ascending.</summary>
    public Dictionary<EPizzaFeedback, float> dicFeedbackAcurry = [];

    public List<EPizzaIngredient> lstIngredient = [];
    public string lstIngredientJson = "";

    /// <summary>The scripted order for <paramref name="completed"/> pizzas, or none once the script has run out.</summary>
    public FixedOrderConfig? GetFixedOrder(int completed)
    {
        if (completed >= 0 && completed < lstFixedOrder.Count)
            return lstFixedOrder[completed];
        Log.Warning($"Invalid pizza order index: {completed}");
        return null;
    }

    /// <summary>A shape from a group that needs at most <paramref name="unlocked"/> ingredients.</summary>
    public OrderTextConfig GetRandomOrderConfig(int unlocked) =>
        Helper.GetRandom(dicOrderConfigs[Helper.GetRandom(dicOrderConfigs.Keys.Where(key => key <= unlocked).ToList())])!;

    public CutTextConfig GetRandomCut() => Helper.GetRandom(dicCutConfigs[Helper.GetRandom(dicCutConfigs.Keys.ToList())])!;

    public BakeTextConfig GetRandomBake() => Helper.GetRandom(dicBakeConfigs[Helper.GetRandom(dicBakeConfigs.Keys.ToList())])!;

    public string GetRandomOrderText() => IQivBridge.Current.GetTranslation(Helper.GetRandom(lstRandomOrder) ?? "");

    public string GetRandomOrderTextByTopping(EPizzaIngredient topping) =>
        IQivBridge.Current.GetTranslation(Helper.GetRandom(dicRandomOrderByTopping[topping]) ?? "");

    public EPizzaFeedback GetFeedBack(float acurry)
    {
        var verdict = EPizzaFeedback.Good;
        foreach (var (feedback, threshold) in dicFeedbackAcurry)
        {
            if (threshold > acurry)
                break;
            verdict = feedback;
        }
        return verdict;
    }

    public string GetFeedbackText(EPizzaFeedback feedback)
    {
        var keys = feedback switch
        {
            EPizzaFeedback.Bad => lstBadFeedback,
            EPizzaFeedback.Good => lstGoodFeedBack,
            EPizzaFeedback.Great => lstGreatFeedBack,
            _ => null,
        };
        return keys is null ? "" : IQivBridge.Current.GetTranslation(Helper.GetRandom(keys) ?? "");
    }

    /// <summary>Writes <see cref="lstIngredient"/> into <see cref="lstIngredientJson"/>, for authoring.</summary>
    public void GetJson() => lstIngredientJson = JsonSerializer.Serialize(lstIngredient.Select(ingredient => ingredient.ToString()));
}
