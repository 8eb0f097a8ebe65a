namespace Orvick.TowerOfPisa;

/// <summary>The leaning tower's level: the tower and its flag carry the rules, and end it.</summary>
public sealed class LevelTower : LevelBase;
