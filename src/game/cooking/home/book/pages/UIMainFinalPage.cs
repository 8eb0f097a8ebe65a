namespace Quorrel.Cooking;

/// <summary>The book's last sheet, which holds no dishes: everything on it is drawn once, when it is loaded.</summary>
public sealed class UIMainFinalPage : Component;
