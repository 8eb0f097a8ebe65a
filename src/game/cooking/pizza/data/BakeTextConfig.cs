namespace Quorrel.Cooking.Pizza;

public sealed class BakeTextConfig
{
    /// <summary>Passes through the oven asked for.</summary>
    public int bakeTime;

    public string txtFull = "";
    public string txtConvensation = "";
}
