namespace Orvick.Plovar.HandClean;

/// <summary>The steps of the care, in the order the tools take them.</summary>
public enum LevelStep
{
    None = 0,
    NailClipper = 1,
    Basin = 2,
    Disinfectant = 3,
    Tweezer = 4,
    MixCream = 5,
    Nail = 6,
    Done = 7,
}
