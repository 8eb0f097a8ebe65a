namespace Dellamy.Game.Level80;

/// <summary>Marks the point of a shoe that is measured against a slot's anchors.</summary>
public sealed class Level80HeaderShoe : Component;
