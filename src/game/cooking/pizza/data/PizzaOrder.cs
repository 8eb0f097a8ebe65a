/*
 * Turns a scripted config, or a set of order, cut and bake configs, into one order with its spoken
 * lines. Both constructors set the flags and lstToping first, because FillIngredients reads them
 * to work out dicIngredient. The random order then draws on both collections for its lines, so
 * these come last. When the pizza is judged, GetOrderAccury either returns the scripted accuracy
 * or lets PizzaStatus compare the pizza with cutting, bakeTime and dicIngredient.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>What pizza a customer asks for, and the lines they say.</summary>
public sealed class PizzaOrder
{
    /// <summary>Topping names a format has room for.</summary>
    private const int MostNamedToppings = 4;

    private readonly DataIngredient ingredients;

    public bool noCheese;
    public bool noSauce;
    public bool halfHalf;

    /// <summary>Slices asked for: twice the cut lines.</summary>
    public int cutting;

    public int bakeTime;
    public List<EPizzaIngredient> lstToping;

    /// <summary>Every ingredient of the order with the applications it needs.</summary>
    public Dictionary<EPizzaIngredient, int> dicIngredient = [];

    /// <summary>
    /// Set only for a scripted order, which leaves the three configs below null; a random order
    /// does the reverse. IsFixedOrder and the null checks in the text methods rely on this.
    /// </summary>
    public FixedOrderConfig? fixedOrderConfig;
    public OrderTextConfig? orderTextConfig;
    public CutTextConfig? cutTextConfig;
    public BakeTextConfig? bakeTextConfig;
    public OrderText orderText = new();

    /// <summary>A scripted order.</summary>
    public PizzaOrder(FixedOrderConfig fixedOrderConfig, DataIngredient ingredients, int toppingApplyRequire)
    {
        this.fixedOrderConfig = fixedOrderConfig;
        this.ingredients = ingredients;
        (noCheese, noSauce, halfHalf) = (fixedOrderConfig.noCheese, fixedOrderConfig.noSauce, fixedOrderConfig.halfHalf);
        (cutting, bakeTime) = (fixedOrderConfig.fixedCut, fixedOrderConfig.fixedBake);
        // Copied, so that a change to this order's toppings does not reach the shared script. The
        // random constructor keeps the caller's list itself.
        lstToping = [.. fixedOrderConfig.lstTopping];
        FillIngredients(toppingApplyRequire);
        var bridge = IQivBridge.Current;
        orderText.lstTxtOrder = [.. fixedOrderConfig.lstFixedOrder.Select(bridge.GetTranslation)];
    }

    /// <summary>A random order, greeted and voiced from <paramref name="convensation"/>.</summary>
    public PizzaOrder(OrderTextConfig orderTextConfig, CutTextConfig cutTextConfig, BakeTextConfig bakeTextConfig,
        List<EPizzaIngredient> lstToping, DataConvensation convensation, DataIngredient ingredients, int toppingApplyRequire)
    {
        (this.orderTextConfig, this.cutTextConfig, this.bakeTextConfig) = (orderTextConfig, cutTextConfig, bakeTextConfig);
        this.ingredients = ingredients;
        (noCheese, noSauce, halfHalf) = (orderTextConfig.noCheese, orderTextConfig.noSauce, orderTextConfig.halfHalf);
        (cutting, bakeTime) = (cutTextConfig.cutting, bakeTextConfig.bakeTime);
        this.lstToping = lstToping;
        FillIngredients(toppingApplyRequire);
        var lines = orderText.lstTxtOrder;
        lines.Add(convensation.GetRandomOrderText());
        // The toppings only decide whether this line is said. The pick is from dicIngredient, so
        // the customer may praise the sauce or cheese instead.
        if (lstToping.Count > 0)
            lines.Add(convensation.GetRandomOrderTextByTopping(Helper.GetRandom(dicIngredient.Keys.ToList())));
        lines.Add(GetTextConvensation());
        lines.Add(GetTextFull());
    }

    private void FillIngredients(int toppingApplyRequire)
    {
        // A half-half order halves the need of sauce and cheese too. The division rounds down, so
        // 5 becomes 2. PizzaStatus gives points only for a need of at least 1, so a half-half
        // order wants a toppingApplyRequire of 2 or more.
        var need = halfHalf ? toppingApplyRequire / 2 : toppingApplyRequire;
        if (!noCheese)
            dicIngredient[EPizzaIngredient.Mozzarella] = need;
        if (!noSauce)
            dicIngredient[EPizzaIngredient.TomatoSauce] = need;
        // A topping listed twice still makes one entry, with the same need.
        foreach (var topping in lstToping)
            dicIngredient[topping] = need;
    }

    public bool IsFixedOrder() => fixedOrderConfig is not null;

    public int GetOrderPrice() => ingredients.GetOrderPrice(this);

    /// <summary>The scripted verdict, translated, or an empty text.</summary>
    public string GetFixedFeedback() =>
        fixedOrderConfig is { fixedFeedback.Length: > 0 } config ? IQivBridge.Current.GetTranslation(config.fixedFeedback) : "";

    /// <summary>The scripted accuracy when there is one, else how well <paramref name="status"/> meets the order.</summary>
    public float GetOrderAccury(PizzaStatus status, PizzaScoring scoring) =>
        fixedOrderConfig is { fixedAccuracy: > 0 } config ? config.fixedAccuracy : status.CheckOrderAccury(this, scoring);

    public string GetConvensationTextFormat() =>
        JoinFormats(orderTextConfig?.txtConvensation, cutTextConfig?.txtConvensation, bakeTextConfig?.txtConvensation);

    public string GetFullTextFormat() => JoinFormats(orderTextConfig?.txtFull, cutTextConfig?.txtFull, bakeTextConfig?.txtFull);

    public string GetTextConvensation() => NameToppings(GetConvensationTextFormat());

    public string GetTextFull() => NameToppings(GetFullTextFormat());

    private string JoinFormats(string? order, string? cut, string? bake)
    {
        var bridge = IQivBridge.Current;
        var text = bridge.GetTranslation(order ?? "") + " " + bridge.GetTranslation(cut ?? "");
        // The bake phrase is added only from two passes up; a single pass is the usual case and
        // goes unsaid.
        return bakeTime >= 2 ? text + " " + bridge.GetTranslation(bake ?? "") : text;
    }

    /// <summary>
    /// Toppings fill the format in list order: with two, the first goes to {0} and the second to
    /// {1}. Without toppings the format is returned as it stands, and with more than four the text
    /// is empty.
    /// </summary>
    private string NameToppings(string format) => lstToping.Count switch
    {
        0 => format,
        > MostNamedToppings => "",
        _ => PizzaText.Format(format, [.. lstToping.Select(topping => ingredients.dicIngredientConfigs[topping].GetName())]),
    };
}
