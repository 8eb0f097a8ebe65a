namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>Marks the snowy base the loose miniatures stand on, which goes when they become one piece.</summary>
public sealed class GlobeMiniatureGround : Component;
