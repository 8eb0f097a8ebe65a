namespace Quorrel.Cooking;

/// <summary>The kitchen that the home stands in on most days.</summary>
public sealed class CookingHomeBackgroundNormal : CookingHomeBackground;
