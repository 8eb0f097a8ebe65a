namespace Quorrel.Cooking.Pizza;

/// <summary>What was done to one pizza, and how well that meets an order.</summary>
public sealed class PizzaStatus
{
    private const float CutPoints = 20;
    private const float BakePoints = 20;
    private const float IngredientPoints = 60;
    private const float UnorderedPenalty = 20;
    private const float MostRatio = 2;

    /// <summary>Cut lines made; each through the centre makes two slices.</summary>
    public int cutLine;

    /// <summary>Passes through the oven.</summary>
    public int bakeTime;

    /// <summary>Applications per ingredient, in order of first application.</summary>
    public Dictionary<EPizzaIngredient, int> dicIngredient = [];

    /// <summary>Toppings in order of first application.</summary>
    internal List<EPizzaIngredient> lstToping = [];

    /// <summary>Counts one application. Charging for it is the controller's.</summary>
    public void AddIngredient(EPizzaIngredient ingredient)
    {
        dicIngredient[ingredient] = GetIngredientCount(ingredient) + 1;
        if (ingredient is not (EPizzaIngredient.TomatoSauce or EPizzaIngredient.Mozzarella) && !lstToping.Contains(ingredient))
            lstToping.Add(ingredient);
    }

    public int GetIngredientCount(EPizzaIngredient ingredient) => dicIngredient.GetValueOrDefault(ingredient);

    /// <summary>The half that the next new ingredient goes on: left after an even number of ingredients.</summary>
    public EHalfHalfSide GetHalfHalfSide() => dicIngredient.Count % 2 == 0 ? EHalfHalfSide.Left : EHalfHalfSide.Right;

    public bool IsBurned(DataIngredient ingredients) => bakeTime >= ingredients.burnedBakeCount;

    /// <summary>
    /// 0 to 100 for an exact pizza, more for generous toppings: 20 for the slices, 20 for the baking and 60 shared by the
    /// ordered ingredients, 20 off for each one not ordered; then scaled by the customer's mood. A burned pizza or a
    /// customer kept too long scores 0.
    /// </summary>
    public float CheckOrderAccury(PizzaOrder order, PizzaScoring scoring)
    {
        if (IsBurned(scoring.Ingredients) || scoring.IsOvertime)
            return 0;
        var score = 0f;
        if (order.cutting == 2 * cutLine)
            score += CutPoints;
        if (order.bakeTime == bakeTime)
            score += BakePoints;
        if (order.dicIngredient.Count == 0)
            score += IngredientPoints;
        else
        {
            var share = IngredientPoints / order.dicIngredient.Count;
            foreach (var (ingredient, need) in order.dicIngredient)
            {
                if (need >= 1 && dicIngredient.TryGetValue(ingredient, out var done))
                    score += share * Math.Clamp((float)done / need, 0, MostRatio);
            }
        }
        score -= UnorderedPenalty * dicIngredient.Keys.Count(ingredient => !order.dicIngredient.ContainsKey(ingredient));
        var mood = scoring.Ingredients.GetWaitingEmotion(scoring.PatienceLeft);
        return Math.Max(score, 0) * scoring.Ingredients.GetEmotionAccuryMultiple(mood);
    }
}
