namespace Quorrel.Cooking.Pizza;

/// <summary>The boosters' defaults and icons.</summary>
public sealed class DataBooster
{
    public PizzaBoosterConfig pizzaBoosterConfig = new();
    public Dictionary<EPizzaBooster, Sprite> dicBoosterIcon = [];

    /// <summary>The default for a booster that was never taken.</summary>
    public BoosterConfig GetBoosterConfig(EPizzaBooster boosterType) => pizzaBoosterConfig.dicBoosterConfigs[boosterType];

    public string GetBoosterName(EPizzaBooster boosterType) => IQivBridge.Current.GetTranslation($"{boosterType}_name");

    /// <summary>The description, filled with the default's strength and count.</summary>
    public string GetGetBoosterDesc(EPizzaBooster boosterType)
    {
        var config = GetBoosterConfig(boosterType);
        return PizzaText.Format(IQivBridge.Current.GetTranslation($"{boosterType}_desc"), config.effectValue, config.activeCount);
    }

    /// <summary>Takes the host's defaults; an authoring step that the kitchen's start does not take.</summary>
    public void GetData() => pizzaBoosterConfig = IQivBridge.Current.GetPizzaBoosterConfig();
}
