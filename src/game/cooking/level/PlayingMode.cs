namespace Quorrel.Cooking;

/// <summary>How a cooking level is played: for real, or a replay of a won level with no heart and no clock.</summary>
public enum PlayingMode
{
    Normal = 0,
    Chill = 1,
}
