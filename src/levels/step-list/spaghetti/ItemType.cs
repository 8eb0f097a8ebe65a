namespace Marrowin.Cooking.Spageti;

/// <summary>The kinds of what goes onto the main dish.</summary>
public enum ItemType { None = -1, Tomato, Noodle, Meat, Mushroom, Scallops, Shrimp, SauceCream, Cheese, Leaf }
