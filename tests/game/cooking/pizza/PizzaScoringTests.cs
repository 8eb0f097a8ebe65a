/*
 * Checks how a finished pizza is scored against its order, and what follows from the score: tips
 * and verdicts. It also covers order prices, needed amounts, spoken order texts and the half-half
 * side. Order and Made build the two sides of a comparison, and PizzaScoring brings in the time
 * waited and the patience limit. The expected numbers come from PizzaFixture's tables.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class PizzaScoringTests
{
    /// <summary>
    /// Applications needed of each ingredient on a whole pizza; a half-half order asks for 9.
    /// </summary>
    private const int Need = 18;

    private static PizzaOrder Order(PizzaTables tables, bool halfHalf = false, bool noSauce = false, int cutting = 8, int bakeTime = 1,
        params EPizzaIngredient[] toppings) =>
        new(new FixedOrderConfig
        {
            halfHalf = halfHalf,
            noSauce = noSauce,
            fixedCut = cutting,
            fixedBake = bakeTime,
            lstTopping = [.. toppings],
        }, tables.dataIngredient, Need);

    /// <summary>
    /// Adds each ingredient the same number of times, one application per call, as scoring compares
    /// these counts with the order's need.
    /// </summary>
    private static PizzaStatus Made(int each, int cutLine = 4, int bakeTime = 1, params EPizzaIngredient[] ingredients)
    {
        var status = new PizzaStatus { cutLine = cutLine, bakeTime = bakeTime };
        foreach (var ingredient in ingredients)
        {
            for (var i = 0; i < each; i++)
                status.AddIngredient(ingredient);
        }
        return status;
    }

    /// <summary>
    /// What an order for Pepperoni and Olive needs in full: the two base ingredients are part of it
    /// without being listed.
    /// </summary>
    private static readonly EPizzaIngredient[] Full =
        [EPizzaIngredient.TomatoSauce, EPizzaIngredient.Mozzarella, EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive];

    /// <summary>
    /// Slices and baking give 20 each, and ingredients 60 times the amount over the need: 27 of 18
    /// gives 40 + 90 = 130. Four cut lines match an order of 8 slices. Five bakes burn the pizza
    /// and score 0. Patience then multiplies the sum: after 100 of 180, 0.44 of the time is left,
    /// which falls in Average, so 100 becomes 80. After 170 it is Angry and 50, and at 180 nothing
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(18, 4, 1, 0, 100)]
    [InlineData(36, 4, 1, 0, 160)]
    [InlineData(27, 4, 1, 0, 130)]
    [InlineData(0, 4, 1, 0, 40)]
    [InlineData(18, 3, 1, 0, 80)]
    [InlineData(18, 4, 2, 0, 80)]
    [InlineData(18, 4, 5, 0, 0)]
    [InlineData(18, 4, 1, 100, 80)]
    [InlineData(18, 4, 1, 170, 50)]
    [InlineData(18, 4, 1, 180, 0)]
    public void AccuracyWeighsSlicesBakingIngredientsAndPatience(int each, int cutLine, int bakeTime, float waited, float accuracy)
    {
        using var world = new TestWorld();
        var tables = PizzaFixture.Tables();
        PizzaFixture.Install(tables);
        var order = Order(tables, toppings: [EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive]);
        var status = Made(each, cutLine, bakeTime, Full);

        Assert.Equal(accuracy, status.CheckOrderAccury(order, new(tables.dataIngredient, waited, 180)), 3);
    }

    [Fact]
    public void IngredientsNotOrderedCostTwentyAndTheScoreStopsAtNone()
    {
        using var world = new TestWorld();
        var tables = PizzaFixture.Tables();
        PizzaFixture.Install(tables);
        var scoring = new PizzaScoring(tables.dataIngredient, 0, 180);
        var order = Order(tables, toppings: [EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive]);
        // The pizza is otherwise perfect, so the Onion alone takes 100 down to 80.
        Assert.Equal(80, Made(18, ingredients: [.. Full, EPizzaIngredient.Onion]).CheckOrderAccury(order, scoring), 3);

        // Without sauce or toppings only Mozzarella is ordered, so five ingredients are surplus
        // and cost 100. That uses up even a full score, and the result stops at 0.
        var plain = Order(tables, noSauce: true, cutting: 0, bakeTime: 3);
        Assert.Equal(0, Made(18, cutLine: 1, ingredients: [.. Full, EPizzaIngredient.Onion, EPizzaIngredient.Mushroom]).CheckOrderAccury(plain, scoring));
    }

    [Fact]
    public void AScriptedAccuracyStandsWhateverThePizza()
    {
        using var world = new TestWorld();
        var tables = PizzaFixture.Tables();
        PizzaFixture.Install(tables);
        var order = new PizzaOrder(new FixedOrderConfig { fixedAccuracy = 90 }, tables.dataIngredient, Need);
        // An empty status would score poorly by the usual sum, yet the order's fixed 90 is
        // returned.
        Assert.Equal(90, order.GetOrderAccury(new PizzaStatus(), new(tables.dataIngredient, 0, 180)));
    }

    /// <summary>
    /// Accuracy 75 lies halfway between 50 and 100, so the tip is halfway between 10 and 30. Above
    /// the last threshold it stays at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 5)]
    [InlineData(50, 10)]
    [InlineData(75, 20)]
    [InlineData(100, 30)]
    [InlineData(160, 30)]
    public void TipsRiseLinearlyBetweenThresholds(float accuracy, float tip) =>
        Assert.Equal(tip, PizzaFixture.Tables().dataIngredient.GetTipMultiple(accuracy), 3);

    /// <summary>
    /// The verdict is the highest threshold reached, without rounding: 79.9 is still Good.
    /// </summary>
    [Theory]
    [InlineData(0, EPizzaFeedback.Bad)]
    [InlineData(49.9f, EPizzaFeedback.Bad)]
    [InlineData(79.9f, EPizzaFeedback.Good)]
    [InlineData(80, EPizzaFeedback.Great)]
    [InlineData(160, EPizzaFeedback.Great)]
    public void VerdictsFollowTheirThresholds(float accuracy, EPizzaFeedback verdict) =>
        Assert.Equal(verdict, PizzaFixture.Tables().dataConvensation.GetFeedBack(accuracy));

    [Fact]
    public void OrdersNeedHalfAsMuchOnAHalfHalfPizzaAndCostHalfTheirShares()
    {
        using var world = new TestWorld();
        var tables = PizzaFixture.Tables();
        PizzaFixture.Install(tables);
        var whole = Order(tables, toppings: [EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive]);
        var half = Order(tables, halfHalf: true, toppings: [EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive]);

        Assert.Equal([EPizzaIngredient.Mozzarella, EPizzaIngredient.TomatoSauce, EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive], whole.dicIngredient.Keys);
        Assert.All(whole.dicIngredient.Values, need => Assert.Equal(18, need));
        Assert.All(half.dicIngredient.Values, need => Assert.Equal(9, need));
        // Shares 6 + 5 + 7 + 11 = 29.
        Assert.Equal(50 + 29, whole.GetOrderPrice());
        // The shares are halved as a sum, 29 to 14.5, and the fraction dropped. Halving each share
        // in whole numbers would give 3 + 2 + 3 + 5 = 13.
        Assert.Equal(50 + 14, half.GetOrderPrice());
        // With no sauce and no toppings, only Mozzarella's share of 6 is added to the base of 50.
        Assert.Equal(50, Order(tables, noSauce: true, toppings: []) is var cheese ? cheese.GetOrderPrice() - 6 : 0);
    }

    [Fact]
    public void ARandomOrderGreetsRemarksAndNamesItsToppings()
    {
        using var world = new TestWorld();
        var tables = PizzaFixture.Tables();
        PizzaFixture.Install(tables);
        var shape = new OrderTextConfig { toppingCount = 2, txtConvensation = "two", txtFull = "two" };
        var order = new PizzaOrder(shape, new CutTextConfig { cutting = 8, txtConvensation = "cut", txtFull = "cut" },
            new BakeTextConfig { bakeTime = 1, txtConvensation = "bake" }, [EPizzaIngredient.Pepperoni, EPizzaIngredient.Olive],
            tables.dataConvensation, tables.dataIngredient, Need);

        var lines = order.orderText.lstTxtOrder;
        // The four lines are a greeting, a remark on a topping, the short order and the full
        // order.
        Assert.Equal(4, lines.Count);
        Assert.Equal("hello", lines[0]);
        // Either topping may be picked for the remark, so only the start is checked.
        Assert.StartsWith("love_", lines[1]);
        Assert.Equal(["pepperoni and olives in 8", "pepperoni and olives in 8"], lines[2..]);

        var plain = new PizzaOrder(new OrderTextConfig { txtConvensation = "plain" }, new CutTextConfig { txtConvensation = "cut" },
            new BakeTextConfig { bakeTime = 2, txtConvensation = "twice" }, [], tables.dataConvensation, tables.dataIngredient, Need);
        // Without toppings there is no remark, which leaves three lines.
        Assert.Equal(3, plain.orderText.lstTxtOrder.Count);
        // Two bakes are spoken, while the single bake above was left out. Keys missing from the
        // table, such as "plain", appear as they are.
        Assert.Equal("plain in 8 twice", plain.GetTextConvensation());
    }

    [Fact]
    public void TheHalfHalfSideAlternatesWithEachNewIngredient()
    {
        // Two kinds of ingredient put the next on the Left, and a third moves it to the Right.
        var status = Made(1, ingredients: [EPizzaIngredient.TomatoSauce, EPizzaIngredient.Mozzarella]);
        Assert.Equal(EHalfHalfSide.Left, status.GetHalfHalfSide());
        status.AddIngredient(EPizzaIngredient.Onion);
        Assert.Equal(EHalfHalfSide.Right, status.GetHalfHalfSide());
    }
}
