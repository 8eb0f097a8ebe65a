namespace Brimwell.Levels;

public sealed class LevelCookActCookChicken : LevelCookActWithoutPlay;
