namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's authored tables: ingredients and prices, what customers order and say, boosters and texts.</summary>
public static class PizzaBook
{
    private static readonly (EPizzaIngredient Ingredient, int UnlockLevel, int Price, string Name, string Desc)[] Ingredients =
    [
        (EPizzaIngredient.TomatoSauce, 0, 15, "Tomato sauce", "Sweet, sun-ripe and spread edge to edge."),
        (EPizzaIngredient.Mozzarella, 0, 15, "Mozzarella", "Soft white cheese that melts into golden pools."),
        (EPizzaIngredient.Pepperoni, 1, 25, "Pepperoni", "Thin spicy rounds that curl up in the oven."),
        (EPizzaIngredient.Mushroom, 3, 20, "Mushrooms", "Earthy slices, lovely on a cheesy base."),
        (EPizzaIngredient.Olive, 5, 20, "Olives", "Little black rings, salty and bright."),
        (EPizzaIngredient.Sausage, 7, 25, "Sausage", "Herby crumbles of browned sausage."),
        (EPizzaIngredient.Onion, 9, 15, "Onion", "Sweet red onion rings."),
        (EPizzaIngredient.BellPepper, 12, 20, "Bell pepper", "Crunchy green pepper strips."),
        (EPizzaIngredient.EggPlant, 15, 25, "Aubergine", "Silky roasted aubergine slices."),
    ];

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
        foreach (var (ingredient, unlockLevel, price, _, _) in Ingredients)
        {
            var topping = ingredient >= EPizzaIngredient.Pepperoni;
            data.dicIngredientConfigs[ingredient] = new()
            {
                resourceType = ingredient,
                unlockLevel = unlockLevel,
                isToping = topping,
                txtName = ingredient + "_name",
                txtDesc = ingredient + "_desc",
            };
            data.dicVisualConfigs[ingredient] = new() { resourceType = ingredient, isToping = topping, onPizzaVisuals = PizzaArt.OnPizza(ingredient) };
            data.dicSkinNames[ingredient] = ingredient.ToString();
            data.pizzaCostConfig.dicCostConfigs[ingredient] = new() { priceInOrder = price, costPerApply = 1 };
        }
        return data;
    }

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
            [0] = [new() { bakeTime = 1, txtFull = "bake_1", txtConvensation = "say_bake_1" }],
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

    private static Dictionary<string, string> Texts()
    {
        var texts = new Dictionary<string, string>
        {
            ["btn_Okay"] = "Okay!",
            ["btn_What"] = "What?",
            ["btn_Hint"] = "Hint",
            ["unlock_lb"] = "New: {0}!",
            ["pizza_count"] = "No.{0}",
            ["half_half_name"] = "Half Half Pizza",
            ["half_half_desc"] = "You can make a pizza with two flavours now: one topping on each half.",
            ["wait_dough"] = "You are out of dough. Please wait for the dough to be ready.",
            ["tut_first_join"] = "Welcome to your very own pizza place!",
            ["tut_first_customer"] = "Here comes your first customer. Listen to the order!",
            ["tut_first_dough"] = "Drag a ball of dough onto the peel.",
            ["tut_sauce"] = "Tap the tomato sauce, then rub it over the pizza.",
            ["tut_pre_cut"] = "Baked! Drag the pizza onto the cutting board.",
            ["tut_box"] = "Drag a box onto the box place, then put the pizza in.",
            ["tut_pepperoni"] = "Tap the pizza to lay pepperoni slices.",
            ["tut_endgame"] = "That's all for today. Well done!",
            ["tut_wait_next_day"] = "All of today's customers are served. Come back tomorrow!",
            ["full_sauce"] = "A tomato pizza, no cheese.",
            ["talk_sauce"] = "Just tomato for me, no cheese at all.",
            ["full_plain"] = "A cheese pizza.",
            ["talk_plain"] = "A classic: tomato sauce and cheese.",
            ["full_one"] = "Cheese pizza with {0}.",
            ["talk_one"] = "Could you add some {0}?",
            ["full_one_white"] = "White pizza with {0}, no tomato.",
            ["talk_one_white"] = "No tomato sauce today, just cheese and {0}.",
            ["full_two"] = "Cheese pizza with {0} and {1}.",
            ["talk_two"] = "I'd like {0} and {1} on it, please.",
            ["full_half"] = "Half {0}, half {1}.",
            ["talk_half"] = "Can't choose! Half with {0} and half with {1}.",
            ["full_three"] = "Cheese pizza with {0}, {1} and {2}.",
            ["talk_three"] = "Load it up: {0}, {1} and {2}!",
            ["cut_4"] = "In 4 slices.",
            ["say_cut_4"] = "Cut it in 4, please.",
            ["cut_6"] = "In 6 slices.",
            ["say_cut_6"] = "Six slices, please.",
            ["cut_8"] = "In 8 slices.",
            ["say_cut_8"] = "Eight slices for sharing!",
            ["bake_1"] = "",
            ["say_bake_1"] = "",
            ["bake_2"] = "Baked twice.",
            ["say_bake_2"] = "And bake it twice, I like it crispy.",
            ["hello_1"] = "Hello! Something smells good in here.",
            ["hello_2"] = "Hi there! I'm so hungry.",
            ["hello_3"] = "Good day! Pizza time!",
            ["hello_4"] = "Hey! My friends said you make the best pizza.",
            ["bad_1"] = "Hmm... that's not what I asked for.",
            ["bad_2"] = "Oh dear. Never mind.",
            ["good_1"] = "Thank you, looks tasty!",
            ["good_2"] = "Nice pizza, thanks!",
            ["great_1"] = "Perfect! Exactly what I wanted!",
            ["great_2"] = "Wow, the best pizza in town!",
            ["burnt_1"] = "Oh no, it's burnt!",
            ["late_1"] = "That took so long... I'm starving.",
            ["first_thanks"] = "My very first pizza here, and it's perfect!",
            ["first_1"] = "Hello! I'm your very first customer!",
            ["first_2"] = "I'd love a pizza with tomato sauce and cheese.",
            ["first_3"] = "A cheese pizza, in 8 slices.",
            ["second_1"] = "Hi! I heard you have pepperoni now.",
            ["second_2"] = "Tomato, cheese and lots of pepperoni, please!",
            ["second_3"] = "Pepperoni pizza, in 6 slices.",
            ["third_1"] = "Hello! I can never make up my mind.",
            ["third_2"] = "Could one half be pepperoni and the other just cheese?",
            ["third_3"] = "Half pepperoni, half cheese, in 4 slices.",
            ["MoreDough_name"] = "More dough",
            ["MoreDough_desc"] = "Get {0} balls of dough right now.",
            ["FastBake_name"] = "Fast oven",
            ["FastBake_desc"] = "Pizzas bake in {0} seconds for {1} minutes.",
            ["AutoToping_name"] = "Auto topping",
            ["AutoToping_desc"] = "Spreads the picked ingredient by itself, {1} times.",
            ["ExtraTips_name"] = "Extra tips",
            ["ExtraTips_desc"] = "{0}% more tips for {1} pizzas.",
            ["MoreCustomer_name"] = "More customers",
            ["MoreCustomer_desc"] = "{0} more customers today.",
        };
        foreach (var (ingredient, _, _, name, desc) in Ingredients)
        {
            texts[ingredient + "_name"] = name;
            texts[ingredient + "_desc"] = desc;
            texts["love_" + ingredient] = $"I just love {name.ToLowerInvariant()}.";
        }
        return texts;
    }
}
