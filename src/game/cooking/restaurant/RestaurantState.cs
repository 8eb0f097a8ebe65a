namespace Quorrel.Cooking;

/// <summary>How far a restaurant has come. A new one is hidden; its first run makes it played.</summary>
public enum RestaurantState
{
    Hidden = 0,
    Locked = 1,
    Unlocked = 2,
    Builded = 3,
    Opened = 4,
    Played = 5,
    Completed = 6,
}
