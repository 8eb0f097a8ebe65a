namespace Quorrel.Cooking.Pizza;

/// <summary>The ingredients, their prices and looks, the tip table and the customers' patience.</summary>
public sealed class DataIngredient
{
    /// <summary>One entry per ingredient offered; its order is the unlock order and the order toppings are drawn in.</summary>
    public Dictionary<EPizzaIngredient, IngredientConfig> dicIngredientConfigs = [];

    public Dictionary<EPizzaIngredient, IngredientVisualConfig> dicVisualConfigs = [];

    /// <summary>The unlock popup's skin for each ingredient.</summary>
    public Dictionary<EPizzaIngredient, string> dicSkinNames = [];

    public string halfHalfName = "Half Half Pizza";
    public string halfHalfDesc = "You can make a pizza with two flavor now";

    /// <summary>A pizza baked this many times is burned.</summary>
    public int burnedBakeCount = 5;

    public PizzaCostConfig pizzaCostConfig = new();
    public PizzaTipConfig pizzaTipConfig = new();

    /// <summary>Patience thresholds, as parts of the wait left, in descending order.</summary>
    public Dictionary<EWaitingEmotion, float> dicEmotionTimer = [];

    public Dictionary<EWaitingEmotion, float> dicEmotionAccuryMultiple = [];
    public Dictionary<EWaitingEmotion, Sprite> dicEmojiSprite = [];

    /// <summary>Takes the host's prices and tips; once, when the kitchen starts.</summary>
    public void GetData()
    {
        var bridge = IQivBridge.Current;
        pizzaCostConfig = bridge.GetPizzaCostConfig();
        pizzaTipConfig = bridge.GetPizzaTipConfig();
    }

    public int GetIngredientApplyPrice(EPizzaIngredient ingredient) => pizzaCostConfig.dicCostConfigs[ingredient].costPerApply;

    public int GetOrderPrice(PizzaOrder order) => pizzaCostConfig.GetOrderPrice(order);

    public float GetTipMultiple(float accuracy) => pizzaTipConfig.GetTipMultiple(accuracy);

    /// <summary>The mood for <paramref name="timer"/>, the part of the patience span left: the fuller, the happier.</summary>
    public EWaitingEmotion GetWaitingEmotion(float timer)
    {
        var mood = EWaitingEmotion.Happy;
        foreach (var (emotion, threshold) in dicEmotionTimer)
        {
            if (threshold < timer)
                break;
            mood = emotion;
        }
        return mood;
    }

    public float GetEmotionAccuryMultiple(EWaitingEmotion emotion) => dicEmotionAccuryMultiple[emotion];
}
