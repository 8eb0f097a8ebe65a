/*
 * Builds the fixed data that the kitchen plays from. Create is the way in: it runs the four
 * private builders and gathers their results in one PizzaTables. The Ingredients array feeds both
 * IngredientTable and Conversations, so configs, pictures, prices and the per-ingredient lines
 * cover the same set. The names and lines in those tables are text keys, translated through the
 * bridge when they are needed; the wording itself is read by Texts and lands in dicLocalize.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's authored tables: ingredients and prices, what customers order and say, boosters and texts.</summary>
public static class PizzaBook
{
    /// <summary>The string table of the restaurant's texts, which a host translates from too.</summary>
    public const string TextTable = "LocalizeRestaurantPizza";

    /// <summary>
    /// List each ingredient once: IngredientTable would let a second row overwrite the first, but
    /// ToDictionary in Conversations throws on a repeated key. An ingredient without a row gets no
    /// config, picture or price, and an order for it could not be named.
    /// </summary>
    private static readonly (EPizzaIngredient Ingredient, int UnlockLevel, int Price)[] Ingredients =
    [
        (EPizzaIngredient.TomatoSauce, 0, 15),
        (EPizzaIngredient.Mozzarella, 0, 15),
        (EPizzaIngredient.Pepperoni, 1, 25),
        (EPizzaIngredient.Mushroom, 3, 20),
        (EPizzaIngredient.Olive, 5, 20),
        (EPizzaIngredient.Sausage, 7, 25),
        (EPizzaIngredient.Onion, 9, 15),
        (EPizzaIngredient.BellPepper, 12, 20),
        (EPizzaIngredient.EggPlant, 15, 25),
    ];

    /// <summary>
    /// Builds new tables on every call, so a change made to one set does not reach another.
    /// </summary>
    public static PizzaTables Create() => new()
    {
        dataIngredient = IngredientTable(),
        dataConvensation = Conversations(),
        dataBooster = Boosters(),
        dataLocalize = new() { dicLocalize = Texts() },
        dataTutorial = new(),
        coinIcon = Icons.Coin,
        coinIcon2 = Icons.Gem,
    };

    private static DataIngredient IngredientTable()
    {
        // PizzaStatus.IsBurned compares with >=, so the fourth pass through the oven burns a
        // pizza. The orders in Conversations ask for one or two passes, which leaves room for a
        // mistake; keep this number above the longest bake that can be ordered.
        var data = new DataIngredient
        {
            halfHalfName = "half_half_name",
            halfHalfDesc = "half_half_desc",
            burnedBakeCount = 4,
            pizzaCostConfig = new() { baseDoughPrice = 50, baseDoughCost = 10 },
            pizzaTipConfig = new() { dicTipsMultiple = new() { [0] = 0, [50] = 10, [80] = 20, [100] = 30, [150] = 40 } },
            dicEmotionTimer = new() { [EWaitingEmotion.Happy] = 1, [EWaitingEmotion.Average] = 0.5f, [EWaitingEmotion.Angry] = 0.2f },
            dicEmotionAccuryMultiple = new() { [EWaitingEmotion.Happy] = 1, [EWaitingEmotion.Average] = 0.9f, [EWaitingEmotion.Angry] = 0.7f },
            dicEmojiSprite = new()
            {
                [EWaitingEmotion.Happy] = Art.Get("emoji/happy"),
                [EWaitingEmotion.Average] = Art.Get("emoji/grumpy"),
                [EWaitingEmotion.Angry] = Art.Get("emoji/angry"),
            },
        };
        foreach (var (ingredient, unlockLevel, price) in Ingredients)
        {
            // Rests on the numbering of the enum: sauce is 0 and cheese 1, below Pepperoni at 2,
            // so they count as base and the rest as toppings. An ingredient added with a higher
            // number becomes a topping here.
            var topping = ingredient >= EPizzaIngredient.Pepperoni;
            data.dicIngredientConfigs[ingredient] = new()
            {
                resourceType = ingredient,
                unlockLevel = unlockLevel,
                isToping = topping,
                txtName = ingredient + "_name",
                txtDesc = ingredient + "_desc",
            };
            // The pictures come as a raw and baked pair, such as "eggplant" and "eggplant-baked".
            // The topping flag is the same value as in the config above, so the two tables agree.
            data.dicVisualConfigs[ingredient] = new() { resourceType = ingredient, isToping = topping, onPizzaVisuals = PizzaArt.OnPizza(ingredient) };
            // The member's name serves as the skin name, as it does for the text keys above
            // ("Olive_name"), so renaming an enum member changes these lookups too.
            data.dicSkinNames[ingredient] = ingredient.ToString();
            data.pizzaCostConfig.dicCostConfigs[ingredient] = new() { priceInOrder = price, costPerApply = 1 };
        }
        return data;
    }

    /// <summary>
    /// The one-pass bake has no texts because PizzaOrder adds the bake phrase only from two passes
    /// up. The "love_" lines cover sauce and cheese as well as toppings, since PizzaOrder picks
    /// from all the ingredients of an order. Of the scripted orders, only the first sets
    /// fixedAccuracy, so it earns 100 whatever is served, while the other two are scored on the
    /// pizza. Cuts are counted in slices: 8 is met by four cut lines.
    /// </summary>
    private static DataConvensation Conversations() => new()
    {
        txtWaitDough = "wait_dough",
        dicOrderConfigs = new()
        {
            [1] = [new() { noCheese = true, txtFull = "full_sauce", txtConvensation = "talk_sauce" }],
            [2] = [new() { txtFull = "full_plain", txtConvensation = "talk_plain" }],
            [3] = [new() { toppingCount = 1, txtFull = "full_one", txtConvensation = "talk_one" },
                new() { toppingCount = 1, noSauce = true, txtFull = "full_one_white", txtConvensation = "talk_one_white" }],
            [4] = [new() { toppingCount = 2, txtFull = "full_two", txtConvensation = "talk_two" },
                new() { toppingCount = 2, halfHalf = true, txtFull = "full_half", txtConvensation = "talk_half" }],
            [6] = [new() { toppingCount = 3, txtFull = "full_three", txtConvensation = "talk_three" }],
        },
        dicCutConfigs = new()
        {
            [0] = [new() { cutting = 4, txtFull = "cut_4", txtConvensation = "say_cut_4" },
                new() { cutting = 6, txtFull = "cut_6", txtConvensation = "say_cut_6" },
                new() { cutting = 8, txtFull = "cut_8", txtConvensation = "say_cut_8" }],
        },
        dicBakeConfigs = new()
        {
            [0] = [new() { bakeTime = 1 }],
            [1] = [new() { bakeTime = 2, txtFull = "bake_2", txtConvensation = "say_bake_2" }],
        },
        lstRandomOrder = ["hello_1", "hello_2", "hello_3", "hello_4"],
        dicRandomOrderByTopping = Ingredients.ToDictionary(each => each.Ingredient, each => new List<string> { "love_" + each.Ingredient }),
        lstBadFeedback = ["bad_1", "bad_2"],
        lstGoodFeedBack = ["good_1", "good_2"],
        lstGreatFeedBack = ["great_1", "great_2"],
        lstOverCookFeedback = ["burnt_1"],
        lstOverTimeFeedback = ["late_1"],
        dicFeedbackAcurry = new() { [EPizzaFeedback.Bad] = 0, [EPizzaFeedback.Good] = 50, [EPizzaFeedback.Great] = 85 },
        lstFixedOrder =
        [
            new() { fixedCut = 8, fixedBake = 1, fixedAccuracy = 100, fixedFeedback = "first_thanks", lstFixedOrder = ["first_1", "first_2", "first_3"] },
            new() { lstTopping = [EPizzaIngredient.Pepperoni], fixedCut = 6, fixedBake = 1, lstFixedOrder = ["second_1", "second_2", "second_3"] },
            new()
            {
                halfHalf = true, lstTopping = [EPizzaIngredient.Pepperoni], fixedCut = 4, fixedBake = 1,
                lstFixedOrder = ["third_1", "third_2", "third_3"],
            },
        ],
    };

    /// <summary>
    /// The config and icon dictionaries share the same keys, so a new booster needs an entry in
    /// both. A field not set here keeps its type's default.
    /// </summary>
    private static DataBooster Boosters() => new()
    {
        pizzaBoosterConfig = new()
        {
            dicBoosterConfigs = new()
            {
                [EPizzaBooster.MoreDough] = new() { effectValue = 6 },
                [EPizzaBooster.FastBake] = new() { activeCount = 10, effectValue = 5 },
                [EPizzaBooster.AutoToping] = new() { activeCount = 3 },
                [EPizzaBooster.ExtraTips] = new() { activeCount = 3, effectValue = 20 },
                [EPizzaBooster.MoreCustomer] = new() { effectValue = 3 },
            },
        },
        dicBoosterIcon = new()
        {
            [EPizzaBooster.MoreDough] = PizzaArt.Get("dough-ball"),
            [EPizzaBooster.FastBake] = PizzaArt.Get("booster-fast-bake"),
            [EPizzaBooster.AutoToping] = PizzaArt.Get("booster-auto-topping"),
            [EPizzaBooster.ExtraTips] = Icons.Coin,
            [EPizzaBooster.MoreCustomer] = PizzaArt.Get("booster-more-customer"),
        },
    };

    /// <summary>The kitchen's texts in the player's language, from the restaurant's string table.</summary>
    private static Dictionary<string, string> Texts()
    {
        // The wording is looked up once, in the locale of this moment; after a change of language
        // these texts stay as they are until Create runs again.
        var table = StringTable.Named(TextTable);
        return table.Keys.ToDictionary(key => key, key => table.Get(key, Strings.Locale));
    }
}
