namespace Quorrel.Cooking;

/// <summary>The garden behind the book in summer.</summary>
public sealed class CookingHomeBackgroundSummer : CookingHomeBackground;
