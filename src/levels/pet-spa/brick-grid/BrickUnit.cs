namespace Vantosh.Levels.PlaceBrick;

/// <summary>Marks one unit cell of a long brick in a scene.</summary>
public sealed class BrickUnit : Component;
