namespace Brimwell.Levels;

public sealed class LevelCookActWashRootsAndChicken : LevelCookActWithoutPlay;
