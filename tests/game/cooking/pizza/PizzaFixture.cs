/*
 * Builds kitchen tables with small round numbers and installs a standalone bridge over them, so
 * that expected scores, prices and texts can be worked out by hand. Tests that go through the
 * bridge call Install with the result of Tables; those reading only the tables need no bridge.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

/// <summary>Small tables whose numbers the tests can follow, over the standalone bridge.</summary>
internal static class PizzaFixture
{
    /// <summary>
    /// Makes new tables at each call, so a test can change its own without touching another's.
    /// Prices rise with the enum value: TomatoSauce is 0 and costs 5, Olive is 6 and costs 11. The
    /// tip steps are uneven, 10 up to accuracy 50 and 20 more up to 100, which shows whether
    /// interpolation uses the right pair.
    /// </summary>
    public static PizzaTables Tables()
    {
        var ingredients = new DataIngredient
        {
            burnedBakeCount = 5,
            pizzaCostConfig = new()
            {
                baseDoughPrice = 50,
                baseDoughCost = 10,
                dicCostConfigs = Enum.GetValues<EPizzaIngredient>()
                    .ToDictionary(ingredient => ingredient, ingredient => new IngredientCostConfig { priceInOrder = 5 + (int)ingredient, costPerApply = 1 }),
            },
            pizzaTipConfig = new() { dicTipsMultiple = new() { [0] = 0, [50] = 10, [100] = 30 } },
            dicEmotionTimer = new() { [EWaitingEmotion.Happy] = 1, [EWaitingEmotion.Average] = 0.5f, [EWaitingEmotion.Angry] = 0.2f },
            dicEmotionAccuryMultiple = new() { [EWaitingEmotion.Happy] = 1, [EWaitingEmotion.Average] = 0.8f, [EWaitingEmotion.Angry] = 0.5f },
        };
        // Values from Pepperoni upwards count as toppings, which leaves TomatoSauce and Mozzarella
        // as the base.
        foreach (var ingredient in Enum.GetValues<EPizzaIngredient>())
        {
            ingredients.dicIngredientConfigs[ingredient] = new()
            {
                resourceType = ingredient,
                unlockLevel = (int)ingredient,
                isToping = ingredient >= EPizzaIngredient.Pepperoni,
                txtName = ingredient + "_name",
            };
        }
        return new()
        {
            dataIngredient = ingredients,
            dataConvensation = new()
            {
                lstRandomOrder = ["hello"],
                dicRandomOrderByTopping = Enum.GetValues<EPizzaIngredient>().ToDictionary(ingredient => ingredient, ingredient => new List<string> { "love_" + ingredient }),
                dicFeedbackAcurry = new() { [EPizzaFeedback.Bad] = 0, [EPizzaFeedback.Good] = 50, [EPizzaFeedback.Great] = 80 },
            },
            dataBooster = new(),
            dataLocalize = new() { dicLocalize = new() { ["Pepperoni_name"] = "pepperoni", ["Olive_name"] = "olives", ["two"] = "{0} and {1}", ["cut"] = "in 8" } },
            dataTutorial = new(),
            coinIcon = Sprite.Disc,
            coinIcon2 = Sprite.Disc,
        };
    }

    /// <summary>Installs the standalone bridge over <paramref name="tables"/> for the kitchen's calls.</summary>
    public static QivBridgeIndepency Install(PizzaTables tables)
    {
        var bridge = new QivBridgeIndepency(tables, (_, _, _) => { });
        // The bridge is shared static state, so a later Install replaces it for all kitchen code.
        IQivBridge.Instance = bridge;
        return bridge;
    }
}
