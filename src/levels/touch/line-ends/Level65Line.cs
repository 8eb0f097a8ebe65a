namespace Dellamy.Game.Level65;

/// <summary>A line, the parent of its ends.</summary>
public class Level65Line : Component;
