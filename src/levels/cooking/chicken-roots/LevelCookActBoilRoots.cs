namespace Brimwell.Levels;

public sealed class LevelCookActBoilRoots : LevelCookActWithoutPlay;
