namespace Marrowin;

/// <summary>The step-list levels that report their progress.</summary>
public enum LevelName
{
    Turkey,
    PumpkinPie,
    Lobster,
    Spageti,
    SpMushroom,
}
