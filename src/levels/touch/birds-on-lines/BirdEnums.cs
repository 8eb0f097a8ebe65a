/*
 * Names a bird's states, its flight directions and the line kinds.
 */
namespace Dellamy.Game.Level60;

/// <summary>
/// Fly also covers a bird being carried.
/// </summary>
public enum BirdStatus { Idle, Fly, Dance }

public enum BirdDirect { Left, Right }

public enum LineType { LineBig, LineSmall }
