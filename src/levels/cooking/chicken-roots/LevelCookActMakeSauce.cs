namespace Brimwell.Levels;

public sealed class LevelCookActMakeSauce : LevelCookActWithoutPlay;
