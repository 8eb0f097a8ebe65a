namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's drawing layers, back to front.</summary>
public enum ESortingLayer
{
    BG = -1,
    Ground = 0,
    Table = 1,
    OrderBG = 2,
    Fly = 3,
}
