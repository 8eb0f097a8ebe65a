namespace Quorrel.Engine;

/// <summary>Marks a sprite that <see cref="SpriteSlicer"/> may cut.</summary>
public sealed class Sliceable : Component;
