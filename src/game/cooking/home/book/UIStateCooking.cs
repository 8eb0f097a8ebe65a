namespace Quorrel.Cooking;

/// <summary>How far a piece of the book has come from being made to being shown; later states compare greater.</summary>
public enum UIStateCooking
{
    None = 0,
    Spawning = 1,
    Spawned = 2,
    SettingUp = 3,
    Done_Setup = 5,
    Loading = 6,
    Loaded = 7,
    Showing = 8,
    Shown = 9,
    Hiding = 10,
    Hiden = 11,
}
