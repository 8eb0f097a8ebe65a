namespace Nestora.BrushTeeth;

/// <summary>What a care tool is. The numbers are kept as the tools were first listed.</summary>
public enum ToolID
{
    None = -1,
    Toothpick = 0,
    Toothbursh = 1,
    Towel = 2,
    Plaster = 3,
    Necklace = 4,
    Scissor = 5,
    CatFood = 6,
    Toothplate = 7,
}
