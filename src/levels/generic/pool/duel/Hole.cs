namespace Orvick.TwoPLayer.Pool;

/// <summary>Marks a pocket.</summary>
public sealed class Hole : Component;
