namespace Brimwell.Levels;

public sealed class LevelCookActServeDish : LevelCookActWithoutPlay;
