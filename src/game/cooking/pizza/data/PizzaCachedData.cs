namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's progress, saved under "pizza_mode_data".</summary>
public sealed class PizzaCachedData
{
    /// <summary>Names of the unlocked ingredients, in unlock order.</summary>
    public List<string> lstUnlockedIngredient = [];

    /// <summary>Dough slots from 0; true holds a ready dough.</summary>
    public Dictionary<int, bool> dicPizzaDough = [];

    /// <summary>When the next dough slot refills, in seconds since 1970 UTC.</summary>
    public long nextPizzaRefill;

    /// <summary>Pizzas completed, all time.</summary>
    public int totalPizzaMade;

    public bool halfHalfUnlocked;

    /// <summary>Adds every missing slot below <paramref name="doughSlots"/> as ready, and the sauce if it is not unlocked.</summary>
    public void CheckInit(int doughSlots)
    {
        for (var slot = 0; slot < doughSlots; slot++)
            dicPizzaDough.TryAdd(slot, true);
        if (!IsIngredientUnlocked(EPizzaIngredient.TomatoSauce))
            UnlockIngredient(EPizzaIngredient.TomatoSauce);
    }

    public bool IsIngredientUnlocked(EPizzaIngredient ingredient) => lstUnlockedIngredient.Contains(ingredient.ToString());

    public void UnlockIngredient(EPizzaIngredient ingredient)
    {
        if (!IsIngredientUnlocked(ingredient))
            lstUnlockedIngredient.Add(ingredient.ToString());
    }

    public int GetUnlockIngredientCount() => lstUnlockedIngredient.Count;

    /// <summary>
    /// Fills empty slots from the lowest, one for each of <paramref name="count"/>; a count below one still fills one.
    /// Surplus doughs are lost.
    /// </summary>
    public void AddDoughCount(int count, int doughSlots)
    {
        for (var slot = 0; slot < doughSlots; slot++)
        {
            if (dicPizzaDough.GetValueOrDefault(slot))
                continue;
            dicPizzaDough[slot] = true;
            if (--count < 1)
                return;
        }
    }

    public int GetValidDough() => dicPizzaDough.Values.Count(ready => ready);

    public bool GetValidDough(int doughIndex) => dicPizzaDough.GetValueOrDefault(doughIndex);

    /// <summary>Empties the lowest-numbered ready slot.</summary>
    public void UseDough()
    {
        foreach (var slot in dicPizzaDough.Keys.Order())
        {
            if (dicPizzaDough[slot])
            {
                dicPizzaDough[slot] = false;
                return;
            }
        }
    }

    public void UseDough(int doughIndex) => dicPizzaDough[doughIndex] = false;

    public void CompletePizza() => totalPizzaMade++;

    public long GetNextPizzaRefill() => nextPizzaRefill;

    public void SetNextPizzaRefill(long time) => nextPizzaRefill = time;

    public bool GetHalfHalfUnlock() => halfHalfUnlocked;

    public void UnlockHalfHalf() => halfHalfUnlocked = true;
}
