namespace Alvenor;

/// <summary>
/// The frame of a word-finder level that has no board, words or selection yet: it plays as a bare level, and nothing in
/// it ends the game. It is offered in no list.
/// </summary>
public sealed class LevelWorldFinderTemp : LevelBase;
