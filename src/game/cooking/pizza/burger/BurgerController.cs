namespace Quorrel.Cooking.Pizza;

/// <summary>The burger restaurant's manager, which has nothing to manage until it has a kitchen.</summary>
public sealed class BurgerController : Singleton<BurgerController>;
