namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A slice of cheese, melted in the pan.</summary>
public sealed class Cheese : HotItem;
