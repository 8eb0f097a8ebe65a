namespace Quorrel.Cooking;

/// <summary>The ground of a holiday's theme behind the book.</summary>
public sealed class CookingHomeBackgroundSimple : CookingHomeBackground;
