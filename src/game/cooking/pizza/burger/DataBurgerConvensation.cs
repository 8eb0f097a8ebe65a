namespace Quorrel.Cooking.Pizza;

/// <summary>The burger restaurant's talk, still to be written.</summary>
public sealed class DataBurgerConvensation : Component;
