namespace Alvenor;

/// <summary>The hair salon at Christmas: the same three phases, with the season's decorations and clothes.</summary>
public sealed class PlovarLvXmasHair : Level512;
