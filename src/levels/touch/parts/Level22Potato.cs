namespace Dellamy.Game.Level3;

/// <summary>Marks the fruit of a <see cref="Level22Flower"/>.</summary>
public sealed class Level22Potato : Component;
