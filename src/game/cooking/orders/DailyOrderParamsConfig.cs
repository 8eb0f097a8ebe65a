namespace Quorrel.Cooking;

/// <summary>The daily orders' remote parameters. A key that the text lacks keeps its value here.</summary>
public sealed class DailyOrderParamsConfig
{
    public int numOrders = 3;

    /// <summary>The highest main level index to have won before orders open.</summary>
    public int rqPassLv = 6;

    public int rwGold = 100;
    public int rwHeart = 1;

    /// <summary>How many levels behind the player's progress a dish must lie to be ordered, before the curve scales it.</summary>
    public int lockDist = 5;

    /// <summary>The main level indexes of the scripted first days, joined by commas, <see cref="numOrders"/> a day.</summary>
    public string? days;
}
