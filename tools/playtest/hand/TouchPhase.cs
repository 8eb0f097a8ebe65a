/*
 * Names the three stages a touch goes through, nothing more.
 */
namespace Quorrel.Playtest;

public enum TouchPhase { Press, Move, Release }
