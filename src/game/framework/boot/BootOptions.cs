namespace Quorrel.Game;

public sealed record BootOptions
{
    /// <summary>The scene number of a level to open straight away, in place of the loading screen.</summary>
    public int? Level { get; init; }

    /// <summary>Plays the cooking mode, with its own files, in place of the main game.</summary>
    public bool IsCooking { get; init; }

    /// <summary>Opens the pizza restaurant's kitchen alone, on its own bridge, with the cooking mode's files.</summary>
    public bool IsPizzaKitchen { get; init; }
}
