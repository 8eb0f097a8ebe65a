namespace Orvick.Plovar.CleanFridge;

/// <summary>The cleaning tools' turns, in order.</summary>
public enum LevelStep
{
    None,
    Chisel,
    Rack,
    CleanSpray,
    LongScrubBrush,
    Phase2_Spray,
    Phase2_Broom,
    Phase2_Squeegee,
    Phase2_Hose,
    Done,
}
